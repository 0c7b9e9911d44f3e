using Wallwarden.Game.Publisher.Ads;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Records;

namespace Wallwarden.Game.Publisher.Attribution;

/// <summary>Reads the pacing rule and the revenue rule out of the name of the install's campaign, and keeps them.</summary>
public sealed class AFAttributionSetup
{
    public const string AF_INTER_CD_PREFIX = "ICD";
    public static readonly TextKey AF_ICD_DATA_SAVEKEY = PublisherKeys.AttributionRecord;
    public static readonly TextKey AF_ROF_DATA_SAVEKEY = PublisherKeys.RevenueRecord;

    /// <summary>As a general cooldown, this means "until the tutorial is done".</summary>
    private const int AfterTutorial = -1;

    /// <summary>A general cooldown up to this is played off; a longer one runs on the clock from the install.</summary>
    private const int LongestPlayedCooldown = 3600;

    private ROFData? m_revenueSendLimits;

    public static ICDData? ICD_SAVED
    {
        get => PublisherRecord.Read<ICDData>(AF_ICD_DATA_SAVEKEY, AF_ENCRKEY);
        set => PublisherRecord.Write(AF_ICD_DATA_SAVEKEY, AF_ENCRKEY, value);
    }

    public static ROFData? ROF_SAVED
    {
        get => PublisherRecord.Read<ROFData>(AF_ROF_DATA_SAVEKEY, AF_ENCRKEY);
        set => PublisherRecord.Write(AF_ROF_DATA_SAVEKEY, AF_ENCRKEY, value);
    }

    private static string AF_ENCRKEY => TandrelCustomSettings.Current.scramblerKey;

    /// <summary>Reads ICD_general_session_between. The last two may be missing; without the first there is no rule.</summary>
    public static ICDData? ParseICDData(string campaignName, DateTime installTime)
    {
        var start = campaignName.IndexOf(AF_INTER_CD_PREFIX, StringComparison.Ordinal);
        var parts = start < 0 ? [] : campaignName[start..].Split('_');
        var values = parts.Skip(Array.IndexOf(parts, AF_INTER_CD_PREFIX) + 1);
        var numbers = values.TakeWhile(part => int.TryParse(part, out _)).Select(int.Parse).ToArray();
        if (numbers is not [var general, ..])
        {
            return null;
        }

        var rule = new ICDData
        {
            tutorialRequired = general == AfterTutorial,
            cooldownSession = numbers.ElementAtOrDefault(1),
            cooldownBetween = numbers.ElementAtOrDefault(2),
        };
        return general > LongestPlayedCooldown
            ? rule with { generalStart = SecondsAfter(installTime, general) }
            : rule with { cooldownGeneral = general, generalCooldownPlaytimeRemained = general };
    }

    public void OnCreated() => m_revenueSendLimits = ROF_SAVED ?? m_revenueSendLimits;

    /// <summary>Called once per install, on its first launch.</summary>
    public void SetCampaign(string a_campaign, string? a_mediaSource, DateTime a_installTime)
    {
        if (!AdsManager.Exist)
        {
            PublisherLog.Error("Error! Ads Manager doesn't exist!");
            return;
        }

        var pacing = ParseICDData(a_campaign, a_installTime);
        ICD_SAVED = pacing;
        AdsManager.Instance.UpdateICDData(pacing);
        ROF_SAVED = m_revenueSendLimits = ROFData.ParseDataFromCampaignName(a_campaign);

        var report = new EventParameters
        {
            ["icd_data"] = pacing?.GetCampaignString(AF_INTER_CD_PREFIX) ?? "not_set",
            ["media_source"] = a_mediaSource,
            ["rof_data"] = m_revenueSendLimits.GetCampaignString(),
        };
        AnalyticsManager.CustomEvent("af_campaign", report, sendEventsBuffer: false);
    }

    public bool CheckAFRevenueSendConditions(string a_adNetwork) =>
        m_revenueSendLimits?.CheckAFRevenueSendConditions(a_adNetwork) ?? true;

    public bool HasSomeROFData() => m_revenueSendLimits is { monetizationNetworks.Count: > 0 };

    private static DateTime SecondsAfter(DateTime time, int seconds) =>
        (DateTime.MaxValue - time).TotalSeconds > seconds + 1.0 ? time.AddSeconds(seconds) : DateTime.MaxValue;
}
