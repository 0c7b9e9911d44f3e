namespace Wallwarden.Engine;

/// <summary>The wall clock, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => World.Current.Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static long UnixSeconds => World.Current.Host.Clock.GetUtcNow().ToUnixTimeSeconds();
}
