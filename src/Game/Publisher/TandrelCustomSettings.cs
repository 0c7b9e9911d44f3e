/*
 * Holds the settings that Config loads under the name in AdsManager, and checks the form of two of
 * them. PlaytimeDataSaver takes scramblerKey from Current whenever it reads or writes its record.
 * The properties can be set after loading so that Set can overwrite an instance in place.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher;

/// <summary>The keys and unit ids of the outside services. Not a record, whose text would put the keys in a log line.</summary>
public sealed class TandrelCustomSettings : IChecked
{
    public static TandrelCustomSettings Current => Config.Load<TandrelCustomSettings>(AdsManager.SETTINGS_FILE_NAME);

    public required bool bUseBanners { get; set; }

    public required string BannerID { get; set; }

    public required string InterstitialID { get; set; }

    public required string RewardedID { get; set; }

    public required string eventAnalyticsKey { get; set; }

    public required string mediationKey { get; set; }

    public required bool useTopBannerPosition { get; set; }

    public required string ATTRIBUTION_SDK_KEY { get; set; }

    /// <summary>Scrambles the publisher's records. Changing it makes those in existing saves unreadable.</summary>
    public required string scramblerKey { get; set; }

    /// <summary>
    /// Copies into this instance, so whoever holds it sees the new values. A property added to the
    /// class must be added here too, or it keeps its old value. Check is not called.
    /// </summary>
    public void Set(TandrelCustomSettings other)
    {
        bUseBanners = other.bUseBanners;
        BannerID = other.BannerID;
        InterstitialID = other.InterstitialID;
        RewardedID = other.RewardedID;
        eventAnalyticsKey = other.eventAnalyticsKey;
        mediationKey = other.mediationKey;
        useTopBannerPosition = other.useTopBannerPosition;
        ATTRIBUTION_SDK_KEY = other.ATTRIBUTION_SDK_KEY;
        scramblerKey = other.scramblerKey;
    }

    public void Check(Checker check)
    {
        check.That(
            ATTRIBUTION_SDK_KEY.Length == 22 && ATTRIBUTION_SDK_KEY.All(char.IsAsciiLetterOrDigit),
            nameof(ATTRIBUTION_SDK_KEY),
            "must be 22 letters and digits");
        // XOREncryption repeats the key by taking an index modulo its length, so an empty key
        // would divide by zero. Four ASCII letters make exactly four key bytes.
        check.That(
            scramblerKey.Length == 4 && scramblerKey.All(char.IsAsciiLetterLower),
            nameof(scramblerKey),
            "must be 4 lower-case letters");
    }
}
