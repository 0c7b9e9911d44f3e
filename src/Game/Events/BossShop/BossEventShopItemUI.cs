using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BossShop;

public sealed class BossEventShopItemUI(UIRewardItem? uiRewardItem, Label priceText, Label limitText, Button buyBtn) : Component
{
    private readonly UIRewardItem? _uiRewardItem = uiRewardItem;
    private readonly Label _priceText = priceText;
    private readonly Label _limitText = limitText;
    private readonly Button _buyBtn = buyBtn;

    public void Init(BossEventShopEntry entry, BossEventShopPanel panel, int boughtToday)
    {
        _uiRewardItem?.Init(entry.Reward.Icon, entry.Amount, entry.Reward.Rare, animationDelay: 0, reward: null);
        _priceText.Text = $"x{entry.Price}";
        _limitText.Text = $"{entry.DailyLimit - boughtToday}/{entry.DailyLimit}";
        _buyBtn.Interactable = boughtToday < entry.DailyLimit;
        _buyBtn.SetAction(() => panel.BuyItem(entry));
    }
}
