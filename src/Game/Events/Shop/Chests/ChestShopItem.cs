/*
 * Binds the buttons of one chest offer to a Chest, which does the paying and the rewarding.
 * OnStart runs Init once and then listens to ShopMenu.OnChange, so the key count and the choice
 * between key and ad button follow each change that the shop reports.
 */
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Events.Shop.Chests;

/// <summary>A chest on offer for gems, and for keys or, while the player has none, an advertisement.</summary>
public sealed class ChestShopItem(
    ChestData data,
    ChestShopItem.ChestType chestType,
    Button keyButton,
    Button adsButton,
    Button gemButton,
    Label keyText,
    Label gemText) : Component
{
    private const string Placement = "reward_chest";

    private readonly Button _keyButton = keyButton;
    private readonly Button _adsButton = adsButton;
    private readonly Button _gemButton = gemButton;
    private readonly Label _gemText = gemText;
    private readonly Label _keyText = keyText;
    /// <summary>
    /// The chest gets the roll as a method, so each pull can draw a rarity anew.
    /// </summary>
    private readonly Chest _chest = new(data, data.RewardConfig.GetWeightedRandomIndex);
    private readonly ChestType _chestType = chestType;

    public enum ChestType
    {
        Rare,
        Epic,
    }

    public static int PriceOf(ChestType type)
    {
        var economy = Config.Load<EconomicConfig>(EconomicConfig.Path);
        return type == ChestType.Epic ? economy.EpicChestGemPrice : economy.RareChestGemPrice;
    }

    public void Init()
    {
        _gemText.Text = PriceOf(_chestType).ToFormatingString();
        _keyButton.SetAction(_chest.PullWithKeys);
        _adsButton.SetAction(() => AdsManager.ShowRewarded(this, OnFinishAds, Placement));
        _gemButton.SetAction(() => _chest.PullWithGems(PriceOf(_chestType), count: 1));
        UpdateState();
    }

    protected override void OnStart()
    {
        Init();
        // ShopMenu raises this when the reward screen closes, so a key spent or won shows up then.
        ShopMenu.Instance.OnChange += UpdateState;
    }

    private void OnFinishAds(bool success)
    {
        // An advertisement that did not succeed gives nothing.
        if (success)
        {
            _chest.GenerateReward(1);
        }
    }

    private void UpdateState()
    {
        // One pull costs one key, hence the fixed 1.
        _keyText.Text = $"{_chest.Keys}/1";
        ExtensionsMethods.SwitchEnableObjects(_chest.Keys > 0, _keyButton, _adsButton);
    }
}
