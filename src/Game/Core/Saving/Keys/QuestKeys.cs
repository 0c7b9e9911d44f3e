using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>
/// Quests, event tasks and the two sign-in tracks. A quest's postfix names an event day; the daily and weekly lists
/// have none.
/// </summary>
public static class QuestKeys
{
    /// <summary>By a kind of task: what the daily and weekly lists count.</summary>
    public static readonly KeyFamily<TaskType, IntKey> Progress = new("QuestProgress_", (prefix, type) => new($"{prefix}{type}"));

    /// <summary>By a kind of task and an event day's postfix.</summary>
    public static readonly KeyFamily<(TaskType Type, string PostFix), IntKey> EventProgress =
        new("QuestEventProgress_", (prefix, counter) => new($"{prefix}{counter.Type}{counter.PostFix}"));

    /// <summary>By a quest's kind, its target and a postfix, which is empty on the daily and weekly lists.</summary>
    public static readonly KeyFamily<(TaskType Type, int Target, string PostFix), FlagKey> RewardClaimed =
        new("QuestRewardClaimed_", (prefix, quest) => new($"{prefix}{quest.Type}{quest.Target}{quest.PostFix}"));

    /// <summary>By a list's name.</summary>
    public static readonly KeyFamily<string, IntKey> Points = new("QuestPoints_", (prefix, list) => new(prefix + list));

    /// <summary>By a list's name and a chest's index.</summary>
    public static readonly KeyFamily<(string List, int Chest), FlagKey> ChestCollected =
        new("QuestChestCollected_", (prefix, chest) => new($"{prefix}{chest.List}{chest.Chest}"));

    /// <summary>The universal day of the last turn of the daily list.</summary>
    public static readonly DateKey LastDailyReset = new("QuestsLastDailyReset");

    public static readonly DateKey LastWeeklyReset = new("QuestsLastWeeklyReset");

    /// <summary>The first start, on the universal clock: event days count from it.</summary>
    public static readonly DateKey GameFirstStartTime = new("GameFirstStartTime");

    /// <summary>By a sign-in track's name: the number of the next day to take, from 1.</summary>
    public static readonly KeyFamily<string, IntKey> SignInCurrentDay = new(track => new(track + "CurrentDay", 1));

    /// <summary>By a sign-in track's name: the day of the universal year on which a day was last taken; -1 for none.</summary>
    public static readonly KeyFamily<string, IntKey> SignInLastCollectedDay =
        new(track => new(track + "LastCollectedDay", -1));

    /// <summary>By a sign-in track's name and a day's number.</summary>
    public static readonly KeyFamily<(string Track, int Day), FlagKey> SignInCollected =
        new(day => new($"{day.Track}Collected_Day{day.Day}"));

    public static string PostFix(int eventDay) => $"_{eventDay}";

    /// <summary>A quest's counter: on the daily and weekly lists without a postfix, on an event day with its postfix.</summary>
    public static IntKey Counter(TaskType type, string postFix = "") =>
        postFix.Length == 0 ? Progress[type] : EventProgress[(type, postFix)];

    public static FlagKey Claimed(Quest quest, string postFix) =>
        RewardClaimed[(quest.TaskType, quest.TargetAmount, postFix)];
}
