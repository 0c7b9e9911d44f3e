using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Quests;

/// <summary>The chests of one list: the points that each needs, and the one reward that it holds.</summary>
public sealed record QuestChestsConfig : IChecked
{
    public const string Table = "Events/QuestChests";

    private const int MostChests = 5;

    public required IReadOnlyList<int> RequiredValues { get; init; }

    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }

    public void Check(Checker check)
    {
        check.OneTo(MostChests, Rewards, nameof(Rewards));
        check.That(RequiredValues.Count == Rewards.Count, nameof(RequiredValues), "must hold one value for each reward");
        check.That(
            RequiredValues.Zip(RequiredValues.Prepend(0)).All(pair => pair.First > pair.Second),
            nameof(RequiredValues),
            "must rise from above 0");
    }
}
