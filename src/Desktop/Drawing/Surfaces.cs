using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

internal static class Surfaces
{
    /// <summary>A transparent surface on the graphics card, or in memory when there is none.</summary>
    public static SKSurface Create(GRContext? gpu, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
        surface.Canvas.Clear();
        return surface;
    }

    /// <summary>The whole pixels that cover a size, within what every graphics card can hold.</summary>
    public static SKSizeI Covering(Vector2 size)
    {
        const int Longest = 4096;
        return new SKSizeI(Pixels(size.X), Pixels(size.Y));

        // A product that is whole but for rounding must not gain a pixel.
        static int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, Longest);
    }
}
