namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>The terms, the advertising, the publisher records, and the local stand-ins for the publisher services.</summary>
public static class PublisherKeys
{
    /// <summary>Anything but 0 means that the terms were accepted.</summary>
    public static readonly FlagKey UserAcceptTerms = new("UserAcceptTerms", AnyNonZero: true);

    public static readonly FlagKey DisplayBannerOnLoad = new("displayBannerOnLoad");

    /// <summary>The scrambled JSON of the attribution's pacing rules.</summary>
    public static readonly TextKey AttributionRecord = new("afattrdataset");

    /// <summary>The scrambled JSON of the revenue-send rules.</summary>
    public static readonly TextKey RevenueRecord = new("afrofdataset");

    /// <summary>The scrambled JSON of the playtime counters.</summary>
    public static readonly TextKey PlaytimeRecord = new("playtimedata");

    public static readonly TextKey LocalConsentAnswer = new("LocalConsentAnswer");

    /// <summary>The house advertisement to show next.</summary>
    public static readonly IntKey HouseAdNext = new("HouseAdNext");

    /// <summary>On the universal clock.</summary>
    public static readonly DateKey LocalInstallTime = new("LocalInstallTime");

    public static readonly IntKey LocalReviewStars = new("LocalReviewStars");
}
