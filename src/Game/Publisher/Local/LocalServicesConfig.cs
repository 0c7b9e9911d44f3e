using Wallwarden.Game.Publisher.Local.Advertising;

namespace Wallwarden.Game.Publisher.Local;

public sealed record LocalServicesConfig
{
    public const string Path = "LocalServices";

    /// <summary>Whether the consent form is shown in place of the terms panel.</summary>
    public required bool ConsentRequired { get; init; }

    /// <summary>The campaign that every install is put down to, if any.</summary>
    public string? Campaign { get; init; }

    public required string MediaSource { get; init; }

    public required HouseAdsConfig Advertising { get; init; }
}
