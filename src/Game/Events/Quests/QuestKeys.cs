namespace Wallwarden.Game.Events.Quests;

/// <summary>The save keys of quests. A postfix names an event day; the daily and weekly lists have none.</summary>
internal static class QuestKeys
{
    public static string PostFix(int eventDay) => $"_{eventDay}";

    public static string Counter(TaskType type, string postFix = "") =>
        postFix.Length == 0 ? $"QuestProgress_{type}" : $"QuestEventProgress_{type}{postFix}";

    public static string Claimed(Quest quest, string postFix) =>
        $"QuestRewardClaimed_{quest.TaskType}{quest.TargetAmount}{postFix}";

    public static string Points(string list) => "QuestPoints_" + list;

    /// <summary>A chest's index follows this.</summary>
    public static string Chests(string list) => "QuestChestCollected_" + list;
}
