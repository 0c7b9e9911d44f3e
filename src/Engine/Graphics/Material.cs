namespace Wallwarden.Engine.Graphics;

/// <summary>An unlit, alpha-blended surface that shows a render texture.</summary>
public sealed class Material
{
    public RenderTexture? Texture { get; set; }
}
