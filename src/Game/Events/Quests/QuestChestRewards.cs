/*
 * Wires each chest to its index and redraws the strip from a points total. Init must run before a
 * chest is pressed, since until then CollectReward has no action to call and does nothing.
 * QuestChests.Bind supplies that action, and it calls UpdateUIChests again once a chest's flag is
 * set.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Progression.LevelSelection;

namespace Wallwarden.Game.Events.Quests;

/// <summary>A strip of chests that quest points open. The screen that holds it owns the rewards and the save keys.</summary>
public sealed class QuestChestRewards(
    Label countText, IReadOnlyList<LevelRewardChest> chests, ProgressBarSlider progressBar, IReadOnlyList<int> requiredValues)
    : Component
{
    private const int DefaultStep = 20;
    private const int DefaultMaximum = 100;

    private readonly Label _countText = countText;
    private readonly IReadOnlyList<LevelRewardChest> _chests = chests;
    private readonly ProgressBarSlider _progressBar = progressBar;
    private readonly IReadOnlyList<int> _requiredValues = requiredValues;
    private Action<int>? _collectAction;

    public void Init(Action<int> collectAction)
    {
        _collectAction = collectAction;
        foreach (var (index, chest) in _chests.Index())
        {
            chest.Init(() => CollectReward(index));
        }
    }

    /// <param name="list">The list whose chests these are.</param>
    public void UpdateUIChests(int currentValue, string list)
    {
        foreach (var (index, chest) in _chests.Index())
        {
            // An index past the end of the list reads as 0, and so takes the fallback of 20 points
            // a chest: index 2 without a value needs 60.
            var target = _requiredValues.ElementAtOrDefault(index) is > 0 and var value ? value : DefaultStep * (index + 1);
            chest.UpdateStatus(
                isReady: currentValue >= target, isCollected: QuestKeys.ChestCollected[(list, index)].Get(), target);
        }

        // The bar is full at the largest positive threshold, or at 100 when there is none.
        _progressBar.UpdateBar(currentValue, _requiredValues.Where(value => value > 0).DefaultIfEmpty(DefaultMaximum).Max());
        _countText.Text = $"{currentValue}";
    }

    public void CollectReward(int index) => _collectAction?.Invoke(index);
}
