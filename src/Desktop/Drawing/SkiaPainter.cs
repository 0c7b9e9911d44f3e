using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>Paints frames through Skia: on the graphics card when given its context, else on the CPU. For one thread.</summary>
public sealed class SkiaPainter(GRContext? gpu = null) : IPainter, IDisposable
{
    /// <summary>While the window is being resized the old rasters are stretched, until its size has held this long.</summary>
    private const int FramesToSettle = 12;

    /// <summary>Pixel for pixel: the picture of what lies still has the frame's own pixels.</summary>
    private static readonly TextureSettings StillSettings = new(TextureFormat.Linear, TextureWrap.Clamp, TextureFilter.Point, MipMaps: false);

    private readonly GRContext? _gpu = gpu;
    private readonly SpriteBatch _batch = new() { Calls = gpu is null ? SpriteCalls.OneEach : SpriteCalls.Meshes };
    private readonly SpriteBrush _sprites = new(gpu);
    private readonly TextBrush _text = new();
    private readonly StampBrush _stamps = new(gpu);
    private readonly ShapeBrush _shapes = new(onGpu: gpu is not null);
    private readonly BoundedCache<RenderTexture, TextureSurface> _textures = new(budget: 8);
    private readonly TextureSurface _still = new(gpu);
    private readonly Stack<Target> _outerTargets = [];
    private readonly SpriteCensus _census = new();
    private readonly FrameFingerprint _fingerprint = new();
    private CallWindow? _window;
    private (int Calls, int? Hash) _stillPart;
    private Node? _scene;
    private Target _target;
    private Matrix3x2 _transform;
    private float _scale;
    private int _framesAtScale;

    /// <summary>How crowds go to Skia: as meshes on a graphics card, else one sprite a call.</summary>
    public SpriteCalls SpriteCalls
    {
        get => _batch.Calls;
        set => _batch.Calls = value;
    }

    public void Paint(World world, SKCanvas canvas, Viewport viewport)
    {
        var density = _sprites.Density;
        BeginFrame(canvas, viewport);
        try
        {
            // The first frame of a scene, or the first at a new size, would otherwise rasterise its sprites one by one.
            if (world.Scenes.Current != _scene || _sprites.Density != density)
            {
                _scene = world.Scenes.Current;
                _sprites.Prepare(_census.Take(world));
            }

            if (world is { TimeScale: > 0, IsFrozen: false })
            {
                _fingerprint.Forget();
                _stillPart = default;
                world.Draw(this);
            }
            else
            {
                PaintStill(world);
            }
        }
        finally
        {
            EndFrame();
        }
    }

    public void BeginFrame(SKCanvas canvas, Viewport viewport)
    {
        _sprites.BeginFrame();
        _stamps.BeginFrame();
        FollowScale(viewport.Scale);
        _transform = Matrix3x2.Identity;
        TurnTo(new Target(canvas, viewport.Transform));
        canvas.Clear(SKColors.Black);
        canvas.Save();
        _batch.Flush().ClipRect(Canvas.Bounds.ToSkia());
    }

    public void EndFrame()
    {
        // A frame that failed half-way leaves textures and clips open.
        while (_outerTargets.Count > 0)
        {
            EndTexture();
        }

        _batch.Flush().RestoreToCount(1);
    }

    public void SetTransform(in Matrix3x2 transform)
    {
        _transform = transform;
        _batch.Transform = transform * _target.ToPixels;
    }

    public void DrawSprite(Sprite sprite, Rect bounds, Color tint)
    {
        if (tint.A > 0)
        {
            _sprites.Draw(_batch, sprite, bounds, tint);
        }
    }

    public void DrawBox(Rect bounds, in BoxStyle style, float alpha) => _shapes.DrawBox(_batch.Flush(), bounds, style, alpha);

