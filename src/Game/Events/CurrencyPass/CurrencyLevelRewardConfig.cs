/*
 * Holds the currency pass as four parallel lists: the account level that opens each row, and its
 * free, epic and legend rewards. Row numbers index all four. Levels should rise down the list:
 * with 2, 9, 5 and account level 6, OpenRows stops at 9 and returns 1.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.CurrencyPass;

public sealed record CurrencyLevelRewardConfig : IChecked
{
    public const string Path = "Passes/CurrencyPass";

    public required LevelRewardConfig FreeConfig { get; init; }

    public required LevelRewardConfig EpicConfig { get; init; }

    public required LevelRewardConfig LegendConfig { get; init; }

    /// <summary>The account level that opens each row.</summary>
    public required IReadOnlyList<int> LevelRewards { get; init; }

    /// <summary>A row opens only after all those before it.</summary>
    public int OpenRows(int accountLevel) => LevelRewards.TakeWhile(needed => needed <= accountLevel).Count();

    /// <summary>
    /// Any name other than Epic or Legend, including a misspelt one, gets the free reward.
    /// </summary>
    public LevelRewardEntry RewardOf(int row, string track) => track switch
    {
        CurrancyPassController.Epic => EpicConfig.Rewards[row],
        CurrancyPassController.Legend => LegendConfig.Rewards[row],
        _ => FreeConfig.Rewards[row],
    };

    public void Check(Checker check)
    {
        check.NotEmpty(LevelRewards, nameof(LevelRewards));
        CheckTrack(FreeConfig, nameof(FreeConfig));
        CheckTrack(EpicConfig, nameof(EpicConfig));
        CheckTrack(LegendConfig, nameof(LegendConfig));

        // Equal counts matter because the controller makes a row per level and reads all three
        // tracks at that index.
        void CheckTrack(LevelRewardConfig track, string field) =>
            check.That(track.Rewards.Count == LevelRewards.Count, field, "must hold one reward for each row");
    }
}
