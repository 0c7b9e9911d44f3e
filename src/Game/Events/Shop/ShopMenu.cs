/*
 * Runs the shop section: it scrolls to a block, sells currency packs and tells the chest panels
 * when keys may have changed. A purchase enters through BuyCurrencyInapp, is paid for by its type
 * and ends in GrantCurrent, which opens the RewardScreen. When that screen closes, OnChange is
 * raised and the listeners redraw.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Events.Shop.Currency;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Events.Shop;

/// <summary>The shop section: one scrolling page, whose dot is lit while the player holds a chest key.</summary>
public sealed class ShopMenu(ScrollView scrollRect, Node coinsContent, Node gemsContent) : Singletone<ShopMenu>, IIndicatable
{
    private const float ScrollSeconds = 0.5f;

    private readonly ScrollView _scrollRect = scrollRect;
    private readonly Node _coinsContent = coinsContent;
    private readonly Node _gemsContent = gemsContent;
    /// <summary>
    /// The pack being bought. It is kept here because the callback of an advertisement brings only
    /// a success flag.
    /// </summary>
    private InappCurrencyData? _currentInapp;

    /// <summary>Raised when the number of keys may have changed.</summary>
    public event Action? OnChange;

    public static void ScrollToTarget(ScrollView scrollRect, Node target) =>
        scrollRect.TweenOffset(scrollRect.OffsetOf(target), ScrollSeconds);

    /// <summary>Spends the price, cut to whole gems, if the player has it.</summary>
    public static bool TrySpendGems(float price)
    {
        // A balance equal to the price is enough. On false nothing has been spent.
        var canPay = price <= MoneySystem.Instance.GetSpecialCurrancy();
        if (canPay)
        {
            MoneySystem.Instance.SpendSpecialCurrancy((int)price);
        }

        return canPay;
    }

    public void OpenCoins() => ScrollToTarget(_scrollRect, _coinsContent);

    public void OpenGems() => ScrollToTarget(_scrollRect, _gemsContent);

    /// <summary>
    /// Looks at the saved amount of each chest's key, the limited chest's included.
    /// </summary>
    public bool HasIndication() =>
        Config.Load<ShopConfig>(ShopConfig.Path).Chests.Any(chest => SaveController.GetMaterial(chest.Key.RewardName) > 0);

    public void OnChangeShop() => OnChange?.Invoke();

    public void BuyCurrencyInapp(InappCurrencyData data)
    {
        _currentInapp = data;
        switch (data.Type)
        {
            case InappCurrencyData.InappType.ForCurrency:
                // Setting the flag does not lower this reward: InappCurrencyItem has already
                // doubled the amount in the data.
                data.TakenKey.Set();
                GrantCurrent(true);
                break;
            case InappCurrencyData.InappType.ForGems:
                GrantCurrent(TrySpendGems(data.Price));
                break;
            case InappCurrencyData.InappType.ForAd:
                // The reward waits for the callback, so nothing is granted at the press itself.
                AdsManager.ShowRewarded(this, GrantCurrent, data.InappID);
                break;
        }
    }

    // Keys come as rewards, from anywhere in the menu.
    protected override void OnStart() => RewardScreen.Instance.OnClose += OnChangeShop;

    private void GrantCurrent(bool isEarned)
    {
        // Gems that fell short or an advertisement without success arrive here as false and open
        // nothing.
        if (isEarned && _currentInapp is { } pack)
        {
            RewardScreen.Instance.Open(pack.Reward, playSound: true);
        }
    }
}
