namespace Wallwarden.Game.Progression.Rewards;

public sealed record ChestRewardData
{
    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }
}

/// <summary>What a level pays: for each win, and once for each of its three chests. A pass's track has no chests.</summary>
public sealed record LevelRewardConfig
{
    public const int ChestCount = 3;

    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }

    public IReadOnlyList<ChestRewardData> ChestRewards { get; init; } = [];
}
