using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Core.Startup;
using Wallwarden.Game.Events.BossShop;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Game.Events.Boss;

public sealed record BossHubTexts(Label Timer, Label Tickets, Label MaxDamage, Label TodayDamage);

/// <summary>
/// The boss event's hub: the way into the dungeon, and the keeper of the boss day. It must stand outside its
/// section, which goes inactive when the player leaves it and would stop the countdown. Its dot is lit while a ticket
/// is held, so that a new boss day shows on the section's button.
/// </summary>
public sealed class BossFightMenu(
    BossHubTexts texts, Button challengeBtn, BossEventShopPanel shopPanel, BossEventShopConfig config)
    : Component, IIndicatable
{
    private const int TicketsPerDay = 1;
    private const int TicketsPerDayWithCard = 3;

    private readonly Label _timerText = texts.Timer;
    private readonly Label _ticketsText = texts.Tickets;
    private readonly Label _maxDamageText = texts.MaxDamage;
    private readonly Label _todayDamageText = texts.TodayDamage;
    private readonly Button _challengeBtn = challengeBtn;
    private readonly BossEventShopPanel _shopPanel = shopPanel;
    private readonly BossEventShopConfig _config = config;
    private readonly int _bossResetHours = 24;
    private int _maxTicketsPerDay = TicketsPerDay;

    public event Action? OnChange;

    public void Init()
    {
        UpdateStatus();
        _challengeBtn.SetAction(OnChallenge);
    }

    /// <summary>Catches up when the hub's section is selected: a privilege card may have brought tickets meanwhile.</summary>
    public void Open(int index)
    {
        if (index == MainMenuSectionUI.BossEvent)
        {
            UpdateStatus();
        }
    }

    public void UpdateStatus()
    {
        var tickets = SaveController.GetBossTickets();
        _ticketsText.Text = $"{tickets}";
        _maxDamageText.Text = $"{SaveController.GetBossMaxDamage():N0}";
        _todayDamageText.Text = $"{SaveController.GetBossTodayDamage():N0}";
        _challengeBtn.Interactable = tickets > 0;
        OnChange?.Invoke();
    }

    /// <summary>A new boss day brings tickets, and so may a privilege card taken elsewhere.</summary>
    public bool FollowsClock => true;

    public bool HasIndication() => SaveController.GetBossTickets() > 0;

    public void OnChallenge()
    {
        var tickets = SaveController.GetBossTickets();
        if (tickets <= 0)
        {
            return;
        }

        SaveController.SetBossTickets(tickets - 1);
        QuestController.Instance.UpdateQuestProgress(1, TaskType.PlayBossDange);
        UpdateStatus();
        TransitionController.Instance.Open(SceneNames.BossDungeon);
    }

    protected override void OnStart()
    {
        _maxTicketsPerDay = SaveController.HasPrivilegeCard(PrivilegeCardType.BossCard) ? TicketsPerDayWithCard : TicketsPerDay;
        Init();
        this.EverySecond(UpdateTimer);
    }

    private void UpdateTimer()
    {
        var day = TimeSpan.FromHours(_bossResetHours);
        var startedAt = SaveController.GetBossLastUpdateTime();
        var remaining = day - (Clock.Now - startedAt);
        if (remaining <= TimeSpan.Zero)
        {
            StartNewDay();
            remaining = day;
        }

        _timerText.Text = $"{remaining.Hours}:{remaining.Minutes}";
    }

    /// <summary>Tickets are set, not added: those left from the old day are gone.</summary>
    private void StartNewDay()
    {
        SaveController.SetBossLastUpdateTime(Clock.Now);
        SaveController.SetBossTodayDamage(0);
        SaveController.SetBossTickets(_maxTicketsPerDay);
        UpdateStatus();

        foreach (var offer in _config.Items)
        {
            offer.BoughtKey.Set(0);
        }

        _shopPanel.RefreshItems();
    }
}
