/*
 * Gives out a card's one-time rewards and marks it as held in the save. The held flag is checked
 * first, so a second Take pays nothing; listeners and the menu, if one is set, are told last, once
 * the flag is saved.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Privileges;

/// <summary>The control that takes one card, in the menu or on the battle's offer panel.</summary>
public sealed class PrivilegeCardItem(PrivilegeCardConfig config) : Component
{
    private const int BossCardTickets = 2;

    public event Action? OnTaken;

    public PrivilegeCardConfig Config { get; } = config;

    public PrivilegeCardsMenu? Menu { get; set; }

    public bool IsHeld => SaveController.HasPrivilegeCard(Config.Type);

    public void Take()
    {
        if (IsHeld)
        {
            return;
        }

        if (Config.Type == PrivilegeCardType.BossCard)
        {
            // Summed as long and capped, so the count stops at int.MaxValue instead of wrapping.
            SaveController.SetBossTickets(int.CreateSaturating((long)SaveController.GetBossTickets() + BossCardTickets));
        }

        RewardScreen.Instance.Open(new LevelRewardEntry(Config.GemReward, Config.PermanentGemsCount), playSound: true);
        SaveController.SetPrivilegeCard(Config.Type);
        OnTaken?.Invoke();
        Menu?.Refresh();
    }
}
