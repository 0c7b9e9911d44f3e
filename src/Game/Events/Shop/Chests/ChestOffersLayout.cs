/*
 * Builds the shop's chest cards: a pair of ordinary offers, and the limited chest with its timer,
 * progress bar and featured pieces. Each card is laid out first, then its buttons and changing
 * labels go to the component that runs it, ChestShopItem or LimitedTreasureChestPanel. The odds on
 * a card come from the chest's own weights, each divided by their sum, so the weights need not add
 * up to 1; a rarity of weight 0 gets no box.
 */
using Wallwarden.Game.Progression.Equipment;
using ChestType = Wallwarden.Game.Events.Shop.Chests.ChestShopItem.ChestType;

namespace Wallwarden.Game.Events.Shop.Chests;

internal static class ChestOffersLayout
{
    private const float ButtonWidth = 452;
    private const float ButtonHeight = 116;

    public static Node Offers(ShopConfig config) => new Row(ShopLayout.Gap).With(
        Offer(config.RareChest, ChestType.Rare, Tone.Blue.Lip),
        Offer(config.EpicChest, ChestType.Epic, Theme.Purple));

    public static Node Limited(LimitedChestData data)
    {
        // The text starts empty; the label is handed to LimitedTreasureChestPanel below as its
        // timer text.
        var timer = new IconLabel("ui/clock", "", 32);
        var bar = Bar.WithCount(Theme.Gold, 930);

        // The featured pieces are only on show: the player does not own them, so they cannot be pressed.
        EquipmentItemUI[] featured = [.. Enum.GetValues<EquipmentType>().Select(_ => EquipmentCardLayout.Card(140))];
        // The key button's label comes back apart from the button, since the panel needs both.
        var (key, keys) = KeyButton(data.Chest);
        var one = ShopLayout.GemButton("One", data.GemPrice, "Open").Button;
        // Ten pulls have a price of their own in the data, not ten times the single one.
        var ten = ShopLayout.GemButton("Ten", data.GemPriceOfTen, "x10").Button;

        var card = Panels.Card(Tone.Red.Lip, 36).Sized(ShopLayout.Width, 780).With(
            Panels.Showcase(data.Chest.Icon, 390).At(-254, -186),
            Panels.Pill(new Label("New set in", Theme.Note(30)), timer).At(244, -334),
            new Grid(columns: 3, gap: 18).Named("Featured").At(244, -128).With(featured.Select(tile => tile.Node.Inactive())),
            Odds(data.Chest.RewardConfig).At(-244, 34),
            new Label($"Every {data.ProgressMax} pulls bring a piece of the top rarity", Theme.Caption(32)).At(0, 108),
            bar.Node.At(0, 168),
            ButtonRow(key, one, ten).At(Anchor.Bottom, 0, -40));
        // The arguments tie the panel to the very nodes placed in the card above, so a control
        // that is added there must be passed on here as well.
        return ShopLayout.Block(data.Chest.Title, Theme.Red, card).Named("LimitedChest").Having(new LimitedTreasureChestPanel(
            data, new(key, one, ten), timerText: timer.Label, btnKeysText: keys, bar, featured));
    }

    /// <summary>
    /// The type picks the gem price, names the card, such as RareChest, and goes on to
    /// ChestShopItem.
    /// </summary>
    private static Box Offer(ChestData data, ChestType type, Color color)
    {
        var (key, keys) = KeyButton(data);
        var (gems, price) = ShopLayout.GemButton("Gems", ChestShopItem.PriceOf(type), "Open");
        var watch = ChunkyButton.Advertisement("Watch", "Watch to open", 37);

        // Half of the width after one gap is taken off, so that the two cards and the gap between
        // them in Offers fill the shop's width exactly.
        return Panels.Card(color, 36).Named($"{type}Chest").Sized((ShopLayout.Width - ShopLayout.Gap) / 2, 760)
            .With(
                Panels.Showcase(data.Icon, 320).At(0, -142),
                new Label(data.Title, Theme.Caption(48)).At(Anchor.Top, 0, 22),
                Odds(data.RewardConfig).At(0, 44),
                new Column(20).At(Anchor.Bottom, 0, -30).With(Sized(key, watch, gems)))
            .Having(new ChestShopItem(
                data, type, keyButton: key, adsButton: watch, gemButton: gems, keyText: keys, gemText: price));
    }

    private static (Button Button, Label Count) KeyButton(ChestData data)
    {
        var keys = new IconLabel(data.Key.Icon, "", 42);
        return (new ChunkyButton("Key", Tone.Green, ShopLayout.Captioned("Open", keys)), keys.Label);
    }

    /// <summary>
    /// Three buttons with two gaps come to 3 * 452 + 2 * 26 = 1408, which the limited card has to
    /// hold.
    /// </summary>
    private static Row ButtonRow(params Node[] buttons) => new Row(26).With(Sized(buttons));

    /// <summary>
    /// Gives the buttons one common size, whether they stand in a row or in an offer's column.
    /// </summary>
    private static IEnumerable<Node> Sized(params Node[] buttons) =>
        buttons.Select(button => button.Sized(ButtonWidth, ButtonHeight));

    /// <summary>The chance of each rarity that the chest can give, on that rarity's colour.</summary>
    private static Row Odds(ChestRewardConfig config) => new Row(8).With(new Label("Odds", Theme.Caption(26))).With(
        config.RarityChances.Zip(Theme.Rarities, (weight, color) => (Share: weight / config.RarityChances.Sum(), Color: color))
            .Where(rarity => rarity.Share > 0)
            .Select(rarity => new Box(Theme.Outlined(rarity.Color, 16) with { OutlineWidth = 4 }).Sized(92, 54)
                .With(new Label($"{rarity.Share:0.#%}", Theme.Caption(26)))));
}
