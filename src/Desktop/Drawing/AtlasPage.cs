using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>One texture, filled with small images.</summary>
internal sealed class AtlasPage(GRContext? gpu, int side) : IDisposable
{
    private const int Gutter = 1;

    private readonly SKSurface _surface = Surfaces.Create(gpu, new SKSizeI(side, side));
    private readonly List<SKRectI> _gaps = [SKRectI.Create(side, side)];
    private SKImage? _image;

    public SKImage Image => _image ??= _surface.Snapshot();

    /// <summary>Copies an image in and returns its place, or null when there is no room.</summary>
    public SKRect? Add(SKImage image)
    {
        if (Reserve(image.Width + Gutter, image.Height + Gutter) is not { } spot)
        {
            return null;
        }

        // Drawing on a surface whose snapshot is still held would copy the whole page.
        _image?.Dispose();
        _image = null;
        _surface.Canvas.DrawImage(image, spot.X, spot.Y, SKSamplingOptions.Default);
        return SKRect.Create(spot.X, spot.Y, image.Width, image.Height);
    }

    public void Dispose()
    {
        _image?.Dispose();
        _surface.Dispose();
    }

    /// <summary>Takes a corner of the smallest gap that will do, which leaves one gap beside it and one below.</summary>
    private SKPointI? Reserve(int width, int height)
    {
        var fitting = _gaps.FindAll(gap => gap.Width >= width && gap.Height >= height);
        if (fitting.Count == 0)
        {
            return null;
        }

        var taken = fitting.MinBy(gap => gap.Width * gap.Height);
        _gaps.Remove(taken);

        // The far corner goes to the roomier of the two, so that large gaps stay large.
        var (beside, below) = (taken with { Left = taken.Left + width }, taken with { Top = taken.Top + height });
        _gaps.AddRange(beside.Width > below.Height
            ? [beside, below with { Right = beside.Left }]
            : [below, beside with { Bottom = below.Top }]);
        return taken.Location;
    }
}
