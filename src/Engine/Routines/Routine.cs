namespace Wallwarden.Engine.Routines;

/// <summary>A running sequence of steps and waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Seat? _seat;
    private RoutineRunner? _runner;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSince;

    // Waiting for a signal that is down, off the runner's pass until the signal wakes it.
    private bool _isAsleep;

    internal Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning => _isAsleep || _seat is { IsVacant: false };

    public void Stop()
    {
        if (IsRunning)
        {
            var sleptOn = _isAsleep ? _wait.Signal : null;
            WaitFor(default);
            _isAsleep = false;
            sleptOn?.Forget(this);
            _seat!.Leave();
        }
    }

    internal void Begin(World world, Seat seat)
    {
        (_seat, _runner) = (seat, world.Routines);
        Advance(world);
    }

    internal void ResumeIfDue(World world)
    {
        var isDue = world.Frame > _waitingSince && _wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Seconds => world.IsTimeRunning && world.Time >= _dueAt - World.TimeTolerance,
            WaitKind.RealSeconds => world.RealTime >= _dueAt - World.TimeTolerance,
            WaitKind.Until or WaitKind.Signal => _wait.IsOver,
            _ => false,
        };
        if (isDue)
        {
            Advance(world);
        }
        else if (_wait.Kind == WaitKind.Signal && !_wait.Signal!.IsUp)
        {
            FallAsleep();
        }
    }

    /// <summary>Called by the signal that the routine sleeps on, when it is raised.</summary>
    internal void Wake()
    {
        _isAsleep = false;
        _seat = _runner!.Seat(this);
    }

    internal void ResumeAtEndOfFrame(World world)
    {
        if (_wait.Kind == WaitKind.EndOfFrame)
        {
            Advance(world);
        }
    }

    private void Advance(World world)
    {
        // A timed wait ends part-way through a frame. Counting the next one from there keeps a loop of waits on time
        // at any frame rate and battle speed.
        var overshoot = _wait.Kind == WaitKind.Seconds ? Math.Clamp(world.Time - _dueAt, 0, world.DeltaTime) : 0;
        try
        {
            do
            {
                if (!IsRunning || !_steps.MoveNext())
                {
                    Stop();
                    return;
                }

                WaitFor(_steps.Current);
            }
            while (_wait.IsOver);
        }
        catch
        {
            Stop();
            throw;
        }

        _waitingSince = world.Frame;
        _dueAt = _wait.Duration + (_wait.Kind == WaitKind.Seconds ? world.Time - overshoot : world.RealTime);
        if (_wait.Kind == WaitKind.Signal && IsRunning)
        {
            FallAsleep();
        }
    }

    private void FallAsleep()
    {
        _seat!.Leave();
        _isAsleep = true;
        _wait.Signal!.Keep(this);
    }

    private void WaitFor(Wait wait)
    {
        if (IsRunning)
        {
            _runner!.AtEndOfFrame += IsAtEndOfFrame(wait) - IsAtEndOfFrame(_wait);
        }

        _wait = wait;

        static int IsAtEndOfFrame(Wait wait) => wait.Kind == WaitKind.EndOfFrame ? 1 : 0;
    }
}
