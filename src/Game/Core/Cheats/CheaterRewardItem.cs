/*
 * Shows one reward's icon on a button and, when clicked, opens the shared amount panel for that
 * reward.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Core.Cheats;

/// <summary>The cheat panel's button for one kind of reward.</summary>
public sealed class CheaterRewardItem(Image image) : Component
{
    private readonly Image _image = image;
    /// <summary>
    /// Null until Init, which must run before the first click.
    /// </summary>
    private RewardType _rewardType = null!;
    private CheaterRewardPanel _panel = null!;

    public void Init(RewardType reward, CheaterRewardPanel panel)
    {
        (_rewardType, _panel) = (reward, panel);
        _image.Sprite = reward.Icon;
        Node.Name = reward.RewardName;
    }

    public void OpenPanel() => _panel.Open(_rewardType);
}
