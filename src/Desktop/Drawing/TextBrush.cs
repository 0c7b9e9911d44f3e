using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>Draws outlined lines of text, shaping each only once.</summary>
internal sealed class TextBrush : IDisposable
{
    private const float ScaleStepsPerOctave = 8;

    private readonly BoundedCache<(string Line, FontWeight Weight), SKTextBlob> _blobs = new(budget: 1024);
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _outline = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// The space to <see cref="Draw"/> a line in. Skia rasterises glyphs anew for every scale, so the transform's own scale
    /// is snapped to a few steps, about the line's middle: a pop-in would otherwise flood the glyph cache.
    /// </summary>
    public static Matrix3x2 Place(string line, Vector2 left, in TextStyle style, in Matrix3x2 transform)
    {
        var scale = transform.Zoom();
        var snapped = float.Exp2(MathF.Round(MathF.Log2(scale) * ScaleStepsPerOctave) / ScaleStepsPerOctave);
        var zoom = scale > 0 ? style.Size / Fonts.ShapingSize * (snapped / scale) : 0;
        var halfWidth = Fonts.Shared.Measure(line, style.Weight) * style.Size / 2;
        return new Matrix3x2(zoom, 0, 0, zoom, left.X + halfWidth, left.Y) * transform;
    }

    public void Draw(SKCanvas canvas, string line, in TextStyle style, float alpha)
    {
        if (!_blobs.TryGet((line, style.Weight), out var blob))
        {
            if (Fonts.Shared.Shape(line, style.Weight) is not { } shaped)
            {
                return;
            }

            blob = _blobs.Add((line, style.Weight), shaped);
        }

        if (style is { OutlineWidth: > 0, Outline.A: > 0 })
        {
            // Half of the stroke lies under the letters, where it would show through them as they fade: it fades sooner.
            _outline.Color = style.Outline.Faded(alpha * alpha).ToSkia();
            _outline.StrokeWidth = 2 * style.OutlineWidth * Fonts.ShapingSize / style.Size;
            canvas.DrawText(blob, 0, 0, _outline);
        }

        _fill.Color = style.Color.Faded(alpha).ToSkia();
        canvas.DrawText(blob, 0, 0, _fill);
    }

    public void Dispose()
    {
        _blobs.Dispose();
        _fill.Dispose();
        _outline.Dispose();
    }
}
