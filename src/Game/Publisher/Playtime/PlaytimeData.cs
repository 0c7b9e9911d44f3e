namespace Wallwarden.Game.Publisher.Playtime;

/// <summary>Finished advertisements and seconds played. Its members' names and order are part of the save format.</summary>
public sealed record PlaytimeData
{
    public int rewardsCounter { get; init; }

    public int intersCounter { get; init; }

    public double prevSessionsPlaytime { get; init; }

    public override string ToString() => $"rewards={rewardsCounter}, inters={intersCounter}, prevValue={prevSessionsPlaytime}";
}
