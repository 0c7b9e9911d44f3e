namespace Wallwarden.Game.Publisher.Analytics;

public sealed class AnalyticsManager : Component
{
    public static void CustomEvent(string eventName, EventParameters? parameters, bool sendEventsBuffer) =>
        Log.Debug($"Event: {eventName} {parameters?.ToJson()}");
}
