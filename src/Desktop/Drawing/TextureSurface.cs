/*
 * Keeps one offscreen surface that Begin clears and hands out for drawing, and that Draw then
 * stretches over a rectangle of another canvas, reusing it until Begin is given another size.
 */
using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>The pixels behind a <see cref="RenderTexture"/>.</summary>
internal sealed class TextureSurface(GRContext? gpu) : IDisposable
{
    private readonly GRContext? _gpu = gpu;
    private readonly SKPaint _paint = new();
    private SKSurface? _surface;
    private SKSizeI _size;

    /// <summary>A cleared canvas of this size.</summary>
    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface is null || size != _size)
        {
            // A canvas returned earlier belongs to the old surface, so it must not be used after a
            // change of size.
            _surface?.Dispose();
            _surface = Surfaces.Create(_gpu, size);
            _size = size;
        }

        _surface.Canvas.Clear();
        return _surface.Canvas;
    }

    public void Draw(SKCanvas canvas, Rect bounds, TextureSettings settings, float alpha)
    {
        var sampling = new SKSamplingOptions(
            settings.Filter == TextureFilter.Point ? SKFilterMode.Nearest : SKFilterMode.Linear,
            settings.MipMaps ? SKMipmapMode.Linear : SKMipmapMode.None);
        _paint.Color = Color.White.Faded(alpha).ToSkia();
        canvas.Save();
        canvas.Translate(bounds.Min.X, bounds.Min.Y);
        // A surface 200 pixels wide in bounds 50 wide is scaled by 0.25, so drawing it at the
        // origin fills them.
        canvas.Scale(bounds.Size.X / _size.Width, bounds.Size.Y / _size.Height);
        _surface?.Draw(canvas, 0, 0, sampling, _paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _paint.Dispose();
    }
}
