namespace Wallwarden.Game.Events.Quests;

/// <summary>What a quest counts. The members' names are part of save keys.</summary>
public enum TaskType
{
    Login = 0,

    /// <summary>Keeps its number; nothing reports it.</summary>
    Reserved = 1,
    PlayBossDange = 2,
    OpenChest = 3,
    GetEnergy = 4,
    KillZombie = 5,
    killElite = 6,
    KillBoss = 7,
    Collect2XReward = 8,
    UpgradeEquipment = 9,
    MergeEquipment = 10,
    WatchAds = 11,
}
