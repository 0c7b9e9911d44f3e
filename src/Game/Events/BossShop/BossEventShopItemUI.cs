using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BossShop;

public sealed class BossEventShopItemUI(UIRewardItem? uiRewardItem, Label priceText, Label limitText, ChunkyButton buyBtn) : Component
{
    private readonly UIRewardItem? _uiRewardItem = uiRewardItem;
    private readonly Label _priceText = priceText;
    private readonly Label _limitText = limitText;
    private readonly ChunkyButton _buyBtn = buyBtn;
    private int? _price;

    public void Init(BossEventShopEntry entry, BossEventShopPanel panel, int boughtToday)
    {
        _uiRewardItem?.Init(entry.Reward.Icon, entry.Amount, entry.Reward.Rare, animationDelay: 0, reward: null);
        _priceText.Text = $"x{entry.Price}";
        _limitText.Text = $"{entry.DailyLimit - boughtToday}/{entry.DailyLimit}";
        _buyBtn.Interactable = boughtToday < entry.DailyLimit;
        _buyBtn.SetAction(() => panel.BuyItem(entry));
        _price = entry.Price;
        ShowAffordability();
    }

    // Boss coins also come from the damage rewards while the rows stand still, so the look is taken again on each opening.
    protected override void OnActivate() => ShowAffordability();

    /// <summary>Greys the button and reds the price while the boss coins held fall short, as the shop does with gems.</summary>
    private void ShowAffordability()
    {
        if (_price is { } price)
        {
            (_buyBtn.Tone, _priceText.Color) = SaveController.GetMaterial(BossEventShopPanel.Currency) >= price
                ? (Tone.Gold, Color.White)
                : (Tone.Grey, Theme.Lacking);
        }
    }
}
