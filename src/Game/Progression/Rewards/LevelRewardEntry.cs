using System.Diagnostics.CodeAnalysis;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Progression.Rewards;

/// <summary>One reward. Every payout in the game is a list of these.</summary>
public sealed record LevelRewardEntry : IChecked
{
    public LevelRewardEntry()
    {
    }

    [SetsRequiredMembers]
    public LevelRewardEntry(RewardType reward, int amount, EquipmentInstanceData? equipReward = null) =>
        (Reward, Amount, EquipReward) = (reward, amount, equipReward);

    public required RewardType Reward { get; init; }

    /// <summary>For equipment, the piece to give; for random equipment, only its rarity counts.</summary>
    public EquipmentInstanceData? EquipReward { get; init; }

    public required int Amount { get; init; }

    public void Check(Checker check)
    {
        check.NotNegative(Amount, nameof(Amount));
        check.That(
            Reward.IsEquipment == (EquipReward is not null), nameof(EquipReward), "must be given for equipment, and only then");
    }
}
