/*
 * Keeps one banner in a slot node that exists from construction, so it can be hidden or destroyed
 * before anything has loaded. Load waits for the configured delay, then Display fills the slot and
 * raises Loaded.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher.Local.Advertising;

internal sealed class HouseBanner(HouseAdsConfig config, bool atTop, AdDescription description, Func<Creative> serve)
    : IBannerUnit
{
    private readonly HouseAdsConfig _config = config;
    private readonly bool _atTop = atTop;
    private readonly AdDescription _description = description;
    private readonly Func<Creative> _serve = serve;
    private readonly Node _slot = new Node().Fill();

    public event Action<AdDescription>? Loaded;

    // What is shipped with the game always loads.
    public event Action<MediationError>? LoadFailed
    {
        add { }
        remove { }
    }

    public void Load() => ServiceStage.Later(Display, _config.LoadSeconds);

    public void SetShown(bool isShown) => _slot.Active = isShown;

    public void Destroy() => _slot.Destroy();

    private void Display()
    {
        // Destroy may come during the load delay; nothing is then served, so no impression is
        // counted.
        if (!_slot.IsDestroyed)
        {
            // Moving the slot to first place puts it behind its siblings on the stage, such as a
            // full-screen advertisement.
            ServiceStage.Show(_slot.With(HouseAdLayout.Banner(_serve()).At(_atTop ? Anchor.Top : Anchor.Bottom))).MoveToFirst();
            Loaded?.Invoke(_description);
        }
    }
}
