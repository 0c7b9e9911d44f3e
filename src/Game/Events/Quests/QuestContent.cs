/*
 * Gives access to the quest lists and chest configs by name, and checks them against each other.
 * Load reads the daily and weekly lists first, because the chest check needs their points and the
 * last check compares their task types. The event chests are fed by the lists of all event days
 * together.
 */
using Wallwarden.Game.Events.EventTasks;

namespace Wallwarden.Game.Events.Quests;

/// <summary>Where the quest lists and their chests are authored, and the rules that span those files.</summary>
public static class QuestContent
{
    public static IReadOnlyList<QuestConfig> EventDays => [.. EventDayNames.Select(List)];

    /// <summary>
    /// Days count from 1 here, so the names run from Day1 to the number in EventCalendar.DayLists.
    /// </summary>
    private static IEnumerable<string> EventDayNames => Enumerable.Range(1, EventCalendar.DayLists).Select(day => $"Day{day}");

    public static QuestConfig List(string name) => Config.Load<QuestConfig>(ListPath(name));

    public static QuestChestsConfig Chests(string list) => Config.Load<QuestChestsConfig>($"{QuestChestsConfig.Table}/{list}");

    public static void Load(Resources resources, ILogSink? log)
    {
        var (daily, weekly) = (Read(QuestGameType.Daily), Read(QuestGameType.Weekly));
        LoadChests(resources, QuestGameType.Daily, [daily]);
        LoadChests(resources, QuestGameType.Weekly, [weekly]);
        LoadChests(resources, QuestGameType.Event, [.. EventDayNames.Select(Read)]);

        foreach (var (index, quest) in (weekly?.Quests ?? []).Index())
        {
            // The two lists share one counter for each task type. Comparing with true lets a daily
            // list that failed to load pass, as its own errors are already reported.
            resources.Check(ListPath(QuestGameType.Weekly))[nameof(QuestConfig.Quests)][index].That(
                daily?.Quests.Any(other => other.TaskType == quest.TaskType) != true,
                nameof(Quest.TaskType),
                "is in the daily list too, whose reset would wipe its progress");
        }

        QuestConfig? Read(string name) =>
            resources.TryParse(ListPath(name), (text, check) => QuestConfig.LoadFromJson(text, resources, check, log));
    }

    private static string ListPath(string name) => "Events/Quests/" + name;

    private static void LoadChests(Resources resources, string list, QuestConfig?[] fedBy)
    {
        if (resources.TryLoad<QuestChestsConfig>($"{QuestChestsConfig.Table}/{list}") is { } chests && !fedBy.Contains(null))
        {
            var points = fedBy.SelectMany(config => config!.Quests).Sum(quest => quest.Points());
            // Thresholds rise, so the last is the highest: with 100 points to earn, 100 passes and
            // 120 fails.
            resources.Check(QuestChestsConfig.Table)[list].That(
                chests.RequiredValues[^1] <= points, nameof(chests.RequiredValues), $"the quests bring only {points} points");
        }
    }
}
