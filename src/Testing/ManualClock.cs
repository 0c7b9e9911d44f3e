namespace Wallwarden.Testing;

/// <summary>A wall clock that moves only when told to, forward or back.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>How far local time is ahead of universal time.</summary>
    public TimeSpan ZoneOffset
    {
        get => Zone.BaseUtcOffset;
        set => Zone = TimeZoneInfo.CreateCustomTimeZone("Playtest", value, "Playtest", "Playtest");
    }

    public override TimeZoneInfo LocalTimeZone => Zone;

    private TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}
