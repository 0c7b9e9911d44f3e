/*
 * Offers the game's own advertisements through the interface of a full-screen ad unit. Load marks
 * the unit as loaded after a configured delay, and Show uses that up, asks for a creative and puts
 * a HouseAdScreen on the stage. When the screen ends, the unit raises Rewarded if it was earned,
 * then Closed.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher.Local.Advertising;

internal sealed class HouseAdUnit(HouseAdsConfig config, bool isRewarded, Func<Creative> serve) : IAdUnit
{
    private readonly HouseAdsConfig _config = config;
    private readonly bool _isRewarded = isRewarded;
    /// <summary>
    /// Calling this takes a turn and counts as an impression, so it is left until the advertisement
    /// is really going to be shown.
    /// </summary>
    private readonly Func<Creative> _serve = serve;
    private bool _isLoaded;

    public event Action? Loaded;

    public event Action? Rewarded;

    public event Action? Closed;

    public event Action<AdDescription?, MediationError?>? DisplayFailed;

    // What is shipped with the game always loads.
    public event Action<MediationError>? LoadFailed
    {
        add { }
        remove { }
    }

    /// <summary>
    /// A loaded unit still is not ready while the world is frozen, which keeps two advertisements
    /// from playing over each other.
    /// </summary>
    public bool IsReady => _isLoaded && !HouseAdScreen.IsPlaying;

    public void Load() => ServiceStage.Later(
        () =>
        {
            _isLoaded = true;
            Loaded?.Invoke();
        },
        _config.LoadSeconds);

    public void Show()
    {
        if (!IsReady)
        {
            // The failure is raised through the stage's delay and not inside this call, so the
            // caller can finish its own work first.
            ServiceStage.Later(() => DisplayFailed?.Invoke(null, new MediationError(2, "No advertisement is ready.")));
            return;
        }

        // One load pays for one showing; another Load is needed before the next.
        _isLoaded = false;
        var screen = HouseAdLayout.Screen(_serve(), _isRewarded, _config.WatchSeconds);
        screen.Ended += OnEnded;
        ServiceStage.Show(screen.Node);
    }

    private void OnEnded(bool wasWatchedOut)
    {
        // The close is what loads the next advertisement, so it comes whatever becomes of the reward.
        try
        {
            // Closing early earns nothing, and neither does an interstitial that is watched to the
            // end.
            if (_isRewarded && wasWatchedOut)
            {
                Rewarded?.Invoke();
            }
        }
        finally
        {
            Closed?.Invoke();
        }
    }
}
