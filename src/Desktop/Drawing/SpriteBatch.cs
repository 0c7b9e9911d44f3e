using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// Stands in front of a canvas and gathers runs of pictures from one atlas page. Skia spends longer on a call than on a
/// small picture, so a run can go to it as a few meshes, and only a short one, or the short end of one, one by one. See
/// <see cref="SpriteCalls"/>.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    /// <summary>
    /// Fewer pictures than this cost less one by one than a mesh costs to make. Few runs of a menu are as long, and a mesh
    /// allocates: an idle menu would otherwise allocate in every frame.
    /// </summary>
    private const int FewestInMesh = 16;

    private const int Corners = 4;

    /// <summary>A longer mesh would need arrays on the large-object heap, which only a full collection frees.</summary>
    private const int LongestRun = 2048;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Quad> _quads = [];
    private readonly Dictionary<int, MeshArrays> _meshes = [];
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private SKImage? _image;

    public SpriteCalls Calls { get; set; }

    /// <summary>From the space of what is drawn next to the canvas's pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>How many pictures are sent as a mesh as soon as they are gathered; none, one by one.</summary>
    private int FullRun => Calls == SpriteCalls.OneEach ? 0 : LongestRun;

    /// <summary>The fewest pictures that go as a mesh; what is left of a run beyond the meshes is drawn one by one.</summary>
    private int ShortestMesh => Calls switch
    {
        SpriteCalls.Meshes => FewestInMesh,
        SpriteCalls.WholeRuns => 1,
        _ => int.MaxValue,
    };

    /// <summary>Turns to another canvas. Whatever was meant for the last must have been flushed.</summary>
    public void Begin(SKCanvas canvas) => _canvas = canvas;

    /// <param name="bounds">Those of the whole picture, with the clear borders that the region leaves out.</param>
    public void Add(in AtlasRegion region, Rect bounds, byte alpha)
    {
        if (region.Image != _image)
        {
            DrawRun();
            _image = region.Image;
        }

        _quads.Add(new Quad(region.Source, Raster.Place(region.Coverage, bounds), Transform, SKColors.White.WithAlpha(alpha)));
        if (_quads.Count == FullRun)
        {
            DrawAsMesh(0, FullRun);
            _quads.Clear();
        }
    }

    /// <summary>The canvas, with every waiting picture drawn and <see cref="Transform"/> set, for all else.</summary>
    public SKCanvas Flush()
    {
        DrawRun();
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

    /// <summary>
    /// Draws what is left of a run: as meshes of the longest lengths that are powers of two, so that a few sets of arrays
    /// serve every length of run, and the rest one by one.
    /// </summary>
    private void DrawRun()
    {
        var start = 0;
        while (_quads.Count - start >= ShortestMesh)
        {
            var length = 1 << BitOperations.Log2((uint)(_quads.Count - start));
            DrawAsMesh(start, length);
            start += length;
        }

        foreach (var quad in CollectionsMarshal.AsSpan(_quads)[start..])
        {
            _paint.Color = quad.Color;
            _canvas.SetMatrix(quad.Transform.ToSkia());
            _canvas.DrawImage(_image, quad.Source, quad.Place, Smooth, _paint);
        }

        _quads.Clear();
    }

    private void DrawAsMesh(int start, int length)
    {
        if (!_meshes.TryGetValue(length, out var arrays))
        {
            _meshes[length] = arrays = new MeshArrays(length);
        }

        for (var i = 0; i < length; i++)
        {
            var quad = _quads[start + i];
            WriteCorners(arrays.Places.AsSpan(i * Corners), quad.Place, quad.Transform);
            WriteCorners(arrays.Sources.AsSpan(i * Corners), quad.Source, Matrix3x2.Identity);
            arrays.Colors.AsSpan(i * Corners, Corners).Fill(quad.Color);
        }

        // Not kept: while a shader holds a page's image, adding to the page would copy it.
        using var shader = _image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, arrays.Places, arrays.Sources, arrays.Colors,
            arrays.Triangles);
        (_paint.Color, _paint.Shader) = (SKColors.White, shader);
        _canvas.ResetMatrix();
        _canvas.DrawVertices(mesh, SKBlendMode.Modulate, _paint);
        _paint.Shader = null;
    }

    private readonly record struct Quad(SKRect Source, SKRect Place, Matrix3x2 Transform, SKColor Color);

    /// <summary>What Skia copies a mesh of so many pictures from; it takes whole arrays.</summary>
    private sealed class MeshArrays(int quads)
    {
        public SKPoint[] Places { get; } = new SKPoint[quads * Corners];

        public SKPoint[] Sources { get; } = new SKPoint[quads * Corners];

        public SKColor[] Colors { get; } = new SKColor[quads * Corners];

        public ushort[] Triangles { get; } =
        [
            .. from quad in Enumerable.Range(0, quads)
               from corner in (int[])[0, 1, 2, 2, 1, 3]
               select (ushort)((quad * Corners) + corner),
        ];
    }
}
