using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>A picture with a texture of its own. It is tinted as it is drawn: a copy per tint would cost too much.</summary>
internal sealed class LargePicture : IDisposable
{
    private Color _tint = Color.White;
    private SKColorFilter? _filter;

    public LargePicture(Raster raster, GRContext? gpu)
    {
        Coverage = raster.Coverage;
        Image = (gpu is null ? null : raster.Image.ToTextureImage(gpu)) ?? raster.Image;
        if (Image != raster.Image)
        {
            raster.Image.Dispose();
        }
    }

    public SKImage Image { get; }

    public Rect Coverage { get; }

    public SKColorFilter? Filter(Color tint)
    {
        if (tint != _tint)
        {
            _tint = tint;
            _filter?.Dispose();
            _filter = tint == Color.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        }

        return _filter;
    }

    public void Dispose()
    {
        _filter?.Dispose();
        Image.Dispose();
    }
}
