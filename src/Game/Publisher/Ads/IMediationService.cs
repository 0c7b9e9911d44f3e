namespace Wallwarden.Game.Publisher.Ads;

public sealed record MediationError(int Code, string? Message);

/// <summary>What the mediation service knows of one advertisement.</summary>
public sealed record AdDescription(string Network, string UnitId, string UnitName, string Format, string Country, double? Revenue)
{
    public const string Currency = "USD";
}

/// <summary>The service that finds advertisements and shows them.</summary>
public interface IMediationService
{
    event Action? InitSucceeded;

    event Action<MediationError>? InitFailed;

    event Action<AdDescription>? ImpressionReported;

    string PlatformName { get; }

    void SetConsent(bool hasConsent);

    void SetMetadata(string key, string value);

    void SetAdaptersDebug(bool isOn);

    void Init(string appKey);

    void ValidateIntegration();

    void LaunchTestSuite();

    IAdUnit CreateUnit(AdsManager.EAdType type, string unitId);

    /// <summary>A banner as wide as the screen, which shows as soon as it has loaded.</summary>
    IBannerUnit CreateBanner(string unitId, bool atTop);
}
