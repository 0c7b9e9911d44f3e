namespace Wallwarden.Game.Progression.Castle;

public readonly record struct CastleLevelData : IChecked
{
    public required int CastleHP { get; init; }

    /// <summary>What it costs to reach this level from the one below.</summary>
    public required int MaterialCost { get; init; }

    public void Check(Checker check)
    {
        check.Positive(CastleHP, nameof(CastleHP));
        check.NotNegative(MaterialCost, nameof(MaterialCost));
    }
}

public sealed record CastleConfig : IChecked
{
    public const string Path = "Progression/CastleLevels";

    /// <summary>Indexed by castle level, from 0.</summary>
    public required IReadOnlyList<CastleLevelData> LevelData { get; init; }

    /// <summary>The stored castle level, kept inside the table.</summary>
    public int SavedLevel => Math.Min(SaveController.GetCastleLvl(), LevelData.Count - 1);

    public void Check(Checker check) => check.NotEmpty(LevelData, nameof(LevelData));
}