    public void DrawText(string line, Vector2 left, in TextStyle style, float alpha)
    {
        if (style.IsStamped)
        {
            _stamps.Draw(_batch, line, left, style, alpha, _transform.Zoom(), _sprites.Density);
            return;
        }

        _batch.Transform = TextBrush.Place(line, left, style, _transform) * _target.ToPixels;
        _text.Draw(_batch.Flush(), line, style, alpha);
        SetTransform(_transform);
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        // To Skia a width of zero means a hairline.
        if (points.Length > 1 && width > 0)
        {
            _shapes.DrawLine(_batch.Flush(), points, width, color);
        }
    }

    public void PushClip(Rect bounds, float radius)
    {
        var canvas = _batch.Flush();
        canvas.Save();
        _shapes.Clip(canvas, bounds, radius);
    }

    public void PushSectorClip(Rect bounds, float share)
    {
        var canvas = _batch.Flush();
        canvas.Save();
        _shapes.ClipSector(canvas, bounds, share);
    }

    public void PopClip() => _batch.Flush().Restore();

    public void BeginTexture(RenderTexture texture)
    {
        _batch.Flush();
        if (!_textures.TryGet(texture, out var surface))
        {
            surface = _textures.Add(texture, new TextureSurface(_gpu));
        }

        BeginSurface(surface, texture.Size);
    }

    public void EndTexture()
    {
        _batch.Flush().RestoreToCount(1);
        TurnTo(_outerTargets.Pop());
    }

    public void DrawTexture(RenderTexture texture, Rect bounds, float alpha)
    {
        if (_textures.TryGet(texture, out var surface))
        {
            surface.Draw(_batch.Flush(), bounds, texture.Settings, alpha);
        }
    }

    public void Dispose()
    {
        _still.Dispose();
        _batch.Dispose();
        _sprites.Dispose();
        _text.Dispose();
        _stamps.Dispose();
        _shapes.Dispose();
        _textures.Dispose();
    }

    /// <summary>
    /// While the battle stands still under a pop-up, what lies under the pop-up is the same frame after frame: once it
    /// has been drawn alike in two frames, it is kept as one picture of the whole canvas and shown in one call, until
    /// any of it changes. Drawn anew each frame, the many layers of a still field cost a software renderer more than a
    /// running battle. The picture starts black like the frame, so that it holds the very pixels of the calls it keeps.
    /// </summary>
    private void PaintStill(World world)
    {
        _fingerprint.Take(world, seed: _sprites.Density.GetHashCode());
        _window ??= new CallWindow(this);
        if (_stillPart.Calls > 0 && _fingerprint.HashAt(_stillPart.Calls) != _stillPart.Hash)
        {
            _stillPart = default;
        }

        var same = _fingerprint.SameCalls;
        if (same > _stillPart.Calls)
        {
            BeginSurface(_still, Canvas.Size);
            SetTransform(Matrix3x2.Identity);
            DrawBox(Canvas.Bounds, new BoxStyle(new Color(0, 0, 0)), 1);
            world.Draw(_window.Between(0, same));
            EndTexture();
            _stillPart = (same, _fingerprint.HashAt(same));
        }

        if (_stillPart.Calls > 0)
        {
            SetTransform(Matrix3x2.Identity);
            _still.Draw(_batch.Flush(), Canvas.Bounds, StillSettings, 1);
        }

        world.Draw(_window.Between(_stillPart.Calls, int.MaxValue));
    }

    private void BeginSurface(TextureSurface surface, Vector2 size)
    {
        var pixels = Surfaces.Covering(size * _sprites.Density);
        var density = new Vector2(pixels.Width, pixels.Height) / size;
        _outerTargets.Push(_target);
        TurnTo(new Target(surface.Begin(pixels), Matrix3x2.CreateScale(density)));
    }

    private void TurnTo(Target target)
    {
        _target = target;
        _batch.Begin(target.Canvas);
        SetTransform(_transform);
    }

    private void FollowScale(float scale)
    {
        _framesAtScale = scale == _scale ? _framesAtScale + 1 : 0;
        _scale = scale;
        if (_sprites.Density != scale && (_sprites.Density == 0 || _framesAtScale >= FramesToSettle))
        {
            _sprites.Density = scale;
        }
    }

    private readonly record struct Target(SKCanvas Canvas, Matrix3x2 ToPixels);
}
