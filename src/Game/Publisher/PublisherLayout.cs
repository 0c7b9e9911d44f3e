/*
 * Builds two nodes from the current PublisherConfig: one carries analytics, attribution and
 * playtime, the other advertisements, mediation and the terms flow. LoadingScene asks for the
 * analytics node first.
 */
using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Attribution;
using Wallwarden.Game.Publisher.Consent;
using Wallwarden.Game.Publisher.Playtime;

namespace Wallwarden.Game.Publisher;

/// <summary>The publisher's two objects, which last for the whole run.</summary>
internal static class PublisherLayout
{
    public static Node Analytics()
    {
        var config = PublisherConfig.Current;
        return new Node()
            .Having(new AnalyticsManager())
            .Having(new EventAnalyticsComp(config.DebugLogs))
            .Having(new ConsentAnalyticsComp(config.DebugLogs))
            .Having(new AttributionComp(config.DebugLogs, config.OutOfStoreName))
            .Having(new PlaytimeDataSaver());
    }

    /// <summary>
    /// The terms flow is passed in because LoadingScene gives the same object to GameLoadManager;
    /// one made here would be a separate flow.
    /// </summary>
    public static Node Ads(TermsAndPrivacyPolicyFlow terms)
    {
        var config = PublisherConfig.Current;
        return new Node()
            .Having(new AdsManager(config.Pacing, debugLogsOn: config.DebugLogs))
            .Having(new MediationComp(config.DebugLogs, config.DebugTestSuite))
            .Having(terms);
    }
}
