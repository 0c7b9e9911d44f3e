using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Publisher.Local;

internal sealed class LocalConsentAnalytics(Journal journal) : IConsentAnalyticsService
{
    private bool _isCollecting;

    public void CheckDependencies(Action<DependencyStatus> done) => ServiceStage.Later(() => done(DependencyStatus.Available));

    public void EnableCollection() => _isCollecting = true;

    public void SetConsent(IReadOnlyList<(ConsentType Type, bool IsGranted)> consent) =>
        journal.Add("consent", consent.ToDictionary(entry => entry.Type, entry => entry.IsGranted));

    public void LogEvent(string name, EventParameters parameters)
    {
        if (_isCollecting)
        {
            journal.Add(name, parameters);
        }
    }
}
