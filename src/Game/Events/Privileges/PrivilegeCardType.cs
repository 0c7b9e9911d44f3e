namespace Wallwarden.Game.Events.Privileges;

/// <summary>The members' names are part of save keys.</summary>
public enum PrivilegeCardType
{
    LifetimeCard,
    BattleCard,
    OfflineCard,
    BossCard,
}
