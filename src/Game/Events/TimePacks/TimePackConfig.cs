using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.TimePacks;

/// <summary>One pack.</summary>
public sealed record RewardsData : IChecked
{
    public const int MostRewards = 4;

    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }

    public void Check(Checker check) => check.OneTo(MostRewards, Rewards, nameof(Rewards));
}

/// <summary>What a section offers for one period. The first pack is taken by watching an advertisement.</summary>
public sealed record TimePackConfig : IChecked
{
    public const int MostPacks = 3;

    public required IReadOnlyList<RewardsData> RewardsDatas { get; init; }

    public void Check(Checker check) => check.OneTo(MostPacks, RewardsDatas, nameof(RewardsDatas));
}
