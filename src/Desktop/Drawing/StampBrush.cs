using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Draws a line of text as one ready-made picture. Skia keeps a layout for every scale and offset at which it has seen a
/// line, and searches them one by one: a thousand shrinking hit numbers would take most of the frame.
/// </summary>
internal sealed class StampBrush(GRContext? gpu) : IDisposable
{
    /// <summary>In surface pixels. Smaller letters are shrunk from this size.</summary>
    private const float SmallestLetters = 6;
    private const int PageSide = 1024;

    private readonly Atlas<StampKey> _atlas = new(gpu, PageSide);
    private readonly TextBrush _text = new();

    /// <param name="scale">That of the transform. Each halving has a picture of its own, so that none is shrunk much.</param>
    /// <param name="density">Surface pixels to the canvas pixel.</param>
    public void Draw(SpriteBatch batch, string line, Vector2 left, in TextStyle style, float alpha, float scale, float density)
    {
        var width = Fonts.Shared.Measure(line, style.Weight) * style.Size;
        var room = new Vector2(width + (style.Size / 2), style.Size * 1.5f) + new Vector2(2 * style.OutlineWidth);
        var zoom = Math.Max(density * float.Exp2(MathF.Ceiling(MathF.Log2(scale))), SmallestLetters / style.Size);
        var key = new StampKey(line, style, zoom);
        if (!_atlas.TryFind(key, out var region))
        {
            region = _atlas.Add(key, Rasterise(line, style, room, zoom));
        }

        batch.Add(region, Rect.Around(left + new Vector2(width / 2, 0), room), Color.White.Faded(alpha).A);
    }

    public void BeginFrame() => _atlas.Pack();

    public void Dispose()
    {
        _atlas.Dispose();
        _text.Dispose();
    }

    private Raster Rasterise(string line, in TextStyle style, Vector2 room, float zoom)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(room.X, room.Y));
        canvas.Translate(room.X / 2, room.Y / 2);
        canvas.Scale(style.Size / Fonts.ShapingSize);
        _text.Draw(canvas, line, style, alpha: 1);
        using var picture = recorder.EndRecording();
        var pixels = Vector2.Min(room * zoom, new Vector2(PageSide / 2));
        return Raster.Of(picture, Surfaces.Covering(pixels), Color.White, margin: 1);
    }

    /// <summary>
    /// A type of its own rather than a tuple: a tuple that holds a string is looked up through code shared by all such
    /// tuples, which costs several times as much, and a frame looks up every hit number.
    /// </summary>
    private readonly record struct StampKey(string Line, TextStyle Style, float Zoom);
}
