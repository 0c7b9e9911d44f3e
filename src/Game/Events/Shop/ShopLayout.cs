/*
 * Builds the shop's page from ShopConfig and offers the parts that the blocks have in common. Page
 * stacks the offers, chests and packs in one scrolling column and attaches the ShopMenu that
 * steers it. Block, GemButton and Captioned build single pieces for it and for the other layouts.
 */
using Wallwarden.Game.Events.Shop.Chests;
using Wallwarden.Game.Events.Shop.Currency;
using Wallwarden.Game.Events.Shop.StageOffers;

namespace Wallwarden.Game.Events.Shop;

/// <summary>The shop's page, and the pieces that its blocks share.</summary>
internal static class ShopLayout
{
    public const float Width = 1020;
    public const float Gap = 20;

    public static ShopMenu Page()
    {
        var config = Config.Load<ShopConfig>(ShopConfig.Path);
        // The two pack blocks are kept in variables because ShopMenu needs the same nodes as
        // targets to scroll to.
        var gems = Block("Gems", Theme.Purple, CurrencyLayout.Packs(config.GemPacks, Theme.Purple));
        var coins = Block("Coins", Tone.Gold.Lip, CurrencyLayout.Packs(config.CoinPacks, Tone.Blue.Lip));
        var scroll = new ScrollView(new Column(Gap) { Padding = new Insets(0, 10, 0, 70) }.With(
            StageOffersLayout.Carousel(),
            ChestOffersLayout.Limited(config.LimitedChest),
            Block("Chests", Theme.Blue, ChestOffersLayout.Offers(config)),
            gems,
            coins));
        return scroll.Fill().Attach(new ShopMenu(scroll, coins, gems));
    }

    /// <summary>Goods under a banner.</summary>
    public static Node Block(string title, Color color, Node goods) => new Column(0).Named(title).With(
        new Node().Sized(Width, 176).With(new Ribbon(title, color: color).At(0, -8)),
        goods);

    /// <summary>A button that shows a price in gems, perhaps after a word on what it buys.</summary>
    public static (ChunkyButton Button, Label Price) GemButton(string name, float price, string? caption = null)
    {
        // The price is cut to whole gems, as in ShopMenu.TrySpendGems: 80.5 shows as 80.
        var tag = new IconLabel("rewards/gem", ((int)price).ToFormatingString(), 42).Named("Price");
        var button = new ChunkyButton(name, Tone.Gold, Captioned(caption, tag));
        // GemPrice recolours the same label that the caller gets back, so the caller may change
        // its text but not count on its colour.
        return (button.Having(new GemPrice(button, tag.Label, price)), tag.Label);
    }

    public static Node Captioned(string? caption, Node price) =>
        caption is null ? price : new Row(22).With(new Label(caption, Theme.Caption(40)), price);
}
