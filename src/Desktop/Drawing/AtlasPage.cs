using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>One texture, filled with small images shelf by shelf.</summary>
internal sealed class AtlasPage(GRContext? gpu, int side) : IDisposable
{
    private const int Gutter = 1;

    /// <summary>Shelf heights are multiples of this, so that images of about one height share a shelf.</summary>
    private const int ShelfStep = 16;

    private readonly SKSurface _surface = Surfaces.Create(gpu, new SKSizeI(side, side));
    private readonly Dictionary<int, SKPointI> _openShelves = [];
    private int _floor;
    private SKImage? _image;

    public SKImage Image => _image ??= _surface.Snapshot();

    /// <summary>Copies an image in and returns its place, or null when there is no room.</summary>
    public SKRect? Add(SKImage image)
    {
        var height = (image.Height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(height, out var spot) || spot.X + image.Width > side)
        {
            if (_floor + height > side)
            {
                return null;
            }

            spot = new SKPointI(0, _floor);
            _floor += height;
        }

        _openShelves[height] = spot with { X = spot.X + image.Width + Gutter };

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
}
