using Wallwarden.Game.Publisher.Local.Advertising;

namespace Wallwarden.Game.Publisher.Local;

/// <summary>A desktop has none of the outside services, so the game brings its own, which send nothing anywhere.</summary>
internal static class LocalServices
{
    public static PublisherServices Create()
    {
        var config = Config.Load<LocalServicesConfig>(LocalServicesConfig.Path);
        return new PublisherServices(
            new HouseMediation(config.Advertising),
            new LocalConsent(config.ConsentRequired),
            new LocalConsentAnalytics(new Journal("impressions")),
            new LocalEventAnalytics(new Journal("events")),
            new LocalAttribution(new Journal("attribution"), config.Campaign, config.MediaSource),
            new LocalReview(),
            new SystemNetwork(Addresses.OnTheWeb(PublisherConfig.Current.ProbeAddress), World.Current.Host.Clock));
    }
}
