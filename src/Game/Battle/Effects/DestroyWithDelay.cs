namespace Wallwarden.Game.Battle.Effects;

/// <summary>Clears away an effect that has been left behind.</summary>
public sealed class DestroyWithDelay : Component
{
    /// <param name="delay">In seconds of battle time.</param>
    public void Kill(float delay) => StartRoutine(DestroyAfter(delay));

    private IEnumerable<Wait> DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Node.Destroy();
    }
}
