using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Core.Levels;

public sealed record LevelConfig : IChecked
{
    public const string Path = "Lvls/Level Config";

    /// <summary>Until this level is won the game opens on its battle, and that battle has no way home.</summary>
    public const string FirstLevelTitle = "Desert";

    /// <summary>The levels in play order.</summary>
    public required IReadOnlyList<LevelData> Data { get; init; }

    public void Check(Checker check)
    {
        check.That(Data is [{ Title: FirstLevelTitle }, ..], nameof(Data), $"must begin with the level '{FirstLevelTitle}'");
        check.Distinct(Data.Select(level => level.Title), nameof(Data));
        foreach (var (index, level) in Data.Index())
        {
            check[nameof(Data)][index].That(
                level.Reward.ChestRewards.Count == LevelRewardConfig.ChestCount,
                nameof(level.Reward),
                $"must hold {LevelRewardConfig.ChestCount} chests");
        }
    }
}
