using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Core.Levels;

/// <summary>The members' names are sent with analytics events, in these letters.</summary>
public enum LevelDifficulty
{
    easy,
    medium,
    hard,
    extreme,
}

public sealed record LevelData : Asset
{
    public required LandConfig Land { get; init; }

    /// <summary>Shown to the player, and part of the level's save keys.</summary>
    public required string Title { get; init; }

    /// <summary>The picture on the level's tile.</summary>
    public required Sprite EnemySprite { get; init; }

    /// <summary>The figure that the menu shows on the level's island.</summary>
    public required EnemyLook Enemy { get; init; }

    public required LevelRewardConfig Reward { get; init; }

    public required EnemyGeneratorConfig EnemyGenerator { get; init; }

    public required LevelDifficulty Difficulty { get; init; }
}
