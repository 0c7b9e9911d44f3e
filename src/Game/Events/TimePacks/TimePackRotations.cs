/*
 * Holds the rotating offers of the three pack sections, whose lists may differ in length.
 */
namespace Wallwarden.Game.Events.TimePacks;

/// <summary>For each section, the offers that it goes through in turn.</summary>
public sealed record TimePackRotations : IChecked
{
    public const string Path = "Events/TimePacks";

    public required IReadOnlyList<TimePackConfig> Daily { get; init; }

    public required IReadOnlyList<TimePackConfig> Weekly { get; init; }

    public required IReadOnlyList<TimePackConfig> Monthly { get; init; }

    /// <summary>
    /// No list may be empty: the menu falls back on a section's first offer and divides by the
    /// count to find the next.
    /// </summary>
    public void Check(Checker check)
    {
        check.NotEmpty(Daily, nameof(Daily));
        check.NotEmpty(Weekly, nameof(Weekly));
        check.NotEmpty(Monthly, nameof(Monthly));
    }
}
