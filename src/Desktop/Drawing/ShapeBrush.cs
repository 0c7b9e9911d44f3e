using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>Draws boxes and lines, and clips to shapes.</summary>
/// <param name="onGpu">Whether the canvas is a graphics card's, which clips to some shapes far sooner than to others.</param>
internal sealed class ShapeBrush(bool onGpu) : IDisposable
{
    private readonly bool _onGpu = onGpu;
    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect _roundRect = new();
    private readonly SKPathBuilder _path = new();
    private readonly BoundedCache<(Color Top, Color Bottom), SKShader> _gradients = new(budget: 128);
    private readonly BoundedCache<(Rect Bounds, float Share), SKPath> _sectors = new(budget: 32);

    public void DrawBox(SKCanvas canvas, Rect bounds, in BoxStyle style, float alpha)
    {
        var halfSide = Math.Min(bounds.Size.X, bounds.Size.Y) / 2;
        if (halfSide <= 0)
        {
            return;
        }

        // The fill ends in the middle of the outline, so that its soft edge does not show around it.
        var inset = style.Outline.A > 0 ? Math.Min(style.OutlineWidth, halfSide) / 2 : 0;
        var rect = bounds.Grown(-inset).ToSkia();
        var radius = Math.Max(Math.Min(style.Radius, halfSide) - inset, 0);
        if (style.FillBottom is { } bottom)
        {
            FillGradient(canvas, rect, radius, Gradient(style.Fill, bottom), alpha);
        }
        else if (style.Fill.A > 0)
        {
            _fill.Color = style.Fill.Faded(alpha).ToSkia();
            canvas.DrawRoundRect(rect, radius, radius, _fill);
        }

        if (inset > 0)
        {
            canvas.DrawRoundRect(rect, radius, radius, Stroke(2 * inset, style.Outline.Faded(alpha), SKStrokeCap.Butt));
        }
    }

    public void DrawLine(SKCanvas canvas, ReadOnlySpan<Vector2> points, float width, Color color)
    {
        if (points is [var from, var to])
        {
            DrawCapsule(canvas, from, to, width, color);
            return;
        }

        // One path, for separate segments would show their overlaps when translucent.
        _path.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), close: false);
        using var path = _path.Detach();
        canvas.DrawPath(path, Stroke(width, color, SKStrokeCap.Round));
    }

    public void Clip(SKCanvas canvas, Rect bounds, float radius)
    {
        // A hard-edged rectangle is a mere scissor test for the graphics card.
        _roundRect.SetRect(bounds.ToSkia(), radius, radius);
        canvas.ClipRoundRect(_roundRect, antialias: radius > 0);
    }

    public void ClipSector(SKCanvas canvas, Rect bounds, float share)
    {
        if (share >= 1)
        {
            return;
        }

        var isRest = _onGpu && share > 0.5f;
        if (!_sectors.TryGet((bounds, share), out var sector))
        {
            sector = _sectors.Add((bounds, share), _onGpu ? Wedge(bounds, share) : Sector(bounds, share));
        }

        canvas.ClipPath(sector, isRest ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _roundRect.Dispose();
        _path.Dispose();
        _gradients.Dispose();
        _sectors.Dispose();
    }

    private SKPath Sector(Rect bounds, float share)
    {
        const float Twelve = -90;
        var beyondCorners = Rect.Around(bounds.Center, new Vector2(bounds.Size.Length() + 2));
        _path.MoveTo(bounds.Center.X, bounds.Center.Y);
        _path.ArcTo(beyondCorners.ToSkia(), Twelve, -360 * Math.Max(share, 0), forceMoveTo: false);
        _path.Close();
        return _path.Detach();
    }

    /// <summary>
    /// The share from twelve anticlockwise; past a half, the rest of the face from twelve clockwise, to be cut away. Either
    /// way a wedge of at most half the face: a convex polygon, which the graphics card clips to at each pixel as it draws.
    /// To a curved or hollow shape it clips through a mask, drawn on the processor anew whenever the share changes, which
    /// cost milliseconds a frame with a few weapons cooling down.
    /// </summary>
    private SKPath Wedge(Rect bounds, float share)
    {
        const float Twelve = -MathF.PI / 2;
        var sweep = share > 0.5f ? MathF.Tau * (1 - share) : -MathF.Tau * Math.Max(share, 0);

        // Chords of a quarter of the face at most, so far out that they pass beyond the corners.
        var chords = Math.Max((int)MathF.Ceiling(Math.Abs(sweep) / (MathF.PI / 2)), 1);
        var reach = bounds.Size.Length() + 2;
        _path.MoveTo(bounds.Center.X, bounds.Center.Y);
        for (var i = 0; i <= chords; i++)
        {
            var (sin, cos) = MathF.SinCos(Twelve + (sweep * i / chords));
            _path.LineTo(bounds.Center.X + (reach * cos), bounds.Center.Y + (reach * sin));
        }

        _path.Close();
        return _path.Detach();
    }

    private SKPaint Stroke(float width, Color color, SKStrokeCap cap)
    {
        _stroke.StrokeWidth = width;
        _stroke.StrokeCap = cap;
        _stroke.Color = color.ToSkia();
        return _stroke;
    }

    /// <summary>The box is drawn one unit high and stretched, so that one shader serves every box of its colours.</summary>
    private void FillGradient(SKCanvas canvas, SKRect rect, float radius, SKShader gradient, float alpha)
    {
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(1, rect.Height);
        _fill.Color = Color.White.Faded(alpha).ToSkia();
        _fill.Shader = gradient;
        canvas.DrawRoundRect(0, 0, rect.Width, 1, radius, radius / rect.Height, _fill);
        _fill.Shader = null;
        canvas.Restore();
    }

    private SKShader Gradient(Color top, Color bottom) =>
        _gradients.TryGet((top, bottom), out var shader)
            ? shader
            : _gradients.Add(
                (top, bottom),
                SKShader.CreateLinearGradient(default, new(0, 1), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp));

    /// <summary>
    /// A straight line with round ends, as a turned rounded rectangle, which the graphics card draws as it is. Stroked, a
    /// wide beam was rasterised on the processor in every frame that it moved, at a cost of milliseconds.
    /// </summary>
    private void DrawCapsule(SKCanvas canvas, Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        var radius = width / 2;
        _fill.Color = color.ToSkia();
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
        canvas.DrawRoundRect(new SKRect(-radius, -radius, along.Length() + radius, radius), radius, radius, _fill);
        canvas.Restore();
    }
}
