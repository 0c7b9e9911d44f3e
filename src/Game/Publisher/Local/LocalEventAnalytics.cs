using System.Text.Json.Nodes;
using Wallwarden.Game.Publisher.Analytics;

namespace Wallwarden.Game.Publisher.Local;

internal sealed class LocalEventAnalytics(Journal journal) : IEventAnalyticsService
{
    private bool _isActive;

    public void Activate(string key, EventAnalyticsOptions options) => _isActive = options.SendsData;

    public void ReportEvent(string name, string parameters)
    {
        if (_isActive)
        {
            journal.Add(name, JsonNode.Parse(parameters));
        }
    }

    public void ReportExternalAttribution(string conversionData) => ReportEvent("external_attribution", conversionData);

    public void SendEventsBuffer() => journal.Flush();
}
