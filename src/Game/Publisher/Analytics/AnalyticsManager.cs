/*
 * Passes named events to the event analytics component on its node, and turns advertisement events
 * into reports. OnCreate registers the manager in the world's state, or destroys its node if a
 * living one is already there; the static CustomEvent finds the manager through that state.
 * OnStart subscribes to AdsManager, whose events reach handlers that build the parameters and send
 * them. Init only starts attribution and marks the manager as initialised, so events can be sent
 * before it is called.
 */
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Attribution;
using Wallwarden.Game.Publisher.Playtime;

namespace Wallwarden.Game.Publisher.Analytics;

/// <summary>The one gateway for analytics events. It also turns what the advertisement gateway does into events.</summary>
public sealed class AnalyticsManager(bool useAutoInit = true, bool subscribeToAdsOnStart = true) : Component
{
    private readonly bool m_subscribeToAdsOnStart = subscribeToAdsOnStart;
    /// <summary>
    /// Found in OnCreate, or by CustomEvent when it is first needed, if it joined the node later.
    /// </summary>
    private EventAnalyticsComp? m_eventAnalyticsComp;
    private PlaytimeDataSaver? m_playtimeDataSaver;
    private AttributionComp? m_attributionComp;
    private bool m_initialized;

    /// <summary>The manager. Without one that is an error, and a manager that has no services is made.</summary>
    public static AnalyticsManager Instance
    {
        // Reading this can create a manager; to find out whether there is one, use Exist.
        get
        {
            if (m_instance is { } manager)
            {
                return manager;
            }

            Log.Error("AnalyticsManager wasn't created yet!");
            return World.Kept.Add(new Node().Named(nameof(AnalyticsManager))).Attach(new AnalyticsManager());
        }
    }

    public static bool Exist => m_instance is not null;

    /// <summary>Whether the advertisement gateway calls <see cref="Init"/> once the player has consented.</summary>
    public bool m_useAutoInit { get; } = useAutoInit;

    /// <summary>
    /// A destroyed manager may still be in the registry but reads as null here, so that Exist turns
    /// false and a new manager can take its place.
    /// </summary>
    private static AnalyticsManager? m_instance =>
        World.State<Registry>().Manager is { IsDestroyed: false } manager ? manager : null;

    /// <summary>
    /// Without a manager or its component the event is dropped with an error in the log, and
    /// nothing is thrown. The component is searched for on each call until it is found, and then
    /// kept.
    /// </summary>
    public static void CustomEvent(string eventName, EventParameters? parameters, bool sendEventsBuffer)
    {
        if (m_instance is not { } manager)
        {
            PublisherLog.Error("Analytics Manager doesn't exist!");
        }
        else if ((manager.m_eventAnalyticsComp ??= manager.Node.Get<EventAnalyticsComp>()) is not { } events)
        {
            PublisherLog.Error("EventAnalyticsComp doesn't exist here!");
        }
        else
        {
            events.SendCustomEvent(eventName, parameters, sendEventsBuffer);
        }
    }

    /// <summary>Starts what has to wait for the player's consent.</summary>
    public void Init()
    {
        // A second run would make AttributionComp subscribe to impressions twice, and the revenue
        // of each would be reported twice.
        if (m_initialized)
        {
            PublisherLog.Error("Analytics is trying to initialize for the second time. Check if there is a logic error!");
            return;
        }

        LogReadiness("Event analytics", m_eventAnalyticsComp);
        // A missing attribution component is logged as an error, yet the manager still counts as
        // initialised.
        m_attributionComp = Node.Get<AttributionComp>();
        m_attributionComp?.Init();
        LogReadiness("Attribution", m_attributionComp);
        m_initialized = true;
    }

    protected override void OnCreate()
    {
        if (Exist)
        {
            // The newcomer gives way, and returns before it can replace the registered manager.
            Node.Destroy();
            Log.Error("Already have Analytics on scene!");
            return;
        }

        World.State<Registry>().Manager = this;
        Node.KeepAcrossScenes();
        m_eventAnalyticsComp = Node.Get<EventAnalyticsComp>();
        m_playtimeDataSaver = Node.Get<PlaytimeDataSaver>();
    }

