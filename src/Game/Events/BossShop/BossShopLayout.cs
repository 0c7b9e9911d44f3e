/*
 * Builds the boss shop window on the page shared with the damage rewards: a balance summary over a
 * three-column grid of offers. The panel receives the grid as its container and Offer as its row
 * factory, and it fills the empty labels made here.
 */
using Wallwarden.Game.Events.Boss;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BossShop;

internal static class BossShopLayout
{
    private const string Coin = "rewards/boss-coin";

    public static BossEventShopPanel Build(BossEventShopConfig config)
    {
        var balance = new IconLabel(Coin, "", 56).Named("Balance");
        var offers = new Grid(columns: 3, gap: 14) { Padding = new Insets(14) };
        var list = new ScrollView(offers) { CornerRadius = 28 };
        var popup = BossPageLayout.Build("BossShop", "Boss shop", "menu/boss-shop", Summary(balance), list);

        // The panel destroys the grid's children whenever Init runs, so anything fixed belongs
        // outside the grid.
        var panel = popup.Attach(new BossEventShopPanel(popup, config, offers, Offer, balance.Label));
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }

    private static Node Summary(Node balance) => new Node().With(
        Panels.Pill(balance).At(Anchor.TopLeft),
        new Label("Damage rewards pay boss coins.\nThe stalls refill every boss day.", Theme.Note(30)) { Align = TextAlign.Left }
            .At(Anchor.BottomLeft));

    private static BossEventShopItemUI Offer(BossEventShopEntry entry)
    {
        var tile = RewardLayout.Tile(172);
        var limit = new Label(Theme.Caption(32, Theme.Gold)).Named("Limit");
        // Starts empty: BossEventShopItemUI.Init writes the price and ShowAffordability colours
        // it.
        var price = new IconLabel(Coin, "", 42);
        var buy = new ChunkyButton("Buy", Tone.Gold, price).Sized(246, 104).At(Anchor.Bottom, 0, -22);

        // Reward names make distinct node names here, since the config check refuses two offers of
        // the same reward.
        return Panels.Card().Named(entry.Reward.RewardName).Sized(290, 386).With(
            tile.Node.At(Anchor.Top, 0, 24),
            new Row(10).At(0, 36).With(new Label("Left today", Theme.Note(28)), limit),
            buy).Attach(new BossEventShopItemUI(tile, price.Label, limit, buy));
    }
}
