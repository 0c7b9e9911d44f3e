using Wallwarden.Game.Publisher.Analytics;

namespace Wallwarden.Game.Publisher.Attribution;

public sealed record AdRevenue(string Network, string MediationPlatform, string Currency, double Revenue);

/// <summary>The service that knows which campaign brought the player, and wants to know what the player has earned us.</summary>
public interface IAttributionService
{
    void SetOutOfStore(string storeName);

    void SetDebugMode(bool isOn);

    /// <param name="onConversionData">Gets the text of a JSON object, some time after <see cref="Start"/>.</param>
    void Init(string developerKey, Action<string> onConversionData);

    void EnableConsentDataCollection();

    void Start();

    void WriteLog(string message);

    void LogAdRevenue(AdRevenue revenue, EventParameters extras);

    void SendEvent(string name, EventParameters parameters);
}
