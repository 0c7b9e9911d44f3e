/*
 * Shows one day of a sign-in track and passes its press on. It keeps no state of its own: the
 * track works out what is collected and what can be taken, and calls Setup again after each
 * change.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.SignIn;

/// <summary>One day's cell of a sign-in track.</summary>
public sealed class SignInRewardItem(
    Label dayText, IReadOnlyList<UIRewardItem> rewardItems, Node collectedMark, Node availableMark, Button collectBtn)
    : Component
{
    private readonly Label _dayText = dayText;
    private readonly IReadOnlyList<UIRewardItem> _rewardItems = rewardItems;
    private readonly Node _collectedMark = collectedMark;
    private readonly Node _availableMark = availableMark;
    private readonly Button _collectBtn = collectBtn;

    public void Setup(IReadOnlyList<LevelRewardEntry> rewardEntry, bool isCollected, bool canCollect, Action? onCollect, int day)
    {
        UIRewardItem.Fill(_rewardItems, rewardEntry);
        _collectedMark.Active = isCollected;
        // The highlight and the button go together, so a day that is marked as collected can't be
        // pressed even if canCollect is true.
        _availableMark.Active = _collectBtn.Interactable = canCollect && !isCollected;
        _collectBtn.SetAction(onCollect);
        _dayText.Text = $"{day}";
    }
}
