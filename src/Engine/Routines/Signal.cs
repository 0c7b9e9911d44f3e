namespace Wallwarden.Engine.Routines;

/// <summary>
/// Something that routines wait for with <see cref="Wait.Until(Signal)"/>. Unlike a condition, which is asked about
/// once a frame, a signal that is down lets its routines sleep off the routine pass: raising it wakes them, and each
/// goes on in the next pass if it is still up then. So a crowd that waits for something rare costs nothing meanwhile.
/// </summary>
public sealed class Signal
{
    private readonly List<Routine> _sleepers = [];

    public bool IsUp { get; private set; }

    public void Raise()
    {
        IsUp = true;
        foreach (var sleeper in _sleepers)
        {
            sleeper.Wake();
        }

        _sleepers.Clear();
    }

    public void Lower() => IsUp = false;

    internal void Keep(Routine sleeper) => _sleepers.Add(sleeper);

    internal void Forget(Routine sleeper) => _sleepers.Remove(sleeper);
}
