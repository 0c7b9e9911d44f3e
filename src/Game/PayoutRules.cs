/*
 * Checks what no single record can know: that equipment rewards name existing items, and that what
 * the game spends can also be earned. It works from the records that the resources have already
 * seen, so everything must be loaded before Check is called. Failures are noted in the resources
 * and not thrown here.
 */
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Events.BossShop;
using Wallwarden.Game.Events.Shop.Chests;
using Wallwarden.Game.Progression.Castle;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Offline;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Talents;
using CurrancyType = Wallwarden.Game.Progression.Rewards.RewardType.CurrancyType;

namespace Wallwarden.Game;

/// <summary>The rules about all rewards together, to be checked when every file has been read.</summary>
internal static class PayoutRules
{
    public static void Check(Resources resources)
    {
        CheckPieces(resources);
        // Except compares by name and drops duplicates, so a material that several weapons spend
        // is reported once. If no paid material or key is named "Castle", for example, the
        // castle's material is left over and fails.
        foreach (var name in Spent(resources).Except(PaidKinds(resources).SelectMany(kind => Credited(kind, resources))))
        {
            resources.Check("Rewards").Fail($"'{name}' is spent, but nothing pays it out");
        }
    }

    private static void CheckPieces(Resources resources)
    {
        // When this is null the loop checks nothing, rather than report every piece as missing.
        var items = resources.TryLoad<EquipmentItemsContainer>(EquipmentItemsContainer.Path);
        foreach (var (entry, check) in resources.Seen<LevelRewardEntry>())
        {
            if (items is not null && entry is { Reward.Type: CurrancyType.Equipment, EquipReward.EquipmentItemId: var id })
            {
                check.That(items.Find(id) is not null, nameof(entry.EquipReward), $"there is no item '{id}'");
            }
        }
    }

    /// <summary>
    /// These names must equal a RewardName letter for letter; equipment materials go by the names
    /// of the enum's members.
    /// </summary>
    private static IEnumerable<string> Spent(Resources resources) =>
    [
        CastleMenu.Material,
        TalentMenu.Material,
        OfflineUpgradePanel.Token,
        BossEventShopPanel.Currency,
        .. Enum.GetNames<EquipmentType>(),
        .. All<SkillData>(resources).Select(weapon => weapon.SkillName),
        .. All<ChestData>(resources).Select(chest => chest.Key.RewardName),
    ];

    /// <summary>
    /// A reward entry with an amount of 0 or less pays nothing and does not count. Boss shop offers
    /// and offline kinds count without a look at any amount.
    /// </summary>
    private static IEnumerable<RewardType> PaidKinds(Resources resources) =>
    [
        .. All<LevelRewardEntry>(resources).Where(entry => entry.Amount > 0).Select(entry => entry.Reward),
        .. All<BossEventShopEntry>(resources).Select(offer => offer.Reward),
        .. All<OfflineRewardKinds>(resources)
            .SelectMany(kinds => new[] { kinds.RandomSkill, kinds.RandomMaterial, kinds.TalentMaterial }),
    ];

    /// <summary>The materials and keys that a kind of reward can credit.</summary>
    private static IEnumerable<string> Credited(RewardType kind, Resources resources)
    {
        // A random reward counts as paying each kind in its folder. Other types, such as
        // equipment, give null and so credit no name.
        var kinds = kind.Type switch
        {
            CurrancyType.Material or CurrancyType.key => [kind],
            CurrancyType.RandomSkillsMaterials => resources.TryLoadAll<RewardType>(RewardGenerator.SkillMaterialsPath),
            CurrancyType.RandomEquipmentMaterials => resources.TryLoadAll<RewardType>(RewardGenerator.EquipmentMaterialsPath),
            _ => null,
        };
        return (kinds ?? []).Select(concrete => concrete.RewardName);
    }

    private static IEnumerable<T> All<T>(Resources resources) => resources.Seen<T>().Select(seen => seen.Record);
}
