using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>The rule by which a level's three chests are earned: by the castle's health, in percent, at its last win.</summary>
public static class LevelChests
{
    /// <summary>The first chest is for any win at all.</summary>
    public static IReadOnlyList<int> Thresholds { get; } = [0, 50, 100];

    public static int Earned(LevelData level)
    {
        var result = SaveController.GetLvlResult(level.Title);
        return result > 0 ? Thresholds.Count(threshold => result >= threshold) : 0;
    }

    /// <summary>Whether an earned chest waits in any level up to the first that is not won.</summary>
    public static bool AnyUnopened(IEnumerable<LevelData> levels) => levels
        .TakeWhile(level => SaveController.IsLevelComplete(level.Title))
        .Any(level => Enumerable.Range(0, Earned(level)).Any(chest => !SaveController.IsRewardCollected(level.Title, chest)));
}
