using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Wheel;

public sealed record WheelRewardEntry
{
    public required LevelRewardEntry Reward { get; init; }

    /// <summary>The relative chance; below 0 counts as 0.</summary>
    public int Weight { get; init; } = 1;
}

public sealed record WheelRewardConfig : IChecked
{
    public const string Path = "Events/Wheel";
    public const int SlotCount = 8;

    /// <summary>One for each slot, clockwise from the top.</summary>
    public IReadOnlyList<WheelRewardEntry> Entries { get; init; } = [];

    public int GetTotalWeight() => Entries.Sum(entry => Math.Max(0, entry.Weight));

    public void Check(Checker check) =>
        check.That(Entries.Count == SlotCount, nameof(Entries), $"must hold {SlotCount} prizes, one for each slot");
}
