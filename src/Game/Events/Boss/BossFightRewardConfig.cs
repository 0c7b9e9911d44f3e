/*
 * Holds the boss fight's damage rewards and checks them as a set, while each entry checks its own
 * values.
 */
using Wallwarden.Game.Events.BossShop;

namespace Wallwarden.Game.Events.Boss;

public sealed record BossFightRewardConfig : IChecked
{
    public const string Path = "Boss/DamageRewards";

    public required IReadOnlyList<BossFightRewardEntry> Rewards { get; init; }

    public void Check(Checker check)
    {
        // The threshold is the key of the claimed flag, so two rows sharing one would be claimed
        // together.
        check.Distinct(Rewards.Select(row => row.DamageThreshold), nameof(Rewards));
        check.That(
            Rewards.Any(row => row.Reward.Reward.RewardName == BossEventShopPanel.Currency),
            nameof(Rewards),
            $"must pay out the {BossEventShopPanel.Currency} that the boss shop takes");
    }
}
