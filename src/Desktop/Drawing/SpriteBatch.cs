using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Stands in front of a canvas and gathers runs of pictures from one atlas page. Skia spends longer on a call than on a
/// small picture, so each full batch goes to it as a single mesh; what is left of a run is drawn one by one.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int Size = 128;
    private const int Corners = 4;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly ushort[] Triangles =
    [
        .. from quad in Enumerable.Range(0, Size)
           from corner in (int[])[0, 1, 2, 2, 1, 3]
           select (ushort)((quad * Corners) + corner),
    ];

    private readonly List<Quad> _quads = new(Size);
    private readonly SKPoint[] _places = new SKPoint[Size * Corners];
    private readonly SKPoint[] _sources = new SKPoint[Size * Corners];
    private readonly SKColor[] _colors = new SKColor[Size * Corners];
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private SKImage? _image;

    public bool UsesMeshes { get; set; }

    /// <summary>From the space of what is drawn next to the canvas's pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Turns to another canvas. Whatever was meant for the last must have been flushed.</summary>
    public void Begin(SKCanvas canvas) => _canvas = canvas;

    /// <param name="bounds">Those of the whole picture, with the clear borders that the region leaves out.</param>
    public void Add(in AtlasRegion region, Rect bounds, byte alpha)
    {
        if (region.Image != _image)
        {
            DrawOneByOne();
            _image = region.Image;
        }

        _quads.Add(new Quad(region.Source, Raster.Place(region.Coverage, bounds), Transform, SKColors.White.WithAlpha(alpha)));
        if (_quads.Count == Size && UsesMeshes)
        {
            DrawAsMesh(_image);
        }
    }

    /// <summary>The canvas, with every waiting picture drawn and <see cref="Transform"/> set, for all else.</summary>
    public SKCanvas Flush()
    {
        DrawOneByOne();
        _canvas.SetMatrix(Transform.ToSkia());
        return _canvas;
    }

    public void Dispose() => _paint.Dispose();

    private static void WriteCorners(Span<SKPoint> corners, SKRect rect, Matrix3x2 transform)
    {
        for (var i = 0; i < Corners; i++)
        {
            var corner = new Vector2(i % 2 == 0 ? rect.Left : rect.Right, i < 2 ? rect.Top : rect.Bottom);
            corners[i] = Vector2.Transform(corner, transform);
        }
    }

    private void DrawOneByOne()
    {
        foreach (var quad in _quads)
        {
            _paint.Color = quad.Color;
            _canvas.SetMatrix(quad.Transform.ToSkia());
            _canvas.DrawImage(_image, quad.Source, quad.Place, Smooth, _paint);
        }

        _quads.Clear();
    }

    private void DrawAsMesh(SKImage image)
    {
        for (var i = 0; i < Size; i++)
        {
            var quad = _quads[i];
            WriteCorners(_places.AsSpan(i * Corners), quad.Place, quad.Transform);
            WriteCorners(_sources.AsSpan(i * Corners), quad.Source, Matrix3x2.Identity);
            _colors.AsSpan(i * Corners, Corners).Fill(quad.Color);
        }

        _quads.Clear();

        // Not kept: while a shader holds a page's image, adding to the page would copy it.
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, _places, _sources, _colors, Triangles);
        (_paint.Color, _paint.Shader) = (SKColors.White, shader);
        _canvas.ResetMatrix();
        _canvas.DrawVertices(mesh, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
    }

    private readonly record struct Quad(SKRect Source, SKRect Place, Matrix3x2 Transform, SKColor Color);
}
