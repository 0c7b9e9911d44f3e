/*
 * Turns an event's parameters into JSON text and hands it to the event analytics service. Activate
 * is static and sets that service up with the key from the settings, so it needs no component;
 * SendCustomEvent then reports to the same service.
 */
namespace Wallwarden.Game.Publisher.Analytics;

/// <summary>Wraps the event analytics service.</summary>
public sealed class EventAnalyticsComp(bool debugLogsOnDevice) : Component
{
    private readonly bool m_debugLogsOnDevice = debugLogsOnDevice;

    private static IEventAnalyticsService Service => PublisherServices.Current.EventAnalytics;

    /// <summary>Called once, before the first scene.</summary>
    public static void Activate() => Service.Activate(
        TandrelCustomSettings.Current.eventAnalyticsKey,
        new EventAnalyticsOptions(
            ReportsCrashes: true,
            InactivitySeconds: 300,
            TracksLocation: false,
            WritesLogs: false,
            FirstActivationIsUpdate: false,
            SendsData: true));

    public void SendCustomEvent(string eventName, EventParameters? parameters, bool sendEventsBuffer)
    {
        // Null becomes an empty set, so that the service gets {} and the log line below has
        // something to go through.
        parameters ??= [];
        Service.ReportEvent(eventName, parameters.ToJson());
        if (sendEventsBuffer)
        {
            // Sends the whole buffer, so events that were waiting from earlier calls may go out
            // too.
            Service.SendEventsBuffer();
        }

        if (m_debugLogsOnDevice)
        {
            var lines = parameters.Select(parameter => $"\n{parameter.Key}: {parameter.Value ?? "null"}");
            Log.Debug($"Event: {eventName} and params: {string.Concat(lines)}");
        }
    }
}
