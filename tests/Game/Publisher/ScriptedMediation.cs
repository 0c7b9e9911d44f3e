/*
 * Stands in for the mediation service so that a test decides when initialization, loading, rewards
 * and failures happen. Calls from the game are just counted or noted, and the test then raises the
 * matching event through methods such as Succeed, Report or the Unit's Fill and Close. Members
 * that these tests have no use for throw, so an unexpected call is noticed.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Tests.Game.Publisher;

/// <summary>A mediation service that says nothing until a test has it speak.</summary>
internal sealed class ScriptedMediation : IMediationService
{
    public event Action? InitSucceeded;

    public event Action<MediationError>? InitFailed;

    public event Action<AdDescription>? ImpressionReported;

    public string PlatformName => "platform";

    /// <summary>
    /// In the order of the calls, repeats included, so a test can follow changes of mind.
    /// </summary>
    public List<bool> Consents { get; } = [];

    /// <summary>
    /// Init does no more than raise this count; the outcome has to come from Succeed or Fail.
    /// </summary>
    public int Inits { get; private set; }

    public Unit Rewarded { get; } = new();

    public Unit Inter { get; } = new();

    public void Succeed() => InitSucceeded?.Invoke();

    public void Fail(string message) => InitFailed?.Invoke(new MediationError(508, message));

    /// <summary>
    /// Runs the subscribers before it returns. Apart from the arguments, the description is fixed,
    /// and tests compare against "name" and "rewarded".
    /// </summary>
    public void Report(string network, string country, double? revenue) =>
        ImpressionReported?.Invoke(new AdDescription(network, "id", "name", "rewarded", country, revenue));

    public void SetConsent(bool hasConsent) => Consents.Add(hasConsent);

    public void Init(string appKey) => Inits++;

    /// <summary>
    /// The same unit is returned for repeated calls, so a test can hold on to it; any type but
    /// REWARDED gets Inter.
    /// </summary>
    public IAdUnit CreateUnit(AdsManager.EAdType type, string unitId) => type == AdsManager.EAdType.REWARDED ? Rewarded : Inter;

    public IBannerUnit CreateBanner(string unitId, bool atTop) => throw new NotSupportedException();

    public void SetMetadata(string key, string value) => throw new NotSupportedException();

    public void ValidateIntegration() => throw new NotSupportedException();

    public void LaunchTestSuite() => throw new NotSupportedException();

    /// <summary>
    /// Left empty and not throwing, so that the game may call it freely.
    /// </summary>
    public void SetAdaptersDebug(bool isOn)
    {
    }

    /// <summary>
    /// One advertisement slot. Load and Show raise no event, so the test can place any outcome
    /// after them, or none.
    /// </summary>
    internal sealed class Unit : IAdUnit
    {
        public event Action? Loaded;

        public event Action<MediationError>? LoadFailed;

        public event Action? Rewarded;

        public event Action? Closed;

        public event Action<AdDescription?, MediationError?>? DisplayFailed;

        public bool IsReady { get; private set; }

        public int Loads { get; private set; }

        public void Load() => Loads++;

        /// <summary>
        /// Uses up the loaded advertisement: another Fill is needed before the unit is ready again.
        /// </summary>
        public void Show() => IsReady = false;

        public void Fill()
        {
            // Set before the event, so that a subscriber who shows the advertisement at once finds
            // it ready.
            IsReady = true;
            Loaded?.Invoke();
        }

        public void FailToLoad() => LoadFailed?.Invoke(new MediationError(509, "no fill"));

        public void FailToDisplay(AdDescription? description, MediationError? error) => DisplayFailed?.Invoke(description, error);

        /// <summary>
        /// Separate from Close, so a test can choose their order or close without a reward, as a
        /// skipped advertisement does.
        /// </summary>
        public void Reward() => Rewarded?.Invoke();

        public void Close() => Closed?.Invoke();
    }
}