    protected override void OnStart()
    {
        if (m_subscribeToAdsOnStart)
        {
            AdsManager.e_onAdAvailable += OnAdAvailable;
            AdsManager.e_onAdShown += OnAdWatched;
            AdsManager.e_onAdDisplayError += OnAdError;
            AdsManager.e_onAdStarted += OnAdStarted;
            AdsManager.e_onBannerShown += OnBannerLoaded;
        }
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise go on calling a destroyed manager and keep
        // it in memory. If OnStart did not subscribe, the removals have no effect.
        AdsManager.e_onAdAvailable -= OnAdAvailable;
        AdsManager.e_onAdShown -= OnAdWatched;
        AdsManager.e_onAdDisplayError -= OnAdError;
        AdsManager.e_onAdStarted -= OnAdStarted;
        AdsManager.e_onBannerShown -= OnBannerLoaded;
    }

    private static void LogReadiness(string name, Component? component)
    {
        if (component is null)
        {
            PublisherLog.Error($"{name} is NOT INITIALIZED!");
        }
        else
        {
            PublisherLog.Debug($"{name} is INITIALIZED!");
        }
    }

    /// <summary>
    /// A type other than REWARDED and BANNER is reported as interstitial. A rewarded advertisement
    /// with internet gives ad_type "rewarded" and connection 1.
    /// </summary>
    private static EventParameters GetAdAttributes(AdInfo info) => new()
    {
        ["ad_type"] = info.AdType switch
        {
            AdsManager.EAdType.REWARDED => "rewarded",
            AdsManager.EAdType.BANNER => "banner",
            _ => "interstitial",
        },
        ["placement"] = info.Placement,
        ["connection"] = info.HasInternet ? 1 : 0,
        ["result"] = info.Availability,
    };

    private void OnAdAvailable(AdInfo info) => SendAdEvent("video_ads_available", GetAdAttributes(info));

    private void OnAdStarted(AdInfo info) => SendAdEvent("video_ads_started", GetAdAttributes(info));

    private void OnAdWatched(AdInfo info)
    {
        SendAdEvent("video_ads_watch", GetAdAttributes(info));
        // The playtime saver is optional, and is told even when SendAdEvent had no component to
        // send through.
        m_playtimeDataSaver?.OnAdWatched(info);
    }

    /// <summary>
    /// The network is named only when both description and error are present: a description without
    /// an error gives "unknown", with "NULL" as message and code. An empty message also becomes
    /// "NULL", but a code of 0 stays "0".
    /// </summary>
    private void OnAdError(AdDescription? description, MediationError? error, AdsManager.EAdType type, string placement) =>
        SendAdEvent("ad_display_error", new()
        {
            ["network"] = description is not null && error is not null ? description.Network : "unknown",
            ["error_message"] = string.IsNullOrEmpty(error?.Message) ? "NULL" : error.Message,
            ["error_code"] = error?.Code.ToString() ?? "NULL",
            ["placement"] = placement,
        });

    private static void OnBannerLoaded() => CustomEvent("banner_shown", null, sendEventsBuffer: false);

    /// <summary>
    /// Relies on the component already held and does not search the node, as CustomEvent does. The
    /// buffer is not sent, so the event may wait there.
    /// </summary>
    private void SendAdEvent(string eventName, EventParameters parameters)
    {
        if (m_eventAnalyticsComp is null)
        {
            PublisherLog.Error("Event analytics was not initialized!");
            return;
        }

        m_eventAnalyticsComp.SendCustomEvent(eventName, parameters, sendEventsBuffer: false);
    }

    /// <summary>
    /// Private, so that no other class can replace the registered manager.
    /// </summary>
    private sealed class Registry
    {
        public AnalyticsManager? Manager { get; set; }
    }
}
