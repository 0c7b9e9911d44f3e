/*
 * Registers a single gateway for the world and brings it to readiness once the player has answered
 * the terms. OnCreate claims the registry's place, OnStart starts the terms flow, and that flow's
 * result passes consent to mediation and analytics before InitInternal loads the pacing and
 * connects the mediation's events to the request handling. Static members reach the gateway
 * through m_instance and have to cope with there being none.
 */
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Attribution;
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Publisher.Ads;

/// <summary>
/// The one gateway through which the game asks for advertisements. This file is its life, from the terms flow to
/// readiness; its neighbours have the requests, the pacing and the events.
/// </summary>
/// <param name="icd">The pacing of interstitials, unless a saved one takes its place.</param>
public sealed partial class AdsManager(ICDData icd, bool initializeOnStart = true, bool debugLogsOn = false) : Component
{
    public const string SETTINGS_FILE_NAME = "TandrelCustomSettings";

    private readonly bool m_initializeOnStart = initializeOnStart;
    private readonly bool m_debugLogsOn = debugLogsOn;
    /// <summary>
    /// Also guards SavePacing: before LoadPacing has run, saving would overwrite the stored pacing
    /// with the constructor's.
    /// </summary>
    private bool m_ready;
    private TermsAndPrivacyPolicyFlow? m_termsFlow;
    private TandrelCustomSettings? m_tandrelSettings;
    private MediationComp? m_mediationComp;
    private ICDData m_icd = icd;

    public enum EAdType
    {
        REWARDED,
        INTER,
        BANNER,
    }

    /// <summary>
    /// OK says only that a showing was started; how it ended arrives later through the callback and
    /// AdShown.
    /// </summary>
    public enum EResultCode
    {
        OK,
        NOT_LOADED,
        ADS_FREE,
        ON_COOLDOWN,
        ERROR,
    }

    /// <summary>The gateway. Without one that is an error, and a gateway that has nothing to show is made.</summary>
    public static AdsManager Instance
    {
        get
        {
            if (m_instance is { } gateway)
            {
                return gateway;
            }

            PublisherLog.Error("AdsManager wasn't created yet!");
            // With initializeOnStart off the terms flow is not started, so this gateway does not
            // become ready. Its new node has no MediationComp either, so requests to show end in
            // NOT_LOADED at best.
            return World.Kept.Add(new Node().Named(nameof(AdsManager))).Attach(new AdsManager(new(), initializeOnStart: false));
        }
    }

    public static bool Exist => m_instance is not null;

    /// <summary>
    /// A destroyed gateway counts as none, which lets a later one register although the registry is
    /// not cleared on destruction.
    /// </summary>
    private static AdsManager? m_instance => Statics.Gateway is { IsDestroyed: false } gateway ? gateway : null;

    private static PublisherServices Services => PublisherServices.Current;

    public static bool Ready() => m_instance is { m_ready: true };

    public static bool IsGDPR()
    {
        var requirement = Services.Consent.PrivacyOptions;
        PublisherLog.Warning($"CMP requirement status: {requirement}");
        return requirement == PrivacyOptionsRequirement.Required;
    }

    public static void ShowCMPFlow()
    {
        if (Ready())
        {
            Services.Consent.ShowPrivacyOptions(OnPrivacyOptionsDismissed);
        }
    }

    protected override void OnCreate()
    {
        // The newcomer gives way. It returns before touching the registry or subscribing, so the
        // first gateway carries on undisturbed.
        if (Exist)
        {
            Node.Destroy();
            PublisherLog.Error("Two AdsManagers at the same time!");
            return;
        }

        Statics.Gateway = this;
        Node.KeepAcrossScenes();
        m_mediationComp = Node.Get<MediationComp>();
        World.FocusChanged += OnFocusChanged;
        World.Quitting += SavePacing;
    }

    protected override void OnStart()
    {
        if (m_initializeOnStart)
        {
            m_termsFlow = Node.Get<TermsAndPrivacyPolicyFlow>();
            // Subscribed before the flow starts, so that a flow which finishes at once is still
            // heard.
            m_termsFlow?.e_onTermsAccepted += OnTermsFlowAcceptedEvent;
            m_termsFlow?.StartFlow();
        }
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate never subscribed, but removing a handler that is not there does
        // nothing in C#.
        World.FocusChanged -= OnFocusChanged;
        World.Quitting -= SavePacing;
    }

    private static void OnPrivacyOptionsDismissed(ConsentError? error)
    {
        // On an error the consent given earlier stays in force.
        if (error is not null)
        {
            Log.Error($"OnPrivacyOptionsFormDissmissed error: {error.Message}");
            return;
        }

        Services.Mediation.SetConsent(!Services.Consent.IsRefused);
    }

    private static void InitAnalytics()
    {
        if (!AnalyticsManager.Exist)
        {
            PublisherLog.Error("Error in initializing Analytics! It doesn't exist on Scene!");
        }
        else if (AnalyticsManager.Instance.m_useAutoInit)
        {
            AnalyticsManager.Instance.Init();
        }
    }

    private void OnTermsFlowAcceptedEvent(bool accepted)
    {
        if (m_debugLogsOn)
        {
            Log.Warning($"ON TERMS AND ATT FLOW RESULT: {accepted}");
        }

        // A player who said no on the consent form still plays, but has not consented.
        var hasConsent = accepted && !Services.Consent.IsRefused;
        // Consent is set before InitInternal so that the mediation already has it when it
        // initializes. A refusal does not stop the initialization; it only passes on false.
        Services.Mediation.SetConsent(hasConsent);
        ConsentAnalyticsComp.SetConsentValues(hasConsent);
        InitInternal();
        InitAnalytics();
    }

    private void InitInternal()
    {
        PublisherLog.Debug("Init internal");
        // Has to come before m_ready is set, because from then on losing focus or quitting writes
        // the pacing back.
        LoadPacing();
        m_tandrelSettings = TandrelCustomSettings.Current;
        if (m_mediationComp is { } mediation)
        {
            mediation.Init(m_tandrelSettings);
            // Finish clears the pending request, so if a dismissal follows this notification it
            // finds nothing and the callback is not run twice.
            mediation.e_onFinishAds += success => Finish(success, success ? "watched" : "canceled");
            mediation.m_onAdLoaded += type => Statics.NewAdLoaded?.Invoke(type);
            // An interstitial has no reward to miss, so its dismissal counts as success, and the
            // request keeps its availability, "available" unless a probe has changed it.
            mediation.e_onInterDismissed += () => Finish(success: true, availability: null);
            mediation.e_onDisplayAdError += OnDisplayError;
            mediation.m_onBannerAdLoaded += OnBannerLoaded;
        }

        // Set before the event, so that its subscribers find Ready() true. This is reached without
        // a MediationComp too, so being ready does not mean that there is something to show.
        m_ready = true;
        Statics.Initialized?.Invoke();
    }
}
