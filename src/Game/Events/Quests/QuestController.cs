using Wallwarden.Game.Events.EventTasks;

namespace Wallwarden.Game.Events.Quests;

/// <summary>The one place to which every part of the game reports what the player did. Its start turns the lists over.</summary>
public sealed class QuestController : Singletone<QuestController>
{
    // More than a strip holds, so that no flag outlives a change of the content.
    private const int ChestSlots = 20;

    private readonly QuestConfig _dailyConfig = QuestContent.List(QuestGameType.Daily);
    private readonly QuestConfig _weeklyConfig = QuestContent.List(QuestGameType.Weekly);

    /// <summary>Raised after every report, so that the rows on screen can follow it.</summary>
    public event Action? ProgressReported;

    public void Init()
    {
        ResetIfDue(QuestKeys.LastDailyReset, periodDays: 1, ResetDailyQuests);
        ResetIfDue(QuestKeys.LastWeeklyReset, periodDays: 7, ResetWeeklyQuests);
        UpdateQuestProgress(1, TaskType.Login);
    }

    /// <summary>Counts towards the daily and weekly lists, and towards every event day that has begun.</summary>
    public void UpdateQuestProgress(int amount, TaskType type)
    {
        QuestKeys.Counter(type).Add(amount);
        var lastDay = Math.Clamp(EventCalendar.Days, 0, EventCalendar.DayLists - 1);
        for (var day = 0; day <= lastDay; day++)
        {
            QuestKeys.Counter(type, QuestKeys.PostFix(day)).Add(amount);
        }

        ProgressReported?.Invoke();
    }

    public int GetQuestProgress(TaskType quest) => QuestKeys.Counter(quest).Get();

    public void ResetDailyQuests() => Reset(_dailyConfig, QuestGameType.Daily);

    public void ResetWeeklyQuests() => Reset(_weeklyConfig, QuestGameType.Weekly);

    // Screens read the lists as they start, after the turn-over.
    protected override StartTurn StartTurn => StartTurn.First;

    protected override void OnStart() => Init();

    private static void ResetIfDue(DateKey key, int periodDays, Action reset)
    {
        var today = Clock.UtcNow.Date;
        if (key.Get() is { } lastReset)
        {
            if (today < lastReset.Date.AddDays(periodDays))
            {
                return;
            }

            reset();
        }

        key.Set(today);
    }

    private static void Reset(QuestConfig config, string list)
    {
        foreach (var quest in config.Quests)
        {
            quest.Reset();
        }

        QuestChests.Reset(list, ChestSlots);
    }
}
