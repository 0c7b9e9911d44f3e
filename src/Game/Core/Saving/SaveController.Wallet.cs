/*
 * Keeps the player's balances in the wallet keys and routes each reward to the code that credits
 * it. GetReward sends money, gems and experience to their own systems, and handles materials,
 * energy and equipment through this class. The Add methods apply a change to the stored balance,
 * and the Spend methods are the same calls with the sign turned. Money and gem handlers receive
 * the new total, not the difference.
 */
using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Core.Saving;

// What the player holds and can spend.
public static partial class SaveController
{
    public static event Action<int>? OnMoneyChenged
    {
        add => Events.Money += value;
        remove => Events.Money -= value;
    }

    public static event Action<int>? OnCpecialCurrancyChenged
    {
        add => Events.Gems += value;
        remove => Events.Gems -= value;
    }

    /// <summary>Credits one reward. A random kind credits nothing until <see cref="RewardGenerator"/> has expanded it.</summary>
    public static void GetReward(LevelRewardEntry reward)
    {
        // There is no default case: an unlisted type passes without effect, and so does an
        // equipment reward whose EquipReward is null.
        switch (reward.Reward.Type)
        {
            case RewardType.CurrancyType.Money:
                MoneySystem.Instance.AddPrimaryCurrancy(reward.Amount);
                break;
            case RewardType.CurrancyType.Gems:
                MoneySystem.Instance.AddSpecialCurrancy(reward.Amount);
                break;
            case RewardType.CurrancyType.Exp:
                LevelSystem.Instance.AddExp(reward.Amount);
                break;
            // Keys are counted in the same family as materials, told apart by RewardName alone.
            case RewardType.CurrancyType.Material or RewardType.CurrancyType.key:
                AddMaterial(reward.Reward.RewardName, reward.Amount);
                break;
            case RewardType.CurrancyType.Energy:
                AddEnergy(reward.Amount);
                break;
            case RewardType.CurrancyType.Equipment when reward.EquipReward is { } piece:
                AddEquipment(piece);
                break;
        }
    }

    public static int GetMoney() => WalletKeys.Money.Get();

    /// <summary>
    /// The write comes before the event, so a handler that calls GetMoney does not read the balance
    /// from before the change.
    /// </summary>
    public static void SetMoney(int money)
    {
        WalletKeys.Money.Set(money);
        Events.Money?.Invoke(money);
        UpdateLastSaveTime();
    }

    public static void AddMoney(int money) => SetMoney(StoredKey.Sum(GetMoney(), money));

    public static void SpendMoney(int cost) => AddMoney(-cost);

    public static int GetSpecialCurrancy() => WalletKeys.SpecialCurrancy.Get();

    public static void SetSpecialCurrancy(int count)
    {
        WalletKeys.SpecialCurrancy.Set(count);
        Events.Gems?.Invoke(count);
    }

    public static void AddSpectialCurrancy(int count)
    {
        var total = StoredKey.Sum(GetSpecialCurrancy(), count);
        Events.Gems?.Invoke(total);
        WalletKeys.SpecialCurrancy.Set(total);
        UpdateLastSaveTime();
    }

    public static void SpendSpecialCurrancy(int count) => AddSpectialCurrancy(-count);

    public static int GetMaterial(string name) => WalletKeys.Material[name].Get();

    /// <summary>
    /// The enum member's name becomes part of the stored key, so renaming a member would leave the
    /// player's count behind under the old name.
    /// </summary>
    public static int GetMaterial(EquipmentType type) => GetMaterial(type.ToString());

    public static void AddMaterial(string name, int count) => WalletKeys.Material[name].Add(count);

    public static void AddMaterial(EquipmentType type, int count) => AddMaterial(type.ToString(), count);

    public static int GetEnergy() => WalletKeys.Energy.Get();

    public static void SetEnergy(int count) => WalletKeys.Energy.Set(count);

    /// <summary>
    /// The floor turns an overspend into zero: with 3 stored, a change of -5 sums to -2 and stores
    /// 0. No upper limit is set here, and SetEnergy itself does not clamp.
    /// </summary>
    public static void AddEnergy(int count) => SetEnergy(Math.Max(0, StoredKey.Sum(GetEnergy(), count)));

    public static void SpendEnergy(int count) => AddEnergy(-count);

    /// <summary>When the next unit of energy is due, on the universal clock.</summary>
    public static DateTime GetEnergyUpdateTime() => WalletKeys.EnergyUpdateTime.Get();

    public static void SetEnergyUpdateTime(DateTime time) => WalletKeys.EnergyUpdateTime.Set(time);
}
