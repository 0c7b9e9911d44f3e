using Wallwarden.Desktop.Drawing;

namespace Wallwarden.Desktop.Windowing;

/// <summary>Plays a world in a window.</summary>
public sealed class GameLoop(GameWindow window, World world) : IDisposable
{
    /// <summary>How often a minimised game looks up, since a signal is no window event and does not wake it.</summary>
    private static readonly TimeSpan Doze = TimeSpan.FromMilliseconds(100);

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
            var seconds = pacer.NextFrame(_world.TargetFrameRate);
            _events.Pump();
            if (_window.IsMinimised)
            {
                _events.Wait(Doze);
                continue;
            }

            _world.Step(seconds);
            Draw();
        }

        _world.Quit();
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
