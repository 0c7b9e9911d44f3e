namespace Wallwarden.Game.Progression.Upgrading;

/// <summary>The price of one level.</summary>
public sealed record EquipmentLevel : IChecked
{
    public required int MoneyCost { get; init; }

    public required int MaterialCost { get; init; }

    public Price In(string material) => new(MoneyCost, material, MaterialCost);

    public void Check(Checker check)
    {
        check.NotNegative(MoneyCost, nameof(MoneyCost));
        check.NotNegative(MaterialCost, nameof(MaterialCost));
    }
}

/// <summary>A table of prices, one for each level.</summary>
public sealed record UpgradeLevelConfig : IChecked
{
    /// <summary>Shared by the six slots. Row k is the price of reaching level k, so row 0 is never charged.</summary>
    public const string SlotsPath = "Progression/SlotLevels";

    /// <summary>Shared by all weapons. Row k is the price of leaving level k.</summary>
    public const string SkillsPath = "Progression/SkillLevels";

    public required IReadOnlyList<EquipmentLevel> Levels { get; init; }

    public void Check(Checker check) => check.NotEmpty(Levels, nameof(Levels));
}
