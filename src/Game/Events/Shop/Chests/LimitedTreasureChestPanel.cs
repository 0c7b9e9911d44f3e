/*
 * Runs the limited chest's panel: three ways to pull, a counter toward a sure top rarity, and a
 * timed set of featured equipment. OnStart hides the panel until the opening level is won;
 * otherwise it loads the set, binds the buttons and starts a countdown that ticks each second.
 * Counter, end time and featured ids live in the save, and UpdateUI reads the first two back, so a
 * change to either must be saved before the next refresh.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Events.Shop.Chests;

/// <summary>The best chest. It counts pulls toward a sure piece of the top rarity, and features another set each week.</summary>
public sealed class LimitedTreasureChestPanel(
    LimitedChestData data,
    LimitedTreasureChestPanel.Buttons buttons,
    Label timerText,
    Label btnKeysText,
    ProgressBarSlider? progressBarSlider,
    IReadOnlyList<EquipmentItemUI> equipments) : Component
{
    /// <summary>
    /// Counted from 0, so this is the fourth level of the list.
    /// </summary>
    private const int OpeningLevelIndex = 3;
    private const int FeaturedDays = 7;
    private const int TopRarity = EquipmentInstanceData.TopRarity;

    private readonly LimitedChestData _data = data;
    private readonly Label _timerText = timerText;
    private readonly Label _btnKeysText = btnKeysText;
    private readonly Button _buyWithKeyButton = buttons.Key;
    private readonly Button _buyWithDiamondsButton = buttons.One;
    private readonly Button _buyTenWithDiamondsButton = buttons.Ten;
    private readonly ProgressBarSlider? _progressBarSlider = progressBarSlider;
    private readonly IReadOnlyList<EquipmentItemUI> _equipments = equipments;
    private readonly ChestRewardConfig _chestRewardConfig = data.Chest.RewardConfig;
    private readonly int _progressMax = data.ProgressMax;
    private readonly EquipmentItemsContainer _equipItems = Config.Load<EquipmentItemsContainer>(EquipmentItemsContainer.Path);
    private int _keys;
    private int _progress;
    private DateTime _endTime;
    private List<string> _currentEquipmentIds = [];
    private Routine? _countdown;

    /// <summary>
    /// Made on first use, because a field initializer cannot refer to the instance method
    /// RollRarity.
    /// </summary>
    private Chest Chest => field ??= new Chest(_data.Chest, RollRarity);

    private TimeSpan TimeLeft => _endTime - Clock.UtcNow;

    public void InitUI()
    {
        _buyWithKeyButton.SetAction(() => Pull(Chest.PullWithKeys));
        _buyWithDiamondsButton.SetAction(() => Pull(() => Chest.PullWithGems(_data.GemPrice, count: 1)));
        _buyTenWithDiamondsButton.SetAction(() => Pull(() => Chest.PullWithGems(_data.GemPriceOfTen, count: 10)));
        UpdateUI();
    }

    public void UpdateUI()
    {
        LoadProgress();
        _endTime = SaveController.GetShopEquipmentTimer();
        _keys = Chest.Keys;
        _progressBarSlider?.UpdateBar(_progress, _progressMax);
        _btnKeysText.Text = $"{_keys}/1";
        ExtensionsMethods.SwitchEnableObjects(_keys > 0, _buyWithKeyButton, _buyWithDiamondsButton);
        ShowTimeLeft();
    }

    public void UpdateEquipmentUI()
    {
        // Zip stops at the shorter list, so spare tiles or spare ids are passed over.
        foreach (var (tile, id) in _equipments.Zip(_currentEquipmentIds))
        {
            // A saved id that the equipment list does not hold leaves its tile as it was.
            if (_equipItems.Find(id) is { } item)
            {
                var piece = new EquipmentInstanceData { Id = id, EquipmentItemId = id, Rarity = TopRarity };
                tile.Init(item, piece, isActive: false);
                tile.Node.Active = true;
            }
        }
    }

    public void UpdateCurrentEquipmentSet()
    {
        // One random item for each equipment type, in the order of the types, so a tile keeps its
        // type from one set to the next.
        var slots = _equipItems.AllItems.GroupBy(item => item.Type).OrderBy(slot => slot.Key);
        _currentEquipmentIds = [.. slots.Select(slot => Dice.Pick([.. slot]).Id)];
        SaveCurrentEquipmentIds();
    }

    /// <summary>
    /// The clamp keeps a saved count within range even when ProgressMax is now smaller: with a
    /// maximum of 10, a saved 14 becomes 9.
    /// </summary>
    public void LoadProgress() => _progress = Math.Clamp(SaveController.GetShopChestProgress(), 0, _progressMax - 1);

    public void SaveProgress() => SaveController.SetShopChestProgress(_progress);

    public void LoadCurrentEquipmentIds() => _currentEquipmentIds = SaveController.GetShopCurrentEquipmentIds();

    public void SaveCurrentEquipmentIds() => SaveController.SetShopCurrentEquipmentIds(_currentEquipmentIds);

    protected override void OnStart()
    {
        if (SceneTransitionData.Instance.LevelConfig.Data.ElementAtOrDefault(OpeningLevelIndex) is not { } level ||
            !SaveController.IsLevelComplete(level.Title))
        {
            Node.Active = false;
            return;
        }

        LoadCurrentEquipmentIds();
        if (_currentEquipmentIds.Count == 0)
        {
            UpdateCurrentEquipmentSet();
        }

        // InitUI must come before the countdown, since it loads the end time. With the default
        // DateTime the first tick would find the time over and replace the featured set.
        InitUI();
        _countdown = this.EverySecond(UpdateTimer);
        UpdateEquipmentUI();
        ShopMenu.Instance.OnChange += UpdateUI;
    }

    // Leaving the shop's section ends the countdown.
    protected override void OnActivate()
    {
        // Before OnStart the routine is null and does not match, so only a countdown that has
        // stopped is started again.
        if (_countdown is { IsRunning: false })
        {
            _countdown = this.EverySecond(UpdateTimer);
        }
    }

    private void Pull(Action pull)
    {
        pull();
        UpdateUI();
    }

    private int RollRarity()
    {
        // Each roll counts, also those within a pull of ten. With a maximum of 10, a roll at 8
        // moves to 9 and draws by weight; the next wraps to 0 and gives the top rarity.
        _progress = (_progress + 1) % _progressMax;
        SaveProgress();
        return _progress == 0 ? TopRarity : _chestRewardConfig.GetWeightedRandomIndex();
    }

    /// <summary>
    /// Minutes are cut off: 3 days, 7 hours and 50 minutes show as "03d 07h", and the last hour as
    /// "00d 00h".
    /// </summary>
    private void ShowTimeLeft() =>
        _timerText.Text = TimeLeft is { Ticks: > 0 } left ? $"{left.Days:D2}d {left.Hours:D2}h" : "Ended";

    private void UpdateTimer()
    {
        ShowTimeLeft();
        if (TimeLeft <= TimeSpan.Zero)
        {
            // The new period counts from now and not from the old end, so time spent away does not
            // use it up. The label was set above and shows the new time from the next tick.
            _endTime = Clock.UtcNow.AddDays(FeaturedDays);
            SaveController.SetShopEquipmentTimer(_endTime);
            UpdateCurrentEquipmentSet();
            UpdateEquipmentUI();
        }
    }

    /// <summary>The three ways to pay: keys, gems for one pull and gems for ten.</summary>
    public sealed record Buttons(Button Key, Button One, Button Ten);
}
