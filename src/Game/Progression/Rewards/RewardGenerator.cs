/*
 * Works out what a list of rewards really contains, without crediting it. GenerateRewards sends
 * each entry down a path chosen by its type: material totals are split over the kinds in the
 * config, equipment becomes new pieces, and other types pass through as they are. Each path
 * returns a list, so one entry may become none, one or several. The material kinds and equipment
 * items come from the Assets state of the current world.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Equipment;
using CurrancyType = Wallwarden.Game.Progression.Rewards.RewardType.CurrancyType;

namespace Wallwarden.Game.Progression.Rewards;

/// <summary>Turns authored rewards into concrete ones that can be credited. The entries given are never changed.</summary>
public static class RewardGenerator
{
    public const string SkillMaterialsPath = "Rewards/Skills";
    public const string EquipmentMaterialsPath = "Rewards/Equipment";

    /// <summary>Expands every entry, and reports energy to the quests on the way.</summary>
    public static List<LevelRewardEntry> GenerateRewards(IEnumerable<LevelRewardEntry> rewards)
    {
        var assets = LoadAssets();
        List<LevelRewardEntry> expanded = [];
        foreach (var entry in rewards)
        {
            expanded.AddRange(entry.Reward.Type switch
            {
                CurrancyType.RandomSkillsMaterials => GenerateRandomRewards(assets.SkillMaterialsRewards, entry.Amount),
                CurrancyType.RandomEquipmentMaterials => GenerateRandomRewards(assets.EquipMaterialsRewards, entry.Amount),
                CurrancyType.Equipment => Copies(entry, assets.EquipItems),
                CurrancyType.RandomEquipment => [RandomPiece(entry, assets.EquipItems)],
                _ => [entry],
            });
            // The entry itself passes unchanged. The report is made on each call, so expanding the
            // same list twice counts its energy twice.
            if (entry.Reward.Type == CurrancyType.Energy)
            {
                QuestController.Instance.UpdateQuestProgress(entry.Amount, TaskType.GetEnergy);
            }
        }

        return expanded;
    }

    /// <summary>Splits a total over the kinds at random cut points. Kinds that get nothing are left out.</summary>
    public static LevelRewardEntry[] GenerateRandomRewards(IReadOnlyList<RewardType> rewards, int totalAmount)
    {
        var random = Dice.NewGenerator();
        // For a total of 10 over three kinds, draws of 7 and 2 are sorted into cuts 0, 2, 7, 10,
        // and the parts are 2, 5 and 3. Sorting keeps parts from going negative, and they add up
        // to the total. The upper bound of Next is exclusive, hence the + 1, which lets a cut fall
        // on the total itself.
        int[] cuts = [0, .. rewards.Skip(1).Select(_ => random.Next(totalAmount + 1)).Order(), totalAmount];
        return [.. rewards.Select((kind, i) => new LevelRewardEntry(kind, cuts[i + 1] - cuts[i])).Where(part => part.Amount > 0)];
    }

    /// <summary>An entry for one new piece of an item.</summary>
    public static LevelRewardEntry NewPiece(RewardType kind, EquipmentItemData item, int rarity) =>
        new(kind.Showing(item), 1, new EquipmentInstanceData { Id = Dice.NewId(), EquipmentItemId = item.Id, Rarity = rarity });

    private static Assets LoadAssets() => World.Current.State<Assets>();

    private static LevelRewardEntry[] Copies(LevelRewardEntry entry, EquipmentItemsContainer items)
    {
        // An entry without a piece, or with an unknown item, is logged and dropped, so the rest of
        // the list is still paid out.
        if (entry.EquipReward is not { } piece || items.Find(piece.EquipmentItemId) is not { } item)
        {
            Log.Error($"A reward names the unknown item '{entry.EquipReward?.EquipmentItemId}'.");
            return [];
        }

        // An amount of 3 gives three entries of amount 1, each with an id of its own. Range throws
        // on a negative count, so that is raised to 0.
        return [.. Enumerable.Range(0, Math.Max(0, entry.Amount)).Select(_ => NewPiece(entry.Reward, item, piece.Rarity))];
    }

    private static LevelRewardEntry RandomPiece(LevelRewardEntry entry, EquipmentItemsContainer items)
    {
        // Without a piece to take it from, the rarity is 0.
        var rarity = entry.EquipReward?.Rarity ?? 0;
        // The result is ordinary equipment, and its Rare is set from the same number as the rarity
        // of the piece.
        var kind = entry.Reward with { Type = CurrancyType.Equipment, Rare = (RewardType.RewardRare)rarity };
        // The reward name must equal the name of the item's type, letter for letter.
        return NewPiece(kind, Dice.Pick([.. items.AllItems.Where(item => item.Type.ToString() == kind.RewardName)]), rarity);
    }

    private sealed class Assets
    {
        public IReadOnlyList<RewardType> SkillMaterialsRewards { get; } = Config.LoadAll<RewardType>(SkillMaterialsPath);

        public IReadOnlyList<RewardType> EquipMaterialsRewards { get; } = Config.LoadAll<RewardType>(EquipmentMaterialsPath);

        public EquipmentItemsContainer EquipItems { get; } = Config.Load<EquipmentItemsContainer>(EquipmentItemsContainer.Path);
    }
}
