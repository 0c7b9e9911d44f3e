using Wallwarden.Game.Core.Rating;
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Attribution;
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Publisher;

/// <summary>The outside services of a run. Each answers on the game's thread, and never inside the call that asked.</summary>
public sealed record PublisherServices(
    IMediationService Mediation,
    IConsentService Consent,
    IConsentAnalyticsService ConsentAnalytics,
    IEventAnalyticsService EventAnalytics,
    IAttributionService Attribution,
    IReviewService Review,
    INetwork Network)
{
    public static PublisherServices Current
    {
        get => World.Current.State<Slot>().Services ?? throw new InvalidOperationException("The game has not been started.");
        internal set => World.Current.State<Slot>().Services = value;
    }

    private sealed class Slot
    {
        public PublisherServices? Services { get; set; }
    }
}
