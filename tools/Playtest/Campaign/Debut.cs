namespace Wallwarden.Playtest.Campaign;

/// <summary>A new player's first try at each level played, from the first battle up to and with the first level lost.</summary>
internal sealed record Debut(IReadOnlyList<BattleRecord> FirstTries)
{
    /// <summary>Every new player tries the levels up to this one, whatever became of the first tries before.</summary>
    public const int LevelsAlwaysTried = 3;

    /// <summary>Whether the player lost the level, by its number, at the first try, or never came to it.</summary>
    public bool Lost(int level) => FirstTries.ElementAtOrDefault(level - 1) is not { IsWon: true };

    /// <summary>The number of the first level lost at the first try, or one past the last tried where none was.</summary>
    public int FirstLoss => FirstTries.TakeWhile(battle => battle.IsWon).Count() + 1;
}
