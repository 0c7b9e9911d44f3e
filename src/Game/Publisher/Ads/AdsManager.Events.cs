/*
 * Declares the gateway's static events and keeps their handlers, with the gateway itself, in a
 * registry held by the world. Subscribing needs no gateway, so listeners may come first. For a
 * successful request the order is AdAvailable, AdStarted and, once the instigator's callback has
 * been dealt with, AdShown.
 */
namespace Wallwarden.Game.Publisher.Ads;

// What the gateway tells the analytics.
public sealed partial class AdsManager
{
    public delegate void DisplayErrorHandler(AdDescription? description, MediationError? error, EAdType type, string placement);

    /// <summary>
    /// Raised once initialization is done and not repeated for late subscribers, who can ask
    /// Ready() instead.
    /// </summary>
    public static event Action? e_onAdsManagerInitialized
    {
        add => Statics.Initialized += value;
        remove => Statics.Initialized -= value;
    }

    public static event Action<EAdType>? e_onNewAdLoaded
    {
        add => Statics.NewAdLoaded += value;
        remove => Statics.NewAdLoaded -= value;
    }

    /// <summary>
    /// Raised only while a request is pending, since the placement is taken from it.
    /// </summary>
    public static event DisplayErrorHandler? e_onAdDisplayError
    {
        add => Statics.AdDisplayError += value;
        remove => Statics.AdDisplayError -= value;
    }

    /// <summary>A request has finished, whether or not the advertisement was watched out.</summary>
    public static event Action<AdInfo>? e_onAdShown
    {
        add => Statics.AdShown += value;
        remove => Statics.AdShown -= value;
    }

    /// <summary>A showing starts, or a connectivity probe has finished while one is under way.</summary>
    public static event Action<AdInfo>? e_onAdAvailable
    {
        add => Statics.AdAvailable += value;
        remove => Statics.AdAvailable -= value;
    }

    public static event Action<AdInfo>? e_onAdStarted
    {
        add => Statics.AdStarted += value;
        remove => Statics.AdStarted -= value;
    }

    /// <summary>
    /// Raised when a banner has loaded, provided banners have not been cancelled.
    /// </summary>
    public static event Action? e_onBannerShown
    {
        add => Statics.BannerShown += value;
        remove => Statics.BannerShown -= value;
    }

    private static Registry Statics => World.State<Registry>();

    private sealed class Registry
    {
        /// <summary>
        /// May still hold a destroyed gateway, so read it through m_instance, which filters that
        /// out.
        /// </summary>
        public AdsManager? Gateway;
        public Action? Initialized;
        public Action<EAdType>? NewAdLoaded;
        public DisplayErrorHandler? AdDisplayError;
        public Action<AdInfo>? AdShown;
        public Action<AdInfo>? AdAvailable;
        public Action<AdInfo>? AdStarted;
        public Action? BannerShown;
    }
}
