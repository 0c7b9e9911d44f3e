using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Quests;

/// <summary>Ties a chest strip to a list's points and flags in the save, the same way for every list.</summary>
internal static class QuestChests
{
    /// <summary>Makes the strip's chests pay these rewards.</summary>
    public static void Bind(this QuestChestRewards strip, string list, IReadOnlyList<LevelRewardEntry> rewards) =>
        strip.Init(index =>
        {
            RewardScreen.Instance.Open(rewards[index], playSound: true);
            QuestKeys.ChestCollected[(list, index)].Set();
            strip.Show(list);
        });

    public static void Show(this QuestChestRewards strip, string list) =>
        strip.UpdateUIChests(QuestKeys.Points[list].Get(), list);

    public static void Reset(string list, int chests)
    {
        QuestKeys.Points[list].Set(0);
        for (var index = 0; index < chests; index++)
        {
            QuestKeys.ChestCollected[(list, index)].Set(false);
        }
    }
}
