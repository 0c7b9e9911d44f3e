/*
 * Sets up a render texture once at start and makes it the texture of an image's material. If
 * either of the two is null, it logs an error and leaves the other untouched.
 */
namespace Wallwarden.Game.Core.Effects;

/// <summary>Prepares a render texture and shows it on an image.</summary>
public sealed class AutoRenderTextureConfigurator(RenderTexture? targetRT, Image? targetImage, bool useSRGB = true) : Component
{
    private readonly RenderTexture? _targetRT = targetRT;
    private readonly Image? _targetImage = targetImage;
    private readonly bool _useSRGB = useSRGB;

    protected override void OnStart()
    {
        if (_targetRT is null)
        {
            Log.Error("[AutoRT] RenderTexture не назначен!");
            return;
        }

        if (_targetImage is null)
        {
            Log.Error("[AutoRT] Image не назначен!");
            return;
        }

        var format = _useSRGB ? TextureFormat.Srgb : TextureFormat.Linear;
        // The settings are applied before the texture is handed to the image. A material that the
        // image already has is kept and only its texture replaced; a new one is made only if there
        // is none.
        _targetRT.Recreate(new TextureSettings(format, TextureWrap.Clamp, TextureFilter.Bilinear, MipMaps: false));
        (_targetImage.Material ??= new Material()).Texture = _targetRT;
    }
}
