/*
 * Turns calls from the game into reads and writes of typed keys; the values live in those keys,
 * not in fields here. Setters store what they are given without checking it, so limits, day
 * changes and payouts are the caller's work. Four of the wheel setters then raise OnRouletPlay,
 * after the write, so a handler that reads back asks for a value already set. The shop's setters
 * for the ids, the timer and the chest progress stamp the last save time instead.
 */
using Wallwarden.Game.Events.Privileges;

namespace Wallwarden.Game.Core.Saving;

// The wheel, the passes, the boss event, the limited chest and the privilege cards.
public static partial class SaveController
{
    /// <summary>
    /// Handlers are kept on the Subscribers object of World.Current, so an unsubscribe takes effect
    /// only if the same object is current as when subscribing.
    /// </summary>
    public static event Action? OnRouletPlay
    {
        add => Events.Wheel += value;
        remove => Events.Wheel -= value;
    }

    public static bool IsFreeSpinAvailable() => WheelKeys.FreeSpinAvailable.Get();

    public static void SetFreeSpinAvailable(bool available)
    {
        WheelKeys.FreeSpinAvailable.Set(available);
        Events.Wheel?.Invoke();
    }

    /// <summary>The last free spin, on the local clock.</summary>
    public static DateTime GetWheelFreeTime() => WheelKeys.FreeTime.Get();

    public static void SetWheelFreeTime(DateTime time)
    {
        WheelKeys.FreeTime.Set(time);
        Events.Wheel?.Invoke();
    }

    public static int GetWheelTickets() => WheelKeys.Tickets.Get();

    /// <summary>
    /// Takes the new total, not a difference, and does not raise OnRouletPlay.
    /// </summary>
    public static void SetWheelTickets(int count) => WheelKeys.Tickets.Set(count);

    public static int GetWheelAdCount() => WheelKeys.AdCount.Get();

    public static void SetWheelAdCount(int count)
    {
        WheelKeys.AdCount.Set(count);
        Events.Wheel?.Invoke();
    }

    public static DateTime GetWheelAdRefreshTime() => WheelKeys.AdRefreshTime.Get();

    public static void SetWheelAdRefreshTime(DateTime time)
    {
        WheelKeys.AdRefreshTime.Set(time);
        Events.Wheel?.Invoke();
    }

    /// <summary>
    /// With nothing stored, the key's default lies one day before now, so a new player's last ad
    /// does not look recent.
    /// </summary>
    public static DateTime GetWheelLastAdTime() => WheelKeys.LastAdTime.Get();

    public static void SetWheelLastAdTime(DateTime time) => WheelKeys.LastAdTime.Set(time);

    public static int GetBattlePassLevel() => PassKeys.BattlePassLevel.Get();

    public static void SetBattlePassLevel(int level) => PassKeys.BattlePassLevel.Set(level);

    public static int GetBattlePassProgress() => PassKeys.BattlePassProgress.Get();

    public static void SetBattlePassProgress(int progress) => PassKeys.BattlePassProgress.Set(progress);

    public static bool GetBattlePassPremium() => PassKeys.BattlePassPremium.Get();

    public static void SetBattlePassPremium(bool value) => PassKeys.BattlePassPremium.Set(value);

    /// <summary>
    /// The pair is the key, so the two rewards of one level are tracked apart: collecting (3,
    /// false) leaves (3, true) open.
    /// </summary>
    public static bool IsBattlePassRewardCollected(int level, bool premium) => PassKeys.BattlePassReward[(level, premium)].Get();

    public static void CollectBattlePassReward(int level, bool premium) => PassKeys.BattlePassReward[(level, premium)].Set();

    public static int GetBossEventPassLevel() => PassKeys.BossEventPassLevel.Get();

    public static void SetBossEventPassLevel(int level) => PassKeys.BossEventPassLevel.Set(level);

    public static int GetBossEventPassProgress() => PassKeys.BossEventPassProgress.Get();

    public static void SetBossEventPassProgress(int progress) => PassKeys.BossEventPassProgress.Set(progress);

    public static bool GetBossEventPassFund() => PassKeys.BossEventPassFund.Get();

    public static void SetBossEventPassFund(bool value) => PassKeys.BossEventPassFund.Set(value);

    public static bool IsBossEventPassRewardCollected(int level, bool fund) => PassKeys.BossEventPassReward[(level, fund)].Get();

    public static void CollectBossEventPassReward(int level, bool fund) => PassKeys.BossEventPassReward[(level, fund)].Set();

    /// <summary>The start of the boss event's current day, on the local clock.</summary>
    public static DateTime GetBossLastUpdateTime() => BossKeys.LastUpdateTime.Get();

    public static void SetBossLastUpdateTime(DateTime time) => BossKeys.LastUpdateTime.Set(time);

    public static int GetBossTickets() => BossKeys.Tickets.Get();

    public static void SetBossTickets(int count) => BossKeys.Tickets.Set(count);

    public static long GetBossMaxDamage() => BossKeys.MaxDamage.Get();

    /// <summary>
    /// Overwrites without comparing, so a caller that wants to keep a maximum must check
    /// GetBossMaxDamage first.
    /// </summary>
    public static void SetBossMaxDamage(long damage) => BossKeys.MaxDamage.Set(damage);

    public static long GetBossTodayDamage() => BossKeys.TodayDamage.Get();

    public static void SetBossTodayDamage(long damage) => BossKeys.TodayDamage.Set(damage);

    /// <summary>
    /// Stored as one comma-separated text: "a,b" gives two ids. The length test matters because
    /// splitting an empty text would give one empty id instead of none.
    /// </summary>
    public static List<string> GetShopCurrentEquipmentIds() =>
        ShopKeys.CurrentEquipmentIds.Get() is { Length: > 0 } ids ? [.. ids.Split(',')] : [];

    /// <summary>
    /// An id must not contain a comma, or it comes back as two.
    /// </summary>
    public static void SetShopCurrentEquipmentIds(IEnumerable<string> ids)
    {
        ShopKeys.CurrentEquipmentIds.Set(string.Join(',', ids));
        UpdateLastSaveTime();
    }

    /// <summary>The end of the limited chest's period, on the universal clock. A read starts one if none is stored.</summary>
    public static DateTime GetShopEquipmentTimer()
    {
        // Only a missing end is replaced, by one seven days ahead, and it is stored at once so
        // that later reads return the same moment. An end already past is returned as it is; the
        // caller has to start the next period with SetShopEquipmentTimer.
        if (ShopKeys.EquipmentTimer.Get() is not { } end)
        {
            end = Clock.UtcNow.AddDays(7);
            SetShopEquipmentTimer(end);
        }

        return end;
    }

    public static void SetShopEquipmentTimer(DateTime time)
    {
        ShopKeys.EquipmentTimer.Set(time);
        UpdateLastSaveTime();
    }

    public static int GetShopChestProgress() => ShopKeys.ChestProgress.Get();

    public static void SetShopChestProgress(int value)
    {
        ShopKeys.ChestProgress.Set(value);
        UpdateLastSaveTime();
    }

    public static bool HasPrivilegeCard(PrivilegeCardType type) => ShopKeys.PrivilegeCard[type].Get();

    public static void SetPrivilegeCard(PrivilegeCardType type) => ShopKeys.PrivilegeCard[type].Set();
}
