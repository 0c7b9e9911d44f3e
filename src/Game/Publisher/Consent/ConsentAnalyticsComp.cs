/*
 * Starts the analytics service and from then on reports ad impressions that earned something as
 * analytics events. OnStart asks for a dependency check, whose callback either records a failure
 * or enables collection, marks the service as initialized and subscribes to the mediation's
 * impressions. The outcome lives in the world's Readiness state, so the static members can answer
 * without an instance. TermsAndPrivacyPolicyFlow polls Initialized and HasFailed before it asks
 * for consent, and calls SetConsentValues when its own terms are accepted.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher.Consent;

/// <summary>Wraps the analytics service that takes consent flags, and tells it what advertisements have earned.</summary>
public sealed class ConsentAnalyticsComp(bool debugLogsOn) : Component
{
    private readonly bool m_debugLogsOn = debugLogsOn;

    /// <summary>Whether the service has said that it will not become ready.</summary>
    public static bool HasFailed => State.HasFailed;

    private static Readiness State => World.State<Readiness>();

    private static IConsentAnalyticsService Service => PublisherServices.Current.ConsentAnalytics;

    private static IMediationService Mediation => PublisherServices.Current.Mediation;

    public static bool Initialized() => State.m_initialized;

    /// <summary>
    /// Gives the three advertising flags the same answer. Before initialization it logs an error
    /// and sends nothing, and where AdsManager.IsGDPR holds it sends nothing either.
    /// </summary>
    public static void SetConsentValues(bool granted)
    {
        if (!Initialized())
        {
            PublisherLog.Error("Trying to set consent status but the analytics service isn't initialized! Please fix it!");
        }
        else if (!AdsManager.IsGDPR())
        {
            Service.SetConsent(
                [(ConsentType.AdStorage, granted), (ConsentType.AdPersonalization, granted), (ConsentType.AdUserData, granted)]);
        }
    }

    protected override void OnStart() => Service.CheckDependencies(OnDependenciesChecked);

    /// <summary>
    /// The subscription is made late, in OnDependenciesChecked, but removing a handler that was
    /// never added does nothing, so this also holds after a failed check.
    /// </summary>
    protected override void OnDestroy() => Mediation.ImpressionReported -= LogAdPurchase;

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            State.HasFailed = true;
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }

        // Collection is enabled before the flag is set, because code that polls Initialized takes
        // it as leave to use the service.
        Service.EnableCollection();
        State.m_initialized = true;
        Mediation.ImpressionReported += LogAdPurchase;
        if (m_debugLogsOn)
        {
            PublisherLog.Debug("Analytics service init successful. Don't forget to check the debug view");
        }
    }

    private void LogAdPurchase(AdDescription impression)
    {
        // The negated pattern turns away zero, negative and missing revenue alike: 0.01 is logged,
        // 0 is not.
        if (impression.Revenue is not > 0)
        {
            return;
        }

        Service.LogEvent("ad_impression", new()
        {
            ["ad_platform"] = Mediation.PlatformName,
            ["ad_source"] = impression.Network,
            ["ad_unit_name"] = impression.UnitName,
            ["ad_format"] = impression.Format,
            ["value"] = impression.Revenue,
            ["currency"] = AdDescription.Currency,
        });
        if (m_debugLogsOn)
        {
            PublisherLog.Debug($"Analytics revenue logged {impression.Revenue}");
        }
    }

    private sealed class Readiness
    {
        public bool m_initialized;
        public bool HasFailed;
    }
}
