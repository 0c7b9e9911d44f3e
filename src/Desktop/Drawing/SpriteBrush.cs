using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Draws sprites, rasterising each when it first appears. The transform's scale plays no part in that, so a pop-in
/// costs nothing; what should be both large and sharp needs large bounds.
/// </summary>
internal sealed class SpriteBrush(GRContext? gpu) : IDisposable
{
    /// <summary>Both on the canvas and on the surface. A few pictures larger than this would crowd out all the others.</summary>
    private const int LongestAtlasSide = 512;

    /// <summary>In canvas pixels, so that the budget holds as many pictures in a large window as in a small one.</summary>
    private const long LargePictureBudget = 6 * (long)(Canvas.Width * Canvas.Height);

    private readonly Atlas<RasterKey> _atlas = new(gpu, pageSide: 2048);
    private readonly SKPaint _paint = new();

    /// <summary>Surface pixels to the canvas pixel. Changing it throws every raster away.</summary>
    public float Density
    {
        get;
        set
        {
            field = value;
            _atlas.Clear();
            LargePictures.Clear();
        }
    }

    private BoundedCache<RasterKey, LargePicture> LargePictures =>
        field ??= new(LargePictureBudget, picture => (long)(picture.Image.Width * picture.Image.Height / (Density * Density)));

    public void Draw(SpriteBatch batch, Sprite sprite, Rect bounds, Color tint)
    {
        var key = RasterKey.For(sprite, bounds.Size, tint);
        if (!_atlas.TryFind(key, out var region))
        {
            var pixels = key.Pixels(Density);
            if (Math.Max(pixels.Width, pixels.Height) > LongestAtlasSide * Math.Min(Density, 1))
            {
                DrawLarge(batch.Flush(), key, pixels, bounds, tint.A);
                return;
            }

            region = _atlas.Add(key, Raster.Of(key.Picture, pixels, key.Tint, margin: 1));
        }

        batch.Add(region, bounds, tint.A);
    }

    public void BeginFrame() => _atlas.Pack();

    public void Dispose()
    {
        _atlas.Dispose();
        LargePictures.Dispose();
        _paint.Dispose();
    }

    private void DrawLarge(SKCanvas canvas, RasterKey key, SKSizeI pixels, Rect bounds, byte alpha)
    {
        var plain = key with { Tint = Color.White };
        if (!LargePictures.TryGet(plain, out var picture))
        {
            picture = LargePictures.Add(plain, new LargePicture(Raster.Of(key.Picture, pixels, Color.White, margin: 0), gpu));
        }

        _paint.Color = SKColors.White.WithAlpha(alpha);
        _paint.ColorFilter = picture.Filter(key.Tint);
        canvas.DrawImage(picture.Image, Raster.Place(picture.Coverage, bounds), SpriteBatch.Smooth, _paint);
        _paint.ColorFilter = null;
    }
}
