using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>A picture in pixels, without its transparent borders.</summary>
/// <param name="Coverage">The share of the whole picture that the image covers, from (0, 0) to (1, 1).</param>
internal readonly record struct Raster(SKImage Image, Rect Coverage)
{
    /// <param name="margin">Clear pixels kept beyond the picture's own edge, which smooth that edge when it is rotated.</param>
    public static Raster Of(SKPicture picture, SKSizeI size, Color tint, int margin)
    {
        using var bitmap = new SKBitmap(size.Width + (2 * margin), size.Height + (2 * margin));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin, margin);
            canvas.ClipRect(SKRect.Create(size));
            canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            if (tint != Color.White)
            {
                canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
            }
        }

        var kept = InkBounds(bitmap);

        // Once it is immutable, the image shares the bitmap's pixels instead of copying them.
        bitmap.SetImmutable();
        using var trimmed = new SKBitmap();
        bitmap.ExtractSubset(trimmed, kept);
        var whole = new Vector2(size.Width, size.Height);
        return new Raster(
            SKImage.FromBitmap(trimmed),
            new Rect(
                new Vector2(kept.Left - margin, kept.Top - margin) / whole,
                new Vector2(kept.Right - margin, kept.Bottom - margin) / whole));
    }

    /// <summary>Where the image goes when the whole picture is stretched over <paramref name="bounds"/>.</summary>
    public static SKRect Place(Rect coverage, Rect bounds) =>
        new Rect(bounds.Min + (coverage.Min * bounds.Size), bounds.Min + (coverage.Max * bounds.Size)).ToSkia();

    /// <summary>The box around everything drawn, and one pixel more for the filter to fade into.</summary>
    private static SKRectI InkBounds(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var ink = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is var left and >= 0)
            {
                var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
            }
        }

        return SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), bitmap.Info.Rect);
    }
}
