/*
 * Shows a quest's progress and pays its reward when the claim button is pressed. Init derives the
 * whole row from the quest, the progress and the claim flag, and Refresh runs it again with values
 * read from the save. OnClaim therefore changes the save first and ends with Refresh. Init must
 * come before Refresh, which reuses the quest, list name and postfix that it stored.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.BattlePass;
using Wallwarden.Game.Events.EventTasks;
using Wallwarden.Game.Progression.LevelSelection;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Quests;

/// <summary>One quest's row. Rows sort themselves: a ready one rises to the top, a claimed one sinks to the bottom.</summary>
public sealed class QuestItemUI(
    IReadOnlyList<UIRewardItem> uiRewardItems,
    Label descText,
    Button claimBtn,
    ProgressBarSlider progressBar,
    Label progressText,
    Node collectMark) : Component
{
    private readonly IReadOnlyList<UIRewardItem> _uiRewardItems = uiRewardItems;
    private readonly Label _descText = descText;
    private readonly Button _claimBtn = claimBtn;
    private readonly ProgressBarSlider _progressBar = progressBar;
    private readonly Label _progressText = progressText;
    private readonly Node _collectMark = collectMark;
    private Quest _quest;
    private bool _claimed;
    private string _questGameType = "";
    private string _postFix = "";
    private bool _canCollect;

    /// <summary>
    /// Copies each entry, and its equipment piece if it has one, so the caller gets objects apart
    /// from the quest's own. Event points are left out because OnClaim credits them separately.
    /// Null gives an empty array.
    /// </summary>
    public static LevelRewardEntry[] CloneRewardsWithoutEventPoints(LevelRewardEntry[]? rewards) =>
    [
        .. (rewards ?? [])
            .Where(entry => entry.Reward.RewardName != Quest.EventPointsName)
            .Select(entry => entry with { EquipReward = entry.EquipReward is { } piece ? piece with { } : null }),
    ];

    public void Init(Quest quest, int currentValue, string questGameType, string postFix)
    {
        (_quest, _questGameType, _postFix) = (quest, questGameType, postFix);
        _claimed = quest.IsClaimed(postFix);
        // A claimed quest can't be collected again, however far its counter has risen.
        _canCollect = currentValue >= quest.TargetAmount && !_claimed;

        Node.Name = $"{quest.TaskType}{quest.TargetAmount}";
        UIRewardItem.Fill(_uiRewardItems, quest.Rewards);
        _descText.Text = quest.Description;
        _claimBtn.Interactable = _canCollect;
        _claimBtn.SetAction(OnClaim);
        ExtensionsMethods.SwitchEnableObjects(_claimed, _collectMark, _claimBtn);

        // The counter can pass the target: 25 of 20 is shown as 20/20.
        var shown = Math.Min(currentValue, quest.TargetAmount);
        _progressBar.UpdateBar(shown, quest.TargetAmount);
        _progressText.Text = $"{shown}/{quest.TargetAmount}";
        if (_canCollect)
        {
            Node.MoveToFirst();
        }
    }

    /// <summary>
    /// Kept apart from Init, so a row moves to the bottom on Refresh and not while QuestRows.Build
    /// is still adding rows.
    /// </summary>
    public void CheckOnClaim()
    {
        if (_claimed)
        {
            Node.MoveToLast();
        }
    }

    public bool CanCollect() => _canCollect;

    /// <summary>Shows the same quest as the save has it now.</summary>
    public void Refresh()
    {
        Init(_quest, _quest.Progress(_postFix), _questGameType, _postFix);
        CheckOnClaim();
    }

    private void OnClaim()
    {
        // The flag is set before anything is credited, because a credit can report progress and
        // refresh the rows, and this row must then already count as claimed.
        QuestKeys.Claimed(_quest, _postFix).Set();
        var points = _quest.Points(_uiRewardItems.Count);
        QuestKeys.Points[_questGameType].Add(points);
        // Points of the event list open its chests but don't advance the battle pass.
        if (points > 0 && _questGameType != QuestGameType.Event)
        {
            BattlePassManager.Instance.AddProgress(points);
            BattleMenuSection.Instance.UpdateBattlePass();
        }

        RewardScreen.Instance.Open(CloneRewardsWithoutEventPoints(_quest.Rewards), playSound: true);
        QuestPanel.Instance.UpdateRewards();
        EventTaskPanel.Instance.UpdateRewards();
        Refresh();
    }
}
