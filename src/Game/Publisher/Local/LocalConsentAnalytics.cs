/*
 * Writes consent choices and named events to the journal it is given. Events are dropped until
 * EnableCollection has been called, while consent entries are written either way.
 */
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Publisher.Local;

internal sealed class LocalConsentAnalytics(Journal journal) : IConsentAnalyticsService
{
    private readonly Journal _journal = journal;
    private bool _isCollecting;

    public void CheckDependencies(Action<DependencyStatus> done) => ServiceStage.Later(() => done(DependencyStatus.Available));

    public void EnableCollection() => _isCollecting = true;

    public void SetConsent(IReadOnlyList<(ConsentType Type, bool IsGranted)> consent)
    {
        var granted = new EventParameters();
        foreach (var (type, isGranted) in consent)
        {
            // The key is the type's own text, so renaming a ConsentType member changes what the
            // journal holds.
            granted[type.ToString()] = isGranted;
        }

        _journal.Add("consent", granted);
    }

    public void LogEvent(string name, EventParameters parameters)
    {
        if (_isCollecting)
        {
            _journal.Add(name, parameters);
        }
    }
}
