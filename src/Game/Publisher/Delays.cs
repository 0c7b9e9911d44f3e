namespace Wallwarden.Game.Publisher;

internal static class Delays
{
    /// <summary>Runs an action later, in the next frame at the soonest, whatever the time scale.</summary>
    public static void AfterRealSeconds(this Component owner, float seconds, Action action)
    {
        owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }
}
