namespace Wallwarden.Engine.Graphics;

/// <summary>Four 8-bit channels, stored as they are or in the sRGB encoding.</summary>
public enum TextureFormat
{
    Linear,
    Srgb,
}

public enum TextureWrap
{
    Repeat,
    Clamp,
}

public enum TextureFilter
{
    Point,
    Bilinear,
}

public readonly record struct TextureSettings(TextureFormat Format, TextureWrap Wrap, TextureFilter Filter, bool MipMaps);

/// <summary>An off-screen picture: a <see cref="TextureCamera"/> draws into it and an image's material shows it.</summary>
public sealed class RenderTexture(Vector2 size)
{
    /// <summary>In canvas pixels; the painter keeps it at the window's real density.</summary>
    public Vector2 Size { get; } = size;

    public TextureSettings Settings { get; private set; }

    /// <summary>Throws the pixels away, so that the texture is made anew with these settings.</summary>
    public void Recreate(TextureSettings settings) => Settings = settings;
}
