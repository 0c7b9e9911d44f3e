/*
 * Drives the event screen from three triggers: tab clicks, progress reports and a one-second
 * timer. Init hooks up the tabs and binds the chests before the first ShowDay, which stores the
 * shown day, builds its rows and goes on to RefreshUI for chests, tabs, dots and OnChange. Day
 * indexes start at 0 and are shared by tabs, dots and quest lists. When the time is up,
 * UpdateTimer wipes the progress, restarts the calendar and draws the shown day afresh.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.EventTasks;

/// <summary>The two-week event: a list of quests opens on each of its first days, and their points open its chests.</summary>
public sealed class EventTaskPanel(
    Group canvas,
    QuestRows questItems,
    QuestChestRewards chestRewards,
    IReadOnlyList<TabButton> tabButtons,
    IReadOnlyList<Node> tabDots,
    Label timerText) : Singletone<EventTaskPanel>, IIndicatable
{
    private readonly IReadOnlyList<Node> _tabDots = tabDots;
    private readonly Group _canvas = canvas;
    private readonly IReadOnlyList<QuestConfig> _questConfigs = QuestContent.EventDays;
    private readonly IReadOnlyList<LevelRewardEntry> _rewards = QuestContent.Chests(QuestGameType.Event).Rewards;
    private readonly QuestChestRewards _chestRewards = chestRewards;
    private readonly IReadOnlyList<TabButton> _tabButtons = tabButtons;
    private readonly Label _timerText = timerText;
    private readonly QuestRows _questItems = questItems;
    private int _currentTabIndex;
    private Routine? _countdown;

    public event Action? OnChange;

    public void Init()
    {
        EventCalendar.EnsureFirstStart();
        foreach (var (day, tab) in _tabButtons.Index())
        {
            tab.SetClickHandler(() => OnTabClicked(day));
        }

        _chestRewards.Bind(QuestGameType.Event, _rewards);
        ShowDay(_currentTabIndex);
        RestartCountdown();

        // What a claim or anything else pays can finish another task of the day.
        QuestController.Instance.ProgressReported += RefreshUI;
    }

    public void Open()
    {
        _canvas.FadeInActive();
        RefreshUI();
        _questItems.ScrollToTop();
        RestartCountdown();
    }

    public void Close()
    {
        _canvas.FadeOutInactive();

        // Claims raise nothing, and the menu's dot is about to be seen again.
        OnChange?.Invoke();
    }

    public void OnTabClicked(int index)
    {
        // EventCalendar.Days counts from 0 here: at 2, the tabs 0, 1 and 2 open. The list count is
        // checked too, so a later day cannot index past the last list.
        if (index >= 0 && index <= EventCalendar.Days && index < _questConfigs.Count)
        {
            ShowDay(index);
        }
    }

    public void RefreshUI()
    {
        _questItems.Refresh();
        UpdateRewards();
        OnChange?.Invoke();
    }

    public void UpdateRewards()
    {
        _chestRewards.Show(QuestGameType.Event);
        foreach (var (day, tab) in _tabButtons.Index())
        {
            tab.SetState(unlocked: EventCalendar.Days >= day, isActive: day == _currentTabIndex);
            // The tabs set the length of this loop, so there must be a dot and a quest list for
            // each of them.
            _tabDots[day].Active = HasReadyQuest(day);
        }
    }

    public bool HasIndication() => Enumerable.Range(0, _questConfigs.Count).Any(HasReadyQuest);

    protected override void OnStart() => Init();

    /// <summary>
    /// The day test comes first, so a list that is not open yet gives no dot, whatever its counters
    /// hold.
    /// </summary>
    private bool HasReadyQuest(int day) =>
        day <= EventCalendar.Days && _questConfigs[day].Quests.Any(quest => quest.IsReady(QuestKeys.PostFix(day)));

    private void ShowDay(int day)
    {
        _currentTabIndex = day;
        _questItems.Build(_questConfigs[day], QuestGameType.Event, QuestKeys.PostFix(day));
        RefreshUI();
    }

    private void RestartCountdown()
    {
        // Init and Open both come here; without the stop, two routines would tick at once.
        _countdown?.Stop();
        _countdown = this.EverySecond(UpdateTimer);
    }

    private void UpdateTimer()
    {
        // Zero or less goes to the reset. The cast drops fractions, so 59.9 seconds show as 59.
        if (EventCalendar.Remaining is { Ticks: > 0 } remaining)
        {
            _timerText.SetTime((int)remaining.TotalSeconds, withTimeChar: true);
        }
        else
        {
            ClearProgress();
            EventCalendar.Restart();
            ShowDay(_currentTabIndex);
        }
    }

    private void ClearProgress()
    {
        foreach (var (day, list) in _questConfigs.Index())
        {
            var postFix = QuestKeys.PostFix(day);
            foreach (var quest in list.Quests)
            {
                // Quests of one day with the same TaskType share a counter; setting it to 0 twice
                // does no harm.
                quest.Reset(postFix);
                Log.Debug(QuestKeys.Counter(quest.TaskType, postFix).Name);
            }
        }

        QuestChests.Reset(QuestGameType.Event, _rewards.Count);
        Log.Debug("EventTaskPanel: Event progress reset to day 1 after 2 weeks.");
    }
}
