/*
 * Holds the gem price and the two energy rewards that the energy pop-up offers, and checks that
 * the price is positive.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Core.Energy;

public sealed record EnergyRefillConfig : IChecked
{
    public const string Path = "EnergyRefill";

    public required int GemPrice { get; init; }

    public required LevelRewardEntry ForGems { get; init; }

    public required LevelRewardEntry ForAd { get; init; }

    public void Check(Checker check) => check.Positive(GemPrice, nameof(GemPrice));
}
