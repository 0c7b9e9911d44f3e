namespace Wallwarden.Game.Progression.Rewards;

public sealed record ChestRewardData
{
    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }
}

/// <summary>What a level pays: for each win, and once for each of its three chests.</summary>
public sealed record LevelRewardConfig : IChecked
{
    public const int ChestCount = 3;

    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }

    public required IReadOnlyList<ChestRewardData> ChestRewards { get; init; }

    public void Check(Checker check) =>
        check.That(ChestRewards.Count == ChestCount, nameof(ChestRewards), $"must hold {ChestCount} chests");
}
