/*
 * Connects the attribution service with the campaign rules and with advertising revenue. Init
 * restores the saved revenue rule, starts the service and subscribes to impressions. The service
 * later answers with conversion data, from which the first usable answer may set the campaign's
 * rules; each impression is then checked against the revenue rule held by m_attributionSetup
 * before it is reported.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher.Attribution;

/// <summary>Wraps the attribution service: takes the campaign from it, and reports advertising revenue to it.</summary>
/// <param name="store">The out-of-store name, or empty.</param>
public sealed class AttributionComp(bool debugMode, string store) : Component
{
    private const string UnreportedCountry = "CN";

    private readonly bool m_debugMode = debugMode;
    private readonly string m_store = store;
    private readonly AFAttributionSetup m_attributionSetup = new();
    private bool m_hasSuccessfullConversionData;

    private static PublisherServices Services => PublisherServices.Current;

    private static IAttributionService Service => Services.Attribution;

    public void Init()
    {
        // Loads the saved rule before impressions can arrive, since without a rule the revenue of
        // every network passes.
        m_attributionSetup.OnCreated();
        if (m_store.Length > 0)
        {
            Service.SetOutOfStore(m_store);
        }

        Service.SetDebugMode(m_debugMode);
        // The callback is handed over before Start, after which the answers come.
        Service.Init(TandrelCustomSettings.Current.ATTRIBUTION_SDK_KEY, onConversionDataSuccess);
        Service.EnableConsentDataCollection();
        Service.Start();
        Services.Mediation.ImpressionReported += LogAdRevenue;
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Service.WriteLog(conversionData);
        if (ConversionData.Parse(conversionData) is not { } data)
        {
            PublisherLog.Warning("The conversion data is malformed and is ignored.");
        }
        else if (!m_hasSuccessfullConversionData && data.IsFirstLaunch is not null)
        {
            // Set by the first answer that says whether this is a first launch, even if Apply then
            // finds nothing to use. An answer without that entry leaves the flag alone, so a later
            // one can still count.
            m_hasSuccessfullConversionData = true;
            Apply(data);
        }

        // The event analytics hear of every answer, used or not.
        Services.EventAnalytics.ReportExternalAttribution(conversionData);
    }

    protected override void OnDestroy() => Services.Mediation.ImpressionReported -= LogAdRevenue;

    private void Apply(ConversionData data)
    {
        if (data.IsFirstLaunch == false)
        {
            PublisherLog.Debug("Not first launch");
        }
        else if (data.Campaign is null)
        {
            PublisherLog.Debug("Campaign in json is null");
        }
        else
        {
            // An unreadable install time gives the least time, and the campaign is applied all the
            // same.
            var installTime = data.ParseInstallTime();
            PublisherLog.Debug($"Attribution collected: {data.Campaign} {installTime}");
            m_attributionSetup.SetCampaign(data.Campaign, data.MediaSource, installTime);
        }
    }

    private void LogAdRevenue(AdDescription impression)
    {
        // A revenue that is null, zero or negative fails the pattern, and so does an impression
        // from the unreported country; neither report below is made.
        if (impression is not { Revenue: > 0 and var revenue, Country: not UnreportedCountry })
        {
            return;
        }

        if (m_attributionSetup.CheckAFRevenueSendConditions(impression.Network))
        {
            Service.LogAdRevenue(
                new AdRevenue(impression.Network, Services.Mediation.PlatformName, AdDescription.Currency, revenue),
                new() { ["custom_AdUnitIdentifier"] = impression.UnitId, ["ad_type"] = impression.Format });
        }

        // Outside the check above: with a rule that names only a and b, an impression from c sends
        // no revenue but still sends this event.
        CustomAdRevenueEvent(impression);
    }

    private void CustomAdRevenueEvent(AdDescription impression)
    {
        if (m_attributionSetup.HasSomeROFData())
        {
            // The network is part of the event's name and also the key of the amount. The format
            // avoids an exponent: 0.00001 is not written as 1E-05.
            Service.SendEvent(
                $"ad_revenue_custom_{impression.Network}",
                new() { ["ad_type"] = impression.Format, [impression.Network] = $"{impression.Revenue:0.###############}" });
        }
    }
}
