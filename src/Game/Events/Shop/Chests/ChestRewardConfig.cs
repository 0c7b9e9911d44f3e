/*
 * Holds a chest's rarity odds and draws a rarity from them.
 */
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Events.Shop.Chests;

public sealed record ChestRewardConfig : IChecked
{
    /// <summary>
    /// Rarities count from 0, so there is one more of them than the top index.
    /// </summary>
    private const int RarityCount = EquipmentInstanceData.TopRarity + 1;

    /// <summary>The weight of each rarity, from the lowest.</summary>
    public required IReadOnlyList<float> RarityChances { get; init; }

    public int GetWeightedRandomIndex()
    {
        // The draw is scaled by the sum, so the weights need not add up to 1.
        double[] weights = [.. RarityChances];
        return WeightedPick.IndexAt(weights, Dice.NewGenerator().NextDouble() * weights.Sum());
    }

    public void Check(Checker check) => check.That(
        RarityChances.Count == RarityCount && RarityChances.All(chance => chance >= 0),
        nameof(RarityChances),
        $"must hold {RarityCount} weights, none of them negative");
}
