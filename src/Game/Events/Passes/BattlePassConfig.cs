using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Passes;

public sealed record BattlePassReward
{
    public required LevelRewardEntry FreeReward { get; init; }

    public required LevelRewardEntry PremiumReward { get; init; }
}

/// <summary>A ladder that is climbed with points: the battle pass, and the boss event's pass.</summary>
public sealed record BattlePassConfig : IChecked
{
    /// <summary>Row i belongs to level i + 1.</summary>
    public required IReadOnlyList<BattlePassReward> Rewards { get; init; }

    public int PointsPerLevel { get; init; } = 50;

    public int MaxLevel => Rewards.Count;

    /// <summary>Adds points and turns them into levels. At the top they keep piling up.</summary>
    public (int Level, int Progress) Roll(int level, int progress, int points)
    {
        var total = (long)progress + points;
        var steps = Math.Max(0, Math.Min(total / PointsPerLevel, (long)MaxLevel - level));
        return ((int)(level + steps), int.CreateSaturating(total - (steps * PointsPerLevel)));
    }

    public LevelRewardEntry RewardOf(int row, bool premium) => premium ? Rewards[row].PremiumReward : Rewards[row].FreeReward;

    public void Check(Checker check)
    {
        check.NotEmpty(Rewards, nameof(Rewards));
        check.Positive(PointsPerLevel, nameof(PointsPerLevel));
    }
}
