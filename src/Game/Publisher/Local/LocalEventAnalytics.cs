/*
 * Writes events and attribution data to a journal, once Activate has been given options that send
 * data. While inactive, both report methods drop their text before parsing it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Wallwarden.Game.Publisher.Analytics;

namespace Wallwarden.Game.Publisher.Local;

internal sealed class LocalEventAnalytics(Journal journal) : IEventAnalyticsService
{
    private readonly Journal _journal = journal;
    private bool _isActive;

    public void Activate(string key, EventAnalyticsOptions options) => _isActive = options.SendsData;

    public void ReportEvent(string name, string parameters)
    {
        if (_isActive)
        {
            // The text must be JSON, or Parse throws a JsonException.
            _journal.Add(name, JsonNode.Parse(parameters));
        }
    }

    public void ReportExternalAttribution(string conversionData)
    {
        if (_isActive)
        {
            // The cast gives the node and the string a common type. The raw text is also used for
            // the JSON literal null, which Parse turns into a null reference.
            _journal.Add("external_attribution", (object?)AsJson(conversionData) ?? conversionData);
        }
    }

    public void SendEventsBuffer() => _journal.Flush();

    /// <summary>Another service's text is kept as it came when it is not JSON.</summary>
    private static JsonNode? AsJson(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
