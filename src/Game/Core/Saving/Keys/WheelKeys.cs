namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>The wheel of fortune.</summary>
public static class WheelKeys
{
    public static readonly FlagKey FreeSpinAvailable = new("FreeSpinAvailable", Default: true);

    /// <summary>The last free spin, on the local clock.</summary>
    public static readonly DateKeyFromNow FreeTime = new("WheelFreeTime", now => now.AddDays(-10));

    public static readonly IntKey Tickets = new("WheelTickets", 1);

    public static readonly IntKey AdCount = new("WheelAdCount");

    public static readonly DateKeyFromNow AdRefreshTime = new("WheelAdRefreshTime", now => now);

    public static readonly DateKeyFromNow LastAdTime = new("WheelLastAdTime", now => now.AddDays(-1));

    /// <summary>The slot of a prize that is picked but not yet paid; -1 for none.</summary>
    public static readonly IntKey OwedSlot = new("WheelOwedSlot", -1);
}
