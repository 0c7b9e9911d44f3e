namespace Wallwarden.Game.Core.Effects;

/// <summary>Prepares a render texture and shows it on an image.</summary>
public sealed class AutoRenderTextureConfigurator(RenderTexture? targetRT, Image? targetImage, bool useSRGB = true) : Component
{
    protected override void OnStart()
    {
        if (targetRT is null)
        {
            Log.Error("[AutoRT] RenderTexture не назначен!");
            return;
        }

        if (targetImage is null)
        {
            Log.Error("[AutoRT] Image не назначен!");
            return;
        }

        var format = useSRGB ? TextureFormat.Srgb : TextureFormat.Linear;
        targetRT.Recreate(new TextureSettings(format, TextureWrap.Clamp, TextureFilter.Bilinear, MipMaps: false));
        (targetImage.Material ??= new Material()).Texture = targetRT;
    }
}
