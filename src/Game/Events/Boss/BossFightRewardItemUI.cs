/*
 * Draws one row of the boss reward list: the reward, the threshold, the progress towards it and
 * whether it is claimed. The menu calls Init again at each refresh, so the row holds no state that
 * outlives the save, and then calls CheckOnClaim, which relies on the flag that Init has just
 * read.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Boss;

/// <summary>One damage threshold and its reward.</summary>
public sealed class BossFightRewardItemUI(
    UIRewardItem? uiRewardItem, Label descText, Button claimBtn, ProgressBarSlider? progressBar, Node collectMark) : Component
{
    private readonly UIRewardItem? _uiRewardItem = uiRewardItem;
    private readonly Label _descText = descText;
    private readonly Button _claimBtn = claimBtn;
    private readonly ProgressBarSlider? _progressBar = progressBar;
    private readonly Node _collectMark = collectMark;
    private BossFightRewardEntry? _entry;
    private bool _claimed;

    public BossFightRewardEntry Reward => _entry ?? throw new InvalidOperationException("The row shows no threshold yet.");

    /// <summary>Whole thousands or whole millions: 1999 is 1к, and 2,000,000,000 is 2000кк.</summary>
    public static string FormatDamageThreshold(long value) => value switch
    {
        >= 1_000_000 => $"{value / 1_000_000}кк",
        >= 1000 => $"{value / 1000}к",
        _ => $"{value}",
    };

    public void Init(BossFightRewardEntry entry, long todayDamage, BossFightRewardMenu menu)
    {
        _entry = entry;
        _claimed = BossFightRewardMenu.IsClaimed(entry);
        var threshold = entry.DamageThreshold;

        var kind = entry.Reward.Reward;
        _uiRewardItem?.Init(kind.Icon, entry.Reward.Amount, kind.Rare, animationDelay: 0, reward: null);
        _descText.Text = FormatDamageThreshold(threshold);
        // The bar is capped at the threshold but its text is not: 2500 damage against 1000 fills
        // the bar at 1000 of 1000 and reads 2к beside 1к.
        _progressBar?.UpdateBar(Math.Min(todayDamage, threshold), threshold, FormatDamageThreshold(todayDamage), _descText.Text);
        _claimBtn.Interactable = todayDamage >= threshold && !_claimed;
        // Pressing any row's button collects each reward that is due, not just this one.
        _claimBtn.SetAction(menu.CollectAllAvailableRewards);
        ExtensionsMethods.SwitchEnableObjects(_claimed, _collectMark, _claimBtn);
    }

    /// <summary>A claimed row sinks to the bottom of the list.</summary>
    public void CheckOnClaim()
    {
        if (_claimed)
        {
            Node.MoveToLast();
        }
    }
}
