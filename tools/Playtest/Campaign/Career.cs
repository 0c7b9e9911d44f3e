namespace Wallwarden.Playtest.Campaign;

/// <summary>What became of one seed's way through the campaign.</summary>
internal sealed class Career
{
    /// <summary>The levels that were won, in order.</summary>
    public List<Conquest> Conquests { get; } = [];

    /// <summary>Every battle, replays included.</summary>
    public List<BattleRecord> Battles { get; } = [];

    /// <summary>The save as it stood back in the menu after each level's first win, in order.</summary>
    public List<IReadOnlyDictionary<string, StoredValue>> AfterWins { get; } = [];

    /// <summary>The damage of each run in the dungeon.</summary>
    public List<long> DungeonRuns { get; } = [];
}

/// <summary>A level's first win.</summary>
/// <param name="GearBonus">What the equipment added to all damage, in percent.</param>
/// <param name="Save">As it stood before the winning battle.</param>
internal sealed record Conquest(int Day, int Attempts, BattleRecord Win, int GearBonus, IReadOnlyDictionary<string, StoredValue> Save);
