using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Game.Publisher.Ads;

// Asking for an advertisement, and hearing how it ended.
public sealed partial class AdsManager
{
    private bool m_canShowBanner = true;
    private bool m_intersOn = true;
    private AdInfo? m_currentAdInfo;
    private Component? m_adsInstigatorObj;
    private Action<bool>? m_callbackPending;

    /// <summary>
    /// Shows a rewarded advertisement. After <see cref="EResultCode.OK"/>, and only then, <paramref name="onFinish"/> is
    /// told later and at most once whether the reward was earned, unless the instigator has been destroyed by then.
    /// </summary>
    public static EResultCode ShowRewarded(Component? instigator, Action<bool>? onFinish, string placement)
    {
        if (Demand() is not { } gateway)
        {
            return EResultCode.ERROR;
        }

        var result = gateway.Show(EAdType.REWARDED, instigator, onFinish + CountQuestStep, placement);
        if (result == EResultCode.NOT_LOADED)
        {
            gateway.StartRoutine(gateway.ProbeConnection());
        }

        return result;
    }

    public static EResultCode ShowInter(string placement) => ShowInter(null, null, placement);

    public static EResultCode ShowInter(Component? instigator, Action<bool>? onFinish, string placement) => Demand() switch
    {
        null => EResultCode.ERROR,
        { m_intersOn: false } => EResultCode.ADS_FREE,
        { IsInterDue: false } => EResultCode.ON_COOLDOWN,
        var gateway => gateway.Show(EAdType.INTER, instigator, onFinish, placement),
    };

    public static EResultCode ShowInterForced(Component? instigator, Action<bool>? onFinish, string placement) =>
        m_instance?.Show(EAdType.INTER, instigator, onFinish, placement) ?? EResultCode.ERROR;

    /// <summary>A rewarded advertisement or, when none is loaded, an interstitial in its place.</summary>
    public static bool ShowRewardedWithSubstitution(Component? instigator, Action<bool>? onFinish, string placement) =>
        instigator is not null &&
        Substituted(ShowRewarded(instigator, onFinish, placement), () => ShowInterForced(instigator, onFinish, placement + "_i"));

    /// <summary>An interstitial or, when one is due but none is loaded, a rewarded advertisement in its place.</summary>
    public static bool ShowInterWithSubstitution(Component? instigator, Action<bool>? onFinish, string placement) =>
        instigator is not null &&
        Substituted(ShowInter(instigator, onFinish, placement), () => ShowRewarded(instigator, onFinish, placement + "_r"));

    public static bool HasLoadedAd(EAdType type, bool checkConditions) =>
        m_instance is { m_mediationComp: { } mediation } gateway && mediation.IsReady(type) &&
        (type != EAdType.INTER || !checkConditions || gateway is { m_intersOn: true, IsInterDue: true });

    public static void CancelAllAds(bool inters, bool banners)
    {
        if (Demand() is not { } gateway)
        {
            return;
        }

        gateway.m_intersOn &= !inters;
        if (banners)
        {
            gateway.m_canShowBanner = false;
            ToggleBanner(false);
            PublisherKeys.DisplayBannerOnLoad.Set(false);
        }
    }

    public static void ToggleBanner(bool show) => m_instance?.m_mediationComp?.ToggleBanner(show && CanShowBanner());

    public static bool CanShowBanner() => m_instance is { m_canShowBanner: true };

    private static AdsManager? Demand()
    {
        if (!Exist)
        {
            PublisherLog.Error("Ads Manager doesn't exist!");
        }

        return m_instance;
    }

    private static bool Substituted(EResultCode result, Func<EResultCode> substitute) =>
        (result == EResultCode.NOT_LOADED ? substitute() : result) == EResultCode.OK;

    private static void CountQuestStep(bool earned) => QuestController.Instance.UpdateQuestProgress(1, TaskType.WatchAds);

    private EResultCode Show(EAdType type, Component? instigator, Action<bool>? callback, string placement)
    {
        if (m_mediationComp?.IsReady(type) != true)
        {
            return EResultCode.NOT_LOADED;
        }

        m_adsInstigatorObj = instigator;
        m_callbackPending = callback;
        m_currentAdInfo = new AdInfo(placement, type, HasInternet: true, Availability: "available");
        Statics.AdAvailable?.Invoke(m_currentAdInfo);
        Statics.AdStarted?.Invoke(m_currentAdInfo);
        m_mediationComp.Show(type);
        return EResultCode.OK;
    }

    /// <summary>Ends the pending request. Only an advertisement's first notification finds one.</summary>
    /// <param name="availability">Null leaves the request's as it is.</param>
    private void Finish(bool success, string? availability)
    {
        if (m_currentAdInfo is not { } request)
        {
            return;
        }

        // Cleared before the callback, which may make a request of its own.
        var (instigator, callback) = (m_adsInstigatorObj, m_callbackPending);
        (m_adsInstigatorObj, m_callbackPending, m_currentAdInfo) = (null, null, null);
        if (instigator is { IsDestroyed: false })
        {
            callback?.Invoke(success);
        }
        else
        {
            PublisherLog.Warning("Ads Instigator was destroyed or nulled");
        }

        Statics.AdShown?.Invoke(request with { Availability = availability ?? request.Availability });
        RestartInterstitialCooldown();
    }

    private void OnDisplayError(AdDescription? description, MediationError? error, EAdType type)
    {
        if (m_currentAdInfo is { } request)
        {
            Statics.AdDisplayError?.Invoke(description, error, type, request.Placement);
        }
    }

    private void OnBannerLoaded(AdDescription banner)
    {
        if (m_canShowBanner)
        {
            Statics.BannerShown?.Invoke();
        }
        else
        {
            // A banner shows itself when it has loaded, also one that was cancelled while it was on its way.
            ToggleBanner(false);
        }
    }

    private IEnumerable<Wait> ProbeConnection()
    {
        var hasInternet = Services.Network.IsReachable;
        if (hasInternet)
        {
            var probe = Services.Network.ProbeAsync();
            yield return Wait.Until(() => probe.IsCompleted);
            hasInternet = probe.Result;
            if (!hasInternet)
            {
                PublisherLog.Warning("Some problem with connection.");
            }
        }

        if (m_currentAdInfo is { } request)
        {
            m_currentAdInfo = request with { Availability = "not_available", HasInternet = hasInternet };
            Statics.AdAvailable?.Invoke(m_currentAdInfo);
        }
    }
}
