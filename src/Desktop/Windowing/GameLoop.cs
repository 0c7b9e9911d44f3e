using Wallwarden.Desktop.Drawing;

namespace Wallwarden.Desktop.Windowing;

/// <summary>Plays a world in a window.</summary>
public sealed class GameLoop(GameWindow window, World world) : IDisposable
{
    private readonly GameWindow _window = window;
    private readonly World _world = world;
    private readonly SkiaPainter _painter = new(window.Gpu);
    private readonly EventPump _events = new(window, world);
    private string? _lastDrawingFailure;

    /// <summary>Runs frames until the window is closed or a signal asks for the end, and then quits the world.</summary>
    public void Run()
    {
        using var signals = new QuitSignals();
        var pacer = new FramePacer();
        while (!_events.Closed && !signals.Raised)
        {
            var pace = FramePace.For(_window.View, _world.TargetFrameRate);
            var seconds = pacer.NextFrame(pace.FramesPerSecond);
            _events.Pump();
            Play(_world, seconds, pace, Draw);
        }

        _world.Quit();
    }

    /// <summary>Steps the world by the time that has passed, drawn or not, and draws it if the pace says so.</summary>
    public static void Play(World world, float seconds, FramePace pace, Action draw)
    {
        world.Step(seconds);
        if (pace.Draws)
        {
            draw();
        }
    }

    /// <summary>Shows the world as it stands.</summary>
    public void Draw()
    {
        var canvas = _window.BeginFrame();
        try
        {
            _painter.Paint(_world, canvas, _window.Viewport);
        }
        catch (Exception failure) when (!_world.Host.FailFast)
        {
            // It will fail the same way in every frame; once in the log is enough.
            if (failure.Message != _lastDrawingFailure)
            {
                _lastDrawingFailure = failure.Message;
                Log.Error("A frame could not be drawn.", failure);
            }
        }

        _window.Present();
    }

    public void Dispose() => _painter.Dispose();
}
