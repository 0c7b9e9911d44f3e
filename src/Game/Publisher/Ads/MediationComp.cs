/*
 * Drives the mediation service from its start to each showing. Init subscribes to the service and
 * starts it; a failure leads to another try after a pause, and success creates the interstitial
 * unit, the rewarded unit and, if the settings ask for it, the banner. From then on the units' own
 * events keep the cycle going: a close or a failed display loads the next advertisement, and a
 * failed load is tried again later. Callers ask IsReady, call Show and learn the outcome through
 * the public events.
 */
using Wallwarden.Game.Publisher.Analytics;
using static Wallwarden.Game.Publisher.Ads.AdsManager;

namespace Wallwarden.Game.Publisher.Ads;

/// <summary>Wraps the mediation service: starts it, keeps an advertisement of each kind loaded and retries what fails.</summary>
public sealed class MediationComp(bool debugLogsOn, bool debugTestSuiteOn) : Component
{
    private const float InitRetrySeconds = 10;
    private const float LoadRetrySeconds = 5;

    private readonly bool m_debugLogsOn = debugLogsOn;
    private readonly bool m_debugTestSuiteOn = debugTestSuiteOn;
    /// <summary>
    /// Filled once initialisation has succeeded, with INTER and REWARDED only; the banner has
    /// another interface and is kept in m_banner.
    /// </summary>
    private readonly Dictionary<EAdType, IAdUnit> m_units = [];
    private IBannerUnit? m_banner;
    private bool m_isBannerLoadedOnce;
    /// <summary>
    /// Limits init_failed to one event per component, however many retries fail.
    /// </summary>
    private bool m_sdkFailedToInitSent;

    /// <summary>True for a reward; false for a rewarded advertisement that closed, and for any that failed to display.</summary>
    public event Action<bool>? e_onFinishAds;

    public event Action<AdDescription?, MediationError?, EAdType>? e_onDisplayAdError;

    public event Action? e_onInterDismissed;

    public event Action<EAdType>? m_onAdLoaded;

    public event Action<AdDescription>? m_onBannerAdLoaded;

    private static IMediationService Service => PublisherServices.Current.Mediation;

    /// <summary>
    /// Set first thing in Init; reading it earlier throws instead of passing a null on.
    /// </summary>
    private TandrelCustomSettings m_customSettings
    {
        get => field ?? throw new InvalidOperationException("The mediation wrapper has not been initialised.");
        set;
    }

    private bool UsesTestSuite => m_debugLogsOn && m_debugTestSuiteOn;

    public void Init(TandrelCustomSettings settings)
    {
        m_customSettings = settings;
        if (UsesTestSuite)
        {
            Service.SetMetadata("is_test_suite", "enable");
        }

        // The handlers go on before TryInit, so that an outcome reported during that call is not
        // missed. They are added here and not in TryInit, which runs again on each retry and would
        // add them twice.
        Service.InitSucceeded += OnInitSucceeded;
        Service.InitFailed += OnInitFailed;
        Service.ImpressionReported += impression => Trace($"I got an impression: {impression}");
        Service.SetAdaptersDebug(m_debugLogsOn);
        TryInit();
        if (m_debugLogsOn)
        {
            PublisherLog.Debug("Trying to call validate integration");
            Service.ValidateIntegration();
        }
    }

    /// <summary>
    /// A banner counts as ready from its first load onwards; the other kinds ask their unit. Before
    /// initialisation the lookup gives null, and the answer is false.
    /// </summary>
    public bool IsReady(EAdType type) =>
        type == EAdType.BANNER ? m_isBannerLoadedOnce : m_units.GetValueOrDefault(type) is { IsReady: true };

    /// <summary>
    /// Does nothing, and raises no event, when the unit is missing or not ready. BANNER has no
    /// entry in m_units, so it ends here too.
    /// </summary>
    public void Show(EAdType type)
    {
        if (m_units.GetValueOrDefault(type) is { IsReady: true } unit)
        {
            unit.Show();
        }
    }

