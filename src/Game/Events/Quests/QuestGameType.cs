namespace Wallwarden.Game.Events.Quests;

/// <summary>The names of the quest lists. They are part of save keys.</summary>
public static class QuestGameType
{
    public const string Daily = "Daily";
    public const string Weekly = "Weekly";
    public const string Event = "Event";
}
