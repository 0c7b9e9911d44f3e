using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Progression.Offline;

public sealed record OfflineReward
{
    public required int CoinsPerHour { get; init; }

    public required int ExpPerHour { get; init; }
}

/// <summary>The kinds in which the five amounts are paid.</summary>
public sealed record OfflineRewardKinds
{
    public required RewardType Coin { get; init; }

    public required RewardType Exp { get; init; }

    public required RewardType RandomSkill { get; init; }

    public required RewardType RandomMaterial { get; init; }

    public required RewardType TalentMaterial { get; init; }
}

/// <summary>What an hour away is worth.</summary>
public sealed record OfflineRewardsConfig : IChecked
{
    public const string Path = "Progression/Offline";

    /// <summary>A row for each offline level, from level 0.</summary>
    public required IReadOnlyList<OfflineReward> Rewards { get; init; }

    public float RandomSkillsCount { get; init; } = 0.7f;

    public float RandomMaterialsCount { get; init; } = 0.7f;

    public float TalentMaterialCount { get; init; } = 0.5f;

    public int MaxOfflineSeconds { get; init; } = 43200;

    public required OfflineRewardKinds Kinds { get; init; }

    /// <summary>The row that the player's offline level uses.</summary>
    public int CurrentLevel() => Math.Clamp(ProgressKeys.OfflineLevel.Get(), 0, Rewards.Count - 1);

    /// <summary>So many hours at the player's level. Halves round to even, and what comes to nothing is left out.</summary>
    public List<LevelRewardEntry> Income(float hours)
    {
        var row = Rewards[CurrentLevel()];
        (RewardType Kind, float PerHour)[] rates =
        [
            (Kinds.Coin, row.CoinsPerHour),
            (Kinds.Exp, row.ExpPerHour),
            (Kinds.RandomSkill, RandomSkillsCount),
            (Kinds.RandomMaterial, RandomMaterialsCount),
            (Kinds.TalentMaterial, TalentMaterialCount),
        ];
        return
        [
            .. rates.Select(rate => new LevelRewardEntry(rate.Kind, (int)MathF.Round(hours * rate.PerHour)))
                .Where(entry => entry.Amount > 0),
        ];
    }

    public void Check(Checker check)
    {
        check.NotEmpty(Rewards, nameof(Rewards));
        check.Positive(MaxOfflineSeconds, nameof(MaxOfflineSeconds));
    }
}