    /// <summary>
    /// Has no effect while m_banner is null, as before initialisation or in the pause after a
    /// failed load.
    /// </summary>
    public void ToggleBanner(bool show) => m_banner?.SetShown(show);

    /// <summary>
    /// The outcome becomes the parameter's name: a failure with the message "x" is sent as
    /// {"init_failed":"x"}.
    /// </summary>
    private static void ReportInit(string outcome, string? detail) =>
        AnalyticsManager.CustomEvent("MediationInit", new() { [outcome] = detail }, sendEventsBuffer: false);

    private void TryInit()
    {
        Trace("Try to init");
        Service.Init(m_customSettings.mediationKey);
    }

    private void OnInitSucceeded()
    {
        Trace("I got the end of initialisation");
        if (UsesTestSuite)
        {
            Service.LaunchTestSuite();
        }

        AddUnit(EAdType.INTER, m_customSettings.InterstitialID, closed: () => e_onInterDismissed?.Invoke());
        AddUnit(EAdType.REWARDED, m_customSettings.RewardedID, closed: () => e_onFinishAds?.Invoke(false));
        if (m_customSettings.bUseBanners)
        {
            LoadBannerFirstTime();
        }

        ReportInit("init_success", "");
    }

    private void OnInitFailed(MediationError error)
    {
        PublisherLog.Error($"I got SdkInitializationFailedEvent {error.Code}: {error.Message}");
        if (!m_sdkFailedToInitSent)
        {
            m_sdkFailedToInitSent = true;
            ReportInit("init_failed", error.Message);
        }

        // The retries have no limit; each new failure comes back here and waits another 10
        // seconds.
        this.AfterRealSeconds(InitRetrySeconds, TryInit);
    }

    private void AddUnit(EAdType type, string unitId, Action closed)
    {
        var unit = m_units[type] = Service.CreateUnit(type, unitId);
        unit.Loaded += () =>
        {
            Trace($"I got a loaded {type}");
            m_onAdLoaded?.Invoke(type);
        };
        unit.LoadFailed += error =>
        {
            Trace($"I got a failed load of {type}: {error}");
            this.AfterRealSeconds(LoadRetrySeconds, unit.Load);
        };
        unit.Rewarded += () =>
        {
            Trace($"I got the reward of {type}");
            e_onFinishAds?.Invoke(true);
        };
        // A showing uses the advertisement up, so the next load starts here, after the listeners
        // have been told. For a rewarded one that was watched out, they get e_onFinishAds with
        // true from Rewarded and then with false from here.
        unit.Closed += () =>
        {
            Trace($"I got a closed {type}");
            closed();
            unit.Load();
        };
        unit.DisplayFailed += (description, error) =>
        {
            Trace($"I got a failed display of {type}: {error}");
            e_onDisplayAdError?.Invoke(description, error, type);
            e_onFinishAds?.Invoke(false);
            unit.Load();
        };
        unit.Load();
    }

    private void LoadBannerFirstTime()
    {
        m_banner = Service.CreateBanner(m_customSettings.BannerID, m_customSettings.useTopBannerPosition);
        m_banner.Loaded += description =>
        {
            Trace("I got a loaded banner");
            m_isBannerLoadedOnce = true;
            m_onBannerAdLoaded?.Invoke(description);
        };
        m_banner.LoadFailed += error =>
        {
            Trace($"I got a failed load of the banner: {error}");
            // A failed banner is thrown away, not loaded again. The retry builds a new one through
            // this same method, which attaches the handlers afresh; the cleared field keeps
            // ToggleBanner from reaching the destroyed one.
            m_banner?.Destroy();
            m_banner = null;
            PublisherLog.Debug("I try to load banner again");
            this.AfterRealSeconds(LoadRetrySeconds, LoadBannerFirstTime);
        };
        m_banner.Load();
    }

    private void Trace(string message)
    {
        if (m_debugLogsOn)
        {
            PublisherLog.Debug(message);
        }
    }
}
