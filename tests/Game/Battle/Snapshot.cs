using SkiaSharp;
using Wallwarden.Desktop.Drawing;

namespace Wallwarden.Tests.Game.Battle;

/// <summary>A small picture of the whole screen, a quarter of the canvas each way, to tell what a player would see.</summary>
internal sealed class Snapshot
{
    public const float Scale = 0.25f;

    private const int Width = (int)(Canvas.Width * Scale);

    private readonly SKColor[] _pixels;

    public Snapshot(World world)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(Canvas.Height * Scale)));
        using var painter = new SkiaPainter();
        painter.Paint(world, surface.Canvas, new Viewport(Scale));
        using var pixels = surface.PeekPixels();
        _pixels = [.. pixels.GetPixelSpan<SKColor>()];
    }

    public IEnumerable<int> Pixels => Enumerable.Range(0, _pixels.Length);

    /// <summary>The pixels within a square about a point of the canvas.</summary>
    public static IEnumerable<int> Around(Vector2 canvasPoint, float halfSide)
    {
        var (centre, half) = (canvasPoint * Scale, (int)(halfSide * Scale));
        return
            from y in Enumerable.Range((int)centre.Y - half, 2 * half)
            from x in Enumerable.Range((int)centre.X - half, 2 * half)
            select (y * Width) + x;
    }

    /// <summary>Whether a pixel looks different in the two pictures.</summary>
    public bool Differs(Snapshot other, int pixel)
    {
        var (a, b) = (_pixels[pixel], other._pixels[pixel]);
        return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24;
    }
}
