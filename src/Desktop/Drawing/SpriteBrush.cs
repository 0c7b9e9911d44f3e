using System.Xml;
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

    private readonly GRContext? _gpu = gpu;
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
            if (IsLarge(key))
            {
                DrawLarge(batch.Flush(), key.Plain, bounds, key.Tint, tint.A);
                return;
            }

            region = _atlas.Add(key, Rasterise(key));
        }

        batch.Add(region, bounds, tint.A);
    }

    /// <summary>
    /// Rasterises whichever of these sprites have no raster yet, side by side on every processor, and packs them. A new
    /// screen brings dozens at once, and one after another they would hold up its first frame for a tenth of a second.
    /// Only before the frame's first sprite: the pages are in use after it.
    /// </summary>
    public void Prepare(IEnumerable<RasterKey> keys)
    {
        var missing = keys.Select(key => IsLarge(key) ? key.Plain : key).Distinct().Where(IsMissing).ToArray();
        var rasters = new Raster?[missing.Length];
        Parallel.For(0, missing.Length, i => rasters[i] = TryRasterise(missing[i]));
        for (var i = 0; i < missing.Length; i++)
        {
            if (rasters[i] is not { } raster)
            {
                continue;
            }

            if (IsLarge(missing[i]))
            {
                LargePictures.Add(missing[i], new LargePicture(raster, _gpu));
            }
            else
            {
                _atlas.Add(missing[i], raster);
            }
        }

        _atlas.Pack();
    }

    public void BeginFrame() => _atlas.Pack();

    public void Dispose()
    {
        _atlas.Dispose();
        LargePictures.Dispose();
        _paint.Dispose();
    }

    /// <summary>Such a picture gets a texture of its own, rasterised white and tinted as it is drawn.</summary>
    private bool IsLarge(in RasterKey key)
    {
        var pixels = key.Pixels(Density);
        return Math.Max(pixels.Width, pixels.Height) > LongestAtlasSide * Math.Min(Density, 1);
    }

    private bool IsMissing(RasterKey key) => IsLarge(key) ? !LargePictures.TryGet(key, out _) : !_atlas.TryFind(key, out _);

    private Raster Rasterise(in RasterKey key) =>
        Raster.Of(key.Picture, key.Pixels(Density), key.Tint, margin: IsLarge(key) ? 0 : 1);

    /// <summary>A picture that cannot be read is left to the frame, which meets the same failure and reports it.</summary>
    private Raster? TryRasterise(in RasterKey key)
    {
        try
        {
            return Rasterise(key);
        }
        catch (Exception failure) when (failure is XmlException or IOException or InvalidDataException)
        {
            return null;
        }
    }

    private void DrawLarge(SKCanvas canvas, RasterKey plain, Rect bounds, Color tint, byte alpha)
    {
        if (!LargePictures.TryGet(plain, out var picture))
        {
            picture = LargePictures.Add(plain, new LargePicture(Rasterise(plain), _gpu));
        }

        _paint.Color = SKColors.White.WithAlpha(alpha);
        _paint.ColorFilter = picture.Filter(tint);
        canvas.DrawImage(picture.Image, Raster.Place(picture.Coverage, bounds), SpriteBatch.Smooth, _paint);
        _paint.ColorFilter = null;
    }
}
