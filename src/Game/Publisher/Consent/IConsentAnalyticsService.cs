/*
 * Sets out what ConsentAnalyticsComp needs of an analytics service, which it calls in a fixed
 * order: the dependency check, then collection, and consent flags and events after that.
 */
using Wallwarden.Game.Publisher.Analytics;

namespace Wallwarden.Game.Publisher.Consent;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum ConsentType
{
    AdStorage,
    AdPersonalization,
    AdUserData,
}

/// <summary>The analytics service that takes consent flags.</summary>
public interface IConsentAnalyticsService
{
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection();

    void SetConsent(IReadOnlyList<(ConsentType Type, bool IsGranted)> consent);

    void LogEvent(string name, EventParameters parameters);
}
