/*
 * Stands in the place of an ad network by serving the configured creatives in rotation. CreateUnit
 * and CreateBanner give each unit a fixed description and a callback to Serve, which picks the
 * creative, moves the turn on and reports the impression. The turn belongs to this object, so
 * full-screen units and banners share one sequence. Answers to Init and impressions go through
 * ServiceStage.Later, so callers get them after their own call has returned.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher.Local.Advertising;

/// <summary>A mediation service with one network: the game's own advertisements.</summary>
public sealed class HouseMediation(HouseAdsConfig config) : IMediationService
{

    private readonly HouseAdsConfig _config = config;
    private readonly Dictionary<string, string> _metadata = [];

    // With consent the turn of the advertisements is remembered from one run to the next.
    private bool _hasConsent;
    private bool _isDebugging;
    /// <summary>
    /// Null until the first advertisement is served, so the stored turn is read at that point, with
    /// the consent known by then.
    /// </summary>
    private int? _nextCreative;

    public event Action? InitSucceeded;

    public event Action<MediationError>? InitFailed;

    public event Action<AdDescription>? ImpressionReported;

    public string PlatformName => _config.PlatformName;

    public void SetConsent(bool hasConsent) => _hasConsent = hasConsent;

    public void SetMetadata(string key, string value) => _metadata[key] = value;

    public void SetAdaptersDebug(bool isOn) => _isDebugging = isOn;

    /// <summary>
    /// An empty key is the one thing that makes initialization fail.
    /// </summary>
    public void Init(string appKey) => ServiceStage.Later(appKey.Length > 0
        ? () => InitSucceeded?.Invoke()
        : () => InitFailed?.Invoke(new MediationError(1, "The app key is empty.")));

    public void ValidateIntegration() => PublisherLog.Debug($"{_config.Network} has {_config.Creatives.Count} advertisements.");

    public void LaunchTestSuite() => PublisherLog.Debug(
        $"Metadata: {string.Join(", ", _metadata)}. In turn: {string.Join(", ", _config.Creatives.Select(ad => ad.Headline))}");

    public IAdUnit CreateUnit(AdsManager.EAdType type, string unitId)
    {
        // Any type but REWARDED is treated as an interstitial, which never pays a reward.
        var isRewarded = type == AdsManager.EAdType.REWARDED;
        var description = Describe(unitId, isRewarded ? "rewarded" : "interstitial");
        return new HouseAdUnit(_config, isRewarded, () => Serve(description));
    }

    public IBannerUnit CreateBanner(string unitId, bool atTop)
    {
        var description = Describe(unitId, "banner");
        return new HouseBanner(_config, atTop, description, () => Serve(description));
    }

    private AdDescription Describe(string unitId, string format) =>
        new(_config.Network, unitId, UnitName: $"{_config.Network} {format}", format, _config.Country, _config.Revenue);

    /// <summary>The advertisement whose turn it is. That counts as an impression.</summary>
    private Creative Serve(AdDescription description)
    {
        // Without consent the rotation starts at 0 in each run and storage is neither read nor
        // written. Consent given after the first serving does not bring back the stored turn; the
        // running one is stored instead.
        _nextCreative ??= _hasConsent ? PublisherKeys.HouseAdNext.Get() : 0;
        // A stored turn may come from a longer list of creatives, so it is forced into range: 5
        // with three creatives becomes 2, and the next turn wraps round to 0. The list must not be
        // empty, which HouseAdsConfig.Check sees to.
        var turn = Math.Clamp(_nextCreative.Value, 0, _config.Creatives.Count - 1);
        _nextCreative = (turn + 1) % _config.Creatives.Count;
        if (_hasConsent)
        {
            PublisherKeys.HouseAdNext.Set(_nextCreative.Value);
        }

        if (_isDebugging)
        {
            PublisherLog.Debug($"{description.UnitName} shows \"{_config.Creatives[turn].Headline}\".");
        }

        ServiceStage.Later(() => ImpressionReported?.Invoke(description));
        return _config.Creatives[turn];
    }
}
