namespace Wallwarden.Game.Battle.Session;

public sealed record GameSessionConfig : IChecked
{
    public const string Path = "Battle/Session";

    /// <summary>For each in-battle level, the kills that lead to the next; in the dungeon, the second it comes at.</summary>
    public required IReadOnlyList<int> LvlUpKills { get; init; }

    /// <summary>How many level-ups a battle can give.</summary>
    public required int MaxLvl { get; init; }

    public void Check(Checker check)
    {
        check.That(LvlUpKills.Count >= MaxLvl, nameof(LvlUpKills), "must hold MaxLvl entries");
        check.That(LvlUpKills.All(kills => kills > 0), nameof(LvlUpKills), "must all be above 0");
    }
}
