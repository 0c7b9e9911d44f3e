using Wallwarden.Game.Events.Privileges;

namespace Wallwarden.Game.Core.Saving;

// The wheel, the passes, the boss event, the limited chest and the privilege cards.
public static partial class SaveController
{
    public static event Action? OnRouletPlay
    {
        add => Events.Wheel += value;
        remove => Events.Wheel -= value;
    }

    public static bool IsFreeSpinAvailable() => GetFlag("FreeSpinAvailable", true);

    public static void SetFreeSpinAvailable(bool available)
    {
        SetFlag("FreeSpinAvailable", available);
        Events.Wheel?.Invoke();
    }

    /// <summary>The last free spin, on the local clock.</summary>
    public static DateTime GetWheelFreeTime() => GetDate("WheelFreeTime", Clock.Now.AddDays(-10));

    public static void SetWheelFreeTime(DateTime time)
    {
        SetDate("WheelFreeTime", time);
        Events.Wheel?.Invoke();
    }

    public static int GetWheelTickets() => GetInt("WheelTickets", 1);

    public static void SetWheelTickets(int count) => SetInt("WheelTickets", count);

    public static int GetWheelAdCount() => GetInt("WheelAdCount");

    public static void SetWheelAdCount(int count)
    {
        SetInt("WheelAdCount", count);
        Events.Wheel?.Invoke();
    }

    public static DateTime GetWheelAdRefreshTime() => GetDate("WheelAdRefreshTime", Clock.Now);

    public static void SetWheelAdRefreshTime(DateTime time)
    {
        SetDate("WheelAdRefreshTime", time);
        Events.Wheel?.Invoke();
    }

    public static DateTime GetWheelLastAdTime() => GetDate("WheelLastAdTime", Clock.Now.AddDays(-1));

    public static void SetWheelLastAdTime(DateTime time) => SetDate("WheelLastAdTime", time);

    public static int GetBattlePassLevel() => GetInt("BattlePassLevel", 1);

    public static void SetBattlePassLevel(int level) => SetInt("BattlePassLevel", level);

    public static int GetBattlePassProgress() => GetInt("BattlePassProgress");

    public static void SetBattlePassProgress(int progress) => SetInt("BattlePassProgress", progress);

    public static bool GetBattlePassPremium() => GetFlag("BattlePassPremium");

    public static void SetBattlePassPremium(bool value) => SetFlag("BattlePassPremium", value);

    public static bool IsBattlePassRewardCollected(int level, bool premium) => GetFlag(PassKey("BattlePass", level, premium));

    public static void CollectBattlePassReward(int level, bool premium) => SetFlag(PassKey("BattlePass", level, premium));

    public static int GetBossEventPassLevel() => GetInt("BossEventPassLevel");

    public static void SetBossEventPassLevel(int level) => SetInt("BossEventPassLevel", level);

    public static int GetBossEventPassProgress() => GetInt("BossEventPassProgress");

    public static void SetBossEventPassProgress(int progress) => SetInt("BossEventPassProgress", progress);

    public static bool GetBossEventPassFund() => GetFlag("BossEventPassFund");

    public static void SetBossEventPassFund(bool value) => SetFlag("BossEventPassFund", value);

    public static bool IsBossEventPassRewardCollected(int level, bool fund) => GetFlag(PassKey("BossEventPass", level, fund));

    public static void CollectBossEventPassReward(int level, bool fund) => SetFlag(PassKey("BossEventPass", level, fund));

    /// <summary>The start of the boss event's current day, on the local clock.</summary>
    public static DateTime GetBossLastUpdateTime() => GetDate("BossLastUpdateTime", Clock.Now.AddDays(-1));

    public static void SetBossLastUpdateTime(DateTime time) => SetDate("BossLastUpdateTime", time);

    public static int GetBossTickets() => GetInt("BossTickets", 1);

    public static void SetBossTickets(int count) => SetInt("BossTickets", count);

    public static long GetBossMaxDamage() => GetLong("BossMaxDamage");

    public static void SetBossMaxDamage(long damage) => SetLong("BossMaxDamage", damage);

    public static long GetBossTodayDamage() => GetLong("BossTodayDamage");

    public static void SetBossTodayDamage(long damage) => SetLong("BossTodayDamage", damage);

    public static List<string> GetShopCurrentEquipmentIds() =>
        GetString("ShopCurrentEquipmentIds") is { Length: > 0 } ids ? [.. ids.Split(',')] : [];

    public static void SetShopCurrentEquipmentIds(IEnumerable<string> ids)
    {
        SetString("ShopCurrentEquipmentIds", string.Join(',', ids));
        UpdateLastSaveTime();
    }

    /// <summary>The end of the limited chest's period, on the universal clock. A read starts one if none is stored.</summary>
    public static DateTime GetShopEquipmentTimer()
    {
        if (GetDate("ShopEquipmentTimer") is not { } end)
        {
            end = Clock.UtcNow.AddDays(7);
            SetShopEquipmentTimer(end);
        }

        return end;
    }

    public static void SetShopEquipmentTimer(DateTime time)
    {
        SetDate("ShopEquipmentTimer", time);
        UpdateLastSaveTime();
    }

    public static int GetShopChestProgress() => GetInt("ShopChestProgress");

    public static void SetShopChestProgress(int value)
    {
        SetInt("ShopChestProgress", value);
        UpdateLastSaveTime();
    }

    public static bool HasPrivilegeCard(PrivilegeCardType type) => GetFlag("PrivilegeCard" + type);

    public static void SetPrivilegeCard(PrivilegeCardType type) => SetFlag("PrivilegeCard" + type);

    private static string PassKey(string pass, int level, bool upperTrack) => $"{pass}Reward_{level}_{(upperTrack ? 1 : 0)}";
}
