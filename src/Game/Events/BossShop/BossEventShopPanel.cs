/*
 * Runs the boss shop: it makes one row per offer, shows the coin balance and carries out
 * purchases. A row's button calls BuyItem, which checks the saved balance and count, saves the
 * payment, opens the reward screen and redraws the rows. Counts live in the save, not here, so
 * RefreshItems must run after they change.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BossShop;

/// <summary>Sells for boss coins, so many of each offer in a boss day. The hub clears the counts.</summary>
public sealed class BossEventShopPanel(
    Group canvas,
    BossEventShopConfig config,
    Node container,
    Func<BossEventShopEntry, BossEventShopItemUI> rowTemplate,
    Label currencyText) : MenuBase(canvas)
{
    public const string Currency = "BossCoin";

    private readonly Func<BossEventShopEntry, BossEventShopItemUI> _rowTemplate = rowTemplate;
    private readonly BossEventShopConfig _config = config;
    private readonly Node _container = container;
    private readonly Label _currencyText = currencyText;
    private readonly List<BossEventShopItemUI> _items = [];

    private static int Balance => SaveController.GetMaterial(Currency);

    public void Open()
    {
        OpenMenu();
        ShowBalance();
    }

    public void Close() => CloseMenu();

    public void Init()
    {
        // Clearing both the nodes and the list lets Init run again without doubling the rows.
        _container.DestroyAllChildren();
        _items.Clear();
        _items.AddRange(_config.Items.Select(_rowTemplate));
        _container.With(_items.Select(item => item.Node));
        RefreshItems();
    }

    public void RefreshItems()
    {
        ShowBalance();
        // Pairing is by position, which holds because Init makes the rows in config order.
        foreach (var (item, entry) in _items.Zip(_config.Items))
        {
            item.Init(entry, this, BoughtToday(entry));
        }
    }

    public void BuyItem(BossEventShopEntry entry)
    {
        var bought = BoughtToday(entry);
        // The balance has to be checked here: a row short of coins is greyed but can still be
        // pressed.
        if (Balance < entry.Price || bought >= entry.DailyLimit)
        {
            return;
        }

        SaveController.AddMaterial(Currency, -entry.Price);
        entry.BoughtKey.Set(bought + 1);
        RewardScreen.Instance.Open(new LevelRewardEntry(entry.Reward, entry.Amount), playSound: true);
        RefreshItems();
    }

    protected override void OnStart()
    {
        Node.Active = false;
        Init();
    }

    /// <summary>
    /// The clamp keeps the limit text in range: if 5 is stored and the limit is now 3, this gives 3
    /// and the row shows 0/3.
    /// </summary>
    private static int BoughtToday(BossEventShopEntry entry) =>
        Math.Clamp(entry.BoughtKey.Get(), 0, entry.DailyLimit);

    private void ShowBalance() => _currencyText.Text = $"{Balance}";
}
