using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Progression.Account;

public sealed record LevelStage
{
    /// <summary>The total experience at which this stage's level is reached.</summary>
    public required int ExpForGoal { get; init; }

    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }
}

/// <summary>The account's levels: stage i is level i + 1.</summary>
public sealed record LevelDataObject : IChecked
{
    public const string Path = "Progression/AccountLevels";

    public required IReadOnlyList<LevelStage> Stages { get; init; }

    public void Check(Checker check)
    {
        check.NotEmpty(Stages, nameof(Stages));
        for (var i = 0; i < Stages.Count; i++)
        {
            check[nameof(Stages)][i].That(
                Stages[i].ExpForGoal > (i > 0 ? Stages[i - 1].ExpForGoal : 0), nameof(LevelStage.ExpForGoal), "must rise");
        }
    }
}
