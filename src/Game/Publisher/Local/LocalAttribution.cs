/*
 * Plays the part of an attribution service on the device itself: events and ad revenue go into the
 * Journal, and the conversion data is made up from the configuration and a stored install time.
 * The setters and Init come before Start, which writes the launch line and then schedules
 * SendConversionData. That hands the data as JSON to the callback given to Init.
 */
using System.Text.Json;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Attribution;

namespace Wallwarden.Game.Publisher.Local;

/// <summary>Puts the install down to the configured campaign, and dates it from the first time that it is asked.</summary>
public sealed class LocalAttribution(Journal journal, string? campaign, string mediaSource) : IAttributionService
{

    private readonly Journal _journal = journal;
    private readonly string? _campaign = campaign;
    private readonly string _mediaSource = mediaSource;
    /// <summary>
    /// Gathers what is set before the launch. Journal.Add turns it into JSON at once, so anything
    /// set after Start is missing from the launch line.
    /// </summary>
    private readonly EventParameters _launch = [];
    private Action<string>? _onConversionData;
    private bool _isDebugging;

    public void SetOutOfStore(string storeName) => _launch["store"] = storeName;

    public void SetDebugMode(bool isOn) => _isDebugging = isOn;

    /// <summary>
    /// The callback is kept until the conversion data goes out; without one the data is dropped,
    /// though the install time is still stored.
    /// </summary>
    public void Init(string developerKey, Action<string> onConversionData) => _onConversionData = onConversionData;

    public void EnableConsentDataCollection() => _launch["collects_consent_data"] = true;

    public void Start()
    {
        _journal.Add("launch", _launch);
        ServiceStage.Later(SendConversionData);
    }

    public void WriteLog(string message)
    {
        if (_isDebugging)
        {
            PublisherLog.Debug(message);
        }
    }

    public void LogAdRevenue(AdRevenue revenue, EventParameters extras) => _journal.Add("ad_revenue", new EventParameters
    {
        ["network"] = revenue.Network,
        ["mediation"] = revenue.MediationPlatform,
        ["currency"] = revenue.Currency,
        ["revenue"] = revenue.Revenue,
        ["extras"] = extras,
    });

    public void SendEvent(string name, EventParameters parameters) => _journal.Add(name, parameters);

    // The install is noted in the frame that hands the data over, so that it is saved together with the campaign's rules.
    private void SendConversionData()
    {
        // Null means that no install time was ever stored, which makes this the first launch. The
        // first run stores the present time and reports IsFirstLaunch as true; later runs write
        // the same time back and report false with the original date.
        var known = PublisherKeys.LocalInstallTime.Get();
        var installTime = known ?? Clock.UtcNow;
        PublisherKeys.LocalInstallTime.Set(installTime);
        var data = new ConversionData(IsFirstLaunch: known is null, _mediaSource, $"{installTime:u}", _campaign);
        _onConversionData?.Invoke(JsonSerializer.Serialize(data, ConversionDataJson.Default.ConversionData));
    }
}
