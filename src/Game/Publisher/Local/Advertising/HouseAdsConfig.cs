namespace Wallwarden.Game.Publisher.Local.Advertising;

/// <summary>The game's advertisements for itself, and how they are reported.</summary>
public sealed record HouseAdsConfig : IChecked
{
    public required string PlatformName { get; init; }

    public required string Network { get; init; }

    public required string Country { get; init; }

    /// <summary>What an impression is booked at. Nobody pays it, but one worth nothing would not be reported.</summary>
    public required double Revenue { get; init; }

    public required float LoadSeconds { get; init; }

    public required float WatchSeconds { get; init; }

    /// <summary>Shown in turn.</summary>
    public required IReadOnlyList<Creative> Creatives { get; init; }

    public void Check(Checker check)
    {
        check.NotNegative(Revenue, nameof(Revenue));
        check.NotNegative(LoadSeconds, nameof(LoadSeconds));
        check.Positive(WatchSeconds, nameof(WatchSeconds));
        check.NotEmpty(Creatives, nameof(Creatives));
    }
}
