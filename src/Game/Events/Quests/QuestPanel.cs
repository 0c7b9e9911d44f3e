using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Boss;
using Wallwarden.Game.Events.SignIn;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Quests;

/// <summary>What shows one list: its rows, its chest strip and the dot on its tab.</summary>
public sealed record QuestPage(QuestRows Rows, QuestChestRewards Chests, Node Dot);

/// <summary>The quest screen: the daily and the weekly list, and a sign-in track of its own.</summary>
public sealed class QuestPanel(Group canvas, QuestPage daily, QuestPage weekly, SignInTrack signIn)
    : Singletone<QuestPanel>, IIndicatable
{
    private readonly QuestPage _daily = daily;
    private readonly QuestPage _weekly = weekly;
    private readonly SignInTrack _signIn = signIn;
    private readonly Group _canvas = canvas;
    private readonly QuestConfig _dailyQuests = QuestContent.List(QuestGameType.Daily);
    private readonly QuestConfig _weeklyQuests = QuestContent.List(QuestGameType.Weekly);
    private readonly IReadOnlyList<LevelRewardEntry> _dailyRewards = QuestContent.Chests(QuestGameType.Daily).Rewards;
    private readonly IReadOnlyList<LevelRewardEntry> _weeklyRewards = QuestContent.Chests(QuestGameType.Weekly).Rewards;
    private readonly QuestChestRewards _dailyChestRewards = daily.Chests;
    private readonly QuestChestRewards _weeklyChestRewards = weekly.Chests;
    private readonly QuestRows _dailyItems = daily.Rows;
    private readonly QuestRows _weeklyItems = weekly.Rows;

    public event Action? OnChange;

    public void Init()
    {
        _dailyItems.Build(_dailyQuests, QuestGameType.Daily);
        _weeklyItems.Build(_weeklyQuests, QuestGameType.Weekly);
        _dailyChestRewards.Bind(QuestGameType.Daily, _dailyRewards);
        _weeklyChestRewards.Bind(QuestGameType.Weekly, _weeklyRewards);
        _signIn.OnChange += () => OnChange?.Invoke();
        _signIn.Setup();
        RefreshUI();

        // Whatever is credited can finish a quest of either list: the energy of a sign-in day, or of another quest's
        // claim. The rows follow at once, also while the screen is open.
        QuestController.Instance.ProgressReported += RefreshUI;
    }

    public void Open()
    {
        _canvas.FadeInActive();
        _signIn.Setup();
        RefreshUI();
        _dailyItems.ScrollToTop();
        _weeklyItems.ScrollToTop();
    }

    public void Close()
    {
        _canvas.FadeOutInactive();

        // Claims raise nothing, and the menu's dot is about to be seen again.
        OnChange?.Invoke();
    }

    public void RefreshUI()
    {
        RefreshRows();
        UpdateRewards();
        OnChange?.Invoke();
    }

    public void UpdateRewards()
    {
        _dailyChestRewards.Show(QuestGameType.Daily);
        _weeklyChestRewards.Show(QuestGameType.Weekly);
        UpdateTabDots();
    }

    public bool FollowsClock => _signIn.FollowsClock;

    public bool HasIndication() => _dailyItems.CanCollect || _weeklyItems.CanCollect || _signIn.HasDayToTake;

    public void OnRewardClaimed(BossFightRewardEntry entry) => RewardScreen.Instance.Open(entry.Reward, playSound: true);

    protected override void OnStart() => Init();

    private void RefreshRows()
    {
        _dailyItems.Refresh();
        _weeklyItems.Refresh();
    }

    private void UpdateTabDots()
    {
        _daily.Dot.Active = _dailyQuests.Quests.Any(quest => quest.IsReady());
        _weekly.Dot.Active = _weeklyQuests.Quests.Any(quest => quest.IsReady());
    }
}
