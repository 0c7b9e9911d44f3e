using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Passes;

/// <summary>A cell's two frames, and the lowest rarity that earns the highlighted one.</summary>
public sealed record PassFrames(Node CommonReward, Node RareReward, RewardType.RewardRare HighlightedFrom);

/// <summary>What lies over a cell in each of its states.</summary>
public sealed record PassMarks(Node LockIcon, Node Ready, Node CollectedMark);

/// <summary>One reward on one track: the cell of every pass.</summary>
public sealed class PassRewardItem(Button collectButton, Image icon, Label amount, PassFrames frames, PassMarks marks)
    : Component
{
    private readonly PassFrames _frames = frames;
    private readonly PassMarks _marks = marks;
    private bool _canCollect;
    private bool _isCollected;

    public Image RewardIcon { get; } = icon;

    public Label RewardAmount { get; } = amount;

    public Button CollectButton { get; } = collectButton;

    /// <param name="canCollect">Whether the row is reached and the track is held.</param>
    public void SetReward(LevelRewardEntry reward, bool canCollect, bool collected, Action action)
    {
        (_canCollect, _isCollected) = (canCollect, collected);
        RewardIcon.Sprite = reward.Reward.Icon;
        RewardAmount.Text = $"x{reward.Amount}";
        var isHighlighted = reward.Reward.Rare >= _frames.HighlightedFrom;
        ExtensionsMethods.SwitchEnableObjects(isHighlighted, _frames.RareReward, _frames.CommonReward);

        CollectButton.SetAction(action);
        CollectButton.Interactable = _marks.Ready.Active = CanCollect();
        _marks.LockIcon.Active = !canCollect;
        _marks.CollectedMark.Active = collected;
    }

    public bool CanCollect() => _canCollect && !_isCollected;
}
