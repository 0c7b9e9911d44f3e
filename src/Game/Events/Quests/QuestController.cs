namespace Wallwarden.Game.Events.Quests;

/// <summary>The one place to which every part of the game reports what the player did.</summary>
public sealed class QuestController : Singletone<QuestController>
{
    public const string FirstStartKey = "GameFirstStartTime";

    private const int LastEventDay = 6;

    public void UpdateQuestProgress(int amount, TaskType type)
    {
        SaveController.AddInt($"QuestProgress_{type}", amount);
        var days = (Clock.UtcNow.Date - (SaveController.GetDate(FirstStartKey) ?? Clock.UtcNow).Date).Days;
        for (var day = 0; day <= Math.Clamp(days, 0, LastEventDay); day++)
        {
            SaveController.AddInt($"QuestEventProgress_{type}_{day}", amount);
        }
    }
}
