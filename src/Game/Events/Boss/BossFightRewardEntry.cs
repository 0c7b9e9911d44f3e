/*
 * Pairs a damage threshold with its reward and finds the saved flag by the threshold itself, so
 * changing a threshold in the config makes that row unclaimed again.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Boss;

public sealed record BossFightRewardEntry : IChecked
{
    public required long DamageThreshold { get; init; }

    public required LevelRewardEntry Reward { get; init; }

    /// <summary>Where the save notes that this threshold has paid.</summary>
    public FlagKey ClaimedKey => BossKeys.FightRewardClaimed[DamageThreshold];

    public void Check(Checker check)
    {
        // From 1 to 2,147,483,647; at 0 the reward would be due without any damage.
        check.That(DamageThreshold is > 0 and <= int.MaxValue, nameof(DamageThreshold), "must be a score that a run can reach");
        check.That(!Reward.Reward.IsEquipment, nameof(Reward), "must not be equipment: merging rewards would lose the piece");
    }
}
