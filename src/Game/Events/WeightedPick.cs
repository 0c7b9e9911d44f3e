namespace Wallwarden.Game.Events;

public static class WeightedPick
{
    /// <summary>
    /// Lays the weights end to end and returns the index of the one that the draw falls on, or the last index when the
    /// draw lies beyond them all. A negative weight takes no room.
    /// </summary>
    public static int IndexAt(IReadOnlyList<double> weights, double draw)
    {
        var reached = 0.0;
        foreach (var (index, weight) in weights.Index())
        {
            reached += Math.Max(0, weight);
            if (reached > draw)
            {
                return index;
            }
        }

        return weights.Count - 1;
    }
}
