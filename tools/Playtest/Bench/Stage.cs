using SkiaSharp;
using Wallwarden.Desktop.Drawing;
using Wallwarden.Desktop.Windowing;

namespace Wallwarden.Playtest.Bench;

/// <summary>The game's own window and painter, without the wait for the monitor.</summary>
internal sealed class Stage : IDisposable
{
    public const double FrameMilliseconds = 16.7;

    private readonly GameWindow _window = new(Canvas.Size / 2, vsync: false);
    private readonly SkiaPainter _painter;

    public Stage() => _painter = new SkiaPainter(_window.Gpu);

    public string Means => _window.Gpu is null ? "on the CPU" : "with GL";

    public void Show(World world)
    {
        _painter.Paint(world, _window.BeginFrame(), _window.Viewport);
        _window.Present();
    }

    public void Show(SKPicture picture)
    {
        _window.BeginFrame().DrawPicture(picture);
        _window.Present();
    }

    /// <summary>How the painter itself sends crowds of sprites to Skia.</summary>
    public SpriteCalls SpriteCalls => _painter.SpriteCalls;

    /// <summary>
    /// A floor under a frame: all that the painter sends to Skia for it, as a bare list of Skia's commands with every
    /// picture, line and mesh ready made. Showing it runs none of the game's or the painter's code. A render texture is
    /// drawn into as the floor is recorded, so the floor holds only the drawing of its picture.
    /// </summary>
    /// <param name="calls">How its sprites go to Skia, whatever the painter itself would do here.</param>
    public SKPicture RecordFloor(World world, SpriteCalls calls)
    {
        var usual = _painter.SpriteCalls;
        _painter.SpriteCalls = calls;
        using var recorder = new SKPictureRecorder();
        _painter.BeginFrame(recorder.BeginRecording(SKRect.Create(Canvas.Width, Canvas.Height)), _window.Viewport);
        world.Draw(_painter);
        _painter.EndFrame();
        _painter.SpriteCalls = usual;
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _window.Dispose();
    }
}
