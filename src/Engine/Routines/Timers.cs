namespace Wallwarden.Engine.Routines;

/// <summary>The two routines that are wanted everywhere. Like any other, they end when their owner goes inactive.</summary>
public static class Timers
{
    /// <summary>Ticks at once, and then after every second of game time.</summary>
    public static Routine EverySecond(this Component owner, Action tick)
    {
        return owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                tick();
                yield return Wait.Seconds(1);
            }
        }
    }

    /// <summary>Runs an action later, in the next frame at the soonest, whatever the time scale.</summary>
    public static Routine AfterRealSeconds(this Component owner, float seconds, Action action)
    {
        return owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }
}
