/*
 * Holds the energy rules and chest prices read from authored content, and checks that they can
 * work together.
 */
namespace Wallwarden.Game.Core;

public sealed record EconomicConfig : IChecked
{
    public const string Path = "Economy";

    /// <summary>Energy regenerates up to this; rewards may take it higher.</summary>
    public required int MaxEnergy { get; init; }

    public required int EnergyForPlay { get; init; }

    public required int EnergyRegenSeconds { get; init; }

    public required int RareChestGemPrice { get; init; }

    public required int EpicChestGemPrice { get; init; }

    public void Check(Checker check)
    {
        check.Positive(MaxEnergy, nameof(MaxEnergy));
        // Regeneration stops at MaxEnergy, so a dearer battle could not be paid for by waiting.
        // With a maximum of 20, a cost of 20 passes and 21 is refused.
        check.That(EnergyForPlay > 0 && EnergyForPlay <= MaxEnergy, nameof(EnergyForPlay), "must be from 1 to MaxEnergy");
        // EnergyUI divides elapsed time by this period, so zero would make it throw.
        check.Positive(EnergyRegenSeconds, nameof(EnergyRegenSeconds));
        check.Positive(RareChestGemPrice, nameof(RareChestGemPrice));
        check.Positive(EpicChestGemPrice, nameof(EpicChestGemPrice));
    }
}
