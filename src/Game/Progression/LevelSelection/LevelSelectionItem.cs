/*
 * Fills one tile of the level list and hands out its chests' rewards. Init, called by
 * LevelSelectionMenu, writes the title and pictures, sets the lock, and takes each chest's state
 * from the save. CollectReward runs when a ready chest is pressed and uses the data that Init
 * kept, so Init must come first.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Progression.LevelSelection;

/// <param name="FadeIcon">The land again, dimmed. Like the two after it, it shows only on a locked tile.</param>
public sealed record LevelTilePictures(Image Icon, Image EnemyIcon, Image FadeIcon, Node FadePanel, Node LockIcon);

/// <summary>One tile of the level list, with the level's three chests.</summary>
public sealed class LevelSelectionItem(
    Label titleText, LevelTilePictures pictures, Button selectBtn, IReadOnlyList<LevelRewardChest> chests) : Component
{
    private readonly Label _titleText = titleText;
    private readonly Image _icon = pictures.Icon;
    private readonly Image _fadeIcon = pictures.FadeIcon;
    private readonly Node _fadePanel = pictures.FadePanel;
    private readonly Node _lockIcon = pictures.LockIcon;
    private readonly Image _enemyIcon = pictures.EnemyIcon;
    private readonly Button _selectBtn = selectBtn;
    private readonly IReadOnlyList<LevelRewardChest> _chests = chests;
    private LevelData _data = null!;
    private int _index;

    /// <param name="lastLevelStatus">The result of the level before this one.</param>
    public void Init(LevelData data, LevelSelectionMenu menu, int index, int lastLevelStatus)
    {
        (_data, _index) = (data, index);
        _icon.Sprite = _fadeIcon.Sprite = data.Land.UISprite;
        _titleText.Text = data.Title;
        _enemyIcon.Sprite = data.EnemySprite;

        // The first level is never locked; any other needs a result above zero on the level before
        // it.
        var isLocked = index != 0 && lastLevelStatus <= 0;
        ExtensionsMethods.SwitchEnableObjects(isLocked, [_fadeIcon, _fadePanel, _lockIcon], []);
        _selectBtn.Interactable = !isLocked;
        // Adds a handler on each call, so Init is to run once for a tile; a second call would make
        // one press select the level twice.
        _selectBtn.Clicked += () => menu.SelectLevel(_index);

        var earned = LevelChests.Earned(data);
        foreach (var (k, chest) in _chests.Index())
        {
            // With two chests earned, those at 0 and 1 are ready unless collected, and the one at
            // 2 stays closed and shows 100.
            chest.UpdateStatus(k < earned, SaveController.IsRewardCollected(data.Title, k), LevelChests.Thresholds[k]);
        }
    }

    public void CollectReward(int rewardIndex)
    {
        // Switches the button off, so that the same chest cannot be pressed again. The target of 0
        // is not shown, since it is written on a closed chest only.
        _chests[rewardIndex].UpdateStatus(isReady: false, isCollected: true, target: 0);
        SaveController.CollectReward(_data.Title, rewardIndex);
        RewardScreen.Instance.Open(_data.Reward.ChestRewards[rewardIndex].Rewards, playSound: true);
    }
}
