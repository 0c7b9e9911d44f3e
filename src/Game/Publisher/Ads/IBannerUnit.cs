/*
 * Defines a banner that is loaded, shown or hidden, and finally destroyed.
 */
namespace Wallwarden.Game.Publisher.Ads;

public interface IBannerUnit
{
    event Action<AdDescription>? Loaded;

    event Action<MediationError>? LoadFailed;

    void Load();

    void SetShown(bool isShown);

    void Destroy();
}
