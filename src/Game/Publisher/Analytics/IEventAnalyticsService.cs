namespace Wallwarden.Game.Publisher.Analytics;

public readonly record struct EventAnalyticsOptions(
    bool ReportsCrashes,
    int InactivitySeconds,
    bool TracksLocation,
    bool WritesLogs,
    bool FirstActivationIsUpdate,
    bool SendsData);

/// <summary>The analytics service that takes named events. It buffers them until it is asked to send, or sees fit to.</summary>
public interface IEventAnalyticsService
{
    void Activate(string key, EventAnalyticsOptions options);

    /// <param name="parameters">The text of a JSON object.</param>
    void ReportEvent(string name, string parameters);

    /// <param name="conversionData">The attribution service's text, as it came.</param>
    void ReportExternalAttribution(string conversionData);

    void SendEventsBuffer();
}
