using System.Diagnostics;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Windowing;

/// <summary>Holds the loop to its frame rate, whatever the monitor's, and says how long each frame took.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this close to its period, as a share of it, counts as exactly on time.</summary>
    private const double Jitter = 0.15;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _last;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds to step it by.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        if (_due - Now is > 0 and var early)
        {
            SDL_DelayNS((ulong)(early * 1e9));
        }

        // Deadlines follow each other, so that oversleeping does not add up; but a late frame is not made up for.
        var now = Now;
        _due = now - _due > period / 2 ? now + period : _due + period;
        var elapsed = now - _last;
        _last = now;

        // An exact period is a whole number of fixed steps; a measured one would make movement stutter.
        return (float)(Math.Abs(elapsed - period) < period * Jitter ? period : elapsed);
    }
}
