namespace Wallwarden.Game.Events.EventTasks;

/// <summary>The two-week event's place in time, on the universal clock.</summary>
public static class EventCalendar
{
    public const int TwoWeeksDays = 14;

    /// <summary>How many of the first days bring a list of quests.</summary>
    public const int DayLists = 7;

    /// <summary>Calendar days since the event began: 0 on its first day.</summary>
    public static int Days => (Clock.UtcNow.Date - FirstStart.Date).Days;

    public static TimeSpan Remaining => FirstStart.AddDays(TwoWeeksDays) - Clock.UtcNow;

    private static DateTime FirstStart => QuestKeys.GameFirstStartTime.Get() ?? Clock.UtcNow;

    /// <summary>Begins the event now, unless it has begun. A beginning that cannot be read would hold it at its first day.</summary>
    public static void EnsureFirstStart()
    {
        if (QuestKeys.GameFirstStartTime.Get() is null)
        {
            QuestKeys.GameFirstStartTime.Set(Clock.UtcNow);
        }
    }

    /// <summary>Every round after the first begins a day in, with two lists open.</summary>
    public static void Restart() => QuestKeys.GameFirstStartTime.Set(Clock.UtcNow.AddDays(-1));
}
