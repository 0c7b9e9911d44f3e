/*
 * Lays out a row of currency packs as equal tiles. Packs works out the width, and Tile builds the
 * card, picks a button by the way of paying and attaches the InappCurrencyItem that fills in the
 * amounts and handles the press.
 */
using InappType = Wallwarden.Game.Events.Shop.Currency.InappCurrencyData.InappType;

namespace Wallwarden.Game.Events.Shop.Currency;

internal static class CurrencyLayout
{
    public static Node Packs(IReadOnlyList<InappCurrencyData> packs, Color color)
    {
        // Each tile carries one gap, and the last gap falls outside the row, so it is added to the
        // width first. Three packs give 1040 / 3 - 20, about 327; one pack gives the full 1020.
        var width = ((ShopLayout.Width + ShopLayout.Gap) / packs.Count) - ShopLayout.Gap;
        return new Row(ShopLayout.Gap).With(packs.Select(pack => Tile(pack, width, color)));
    }

    private static Box Tile(InappCurrencyData pack, float width, Color color)
    {
        var count = new IconLabel(pack.Reward.Reward.Icon, "", 46);
        var extra = new Label(Theme.Caption(26));
        // Only free packs ever set the flag that ends the doubling.
        var badge = Badge(extra, pack.Type == InappType.ForCurrency ? " first time" : " every time");
        (ChunkyButton button, Label? price) = pack.Type switch
        {
            InappType.ForGems => ShopLayout.GemButton("Buy", pack.Price),
            InappType.ForAd => (ChunkyButton.Advertisement("Buy", "Watch", textSize: 40), null),
            _ => (new ChunkyButton("Buy", Tone.Green, "Free"), (Label?)null),
        };

        return Panels.Card(color, 36).Named(pack.InappID).Sized(width, 540)
            .With(
                Panels.Showcase(pack.Icon, 236).At(0, -130),
                new Column(4).At(0, 52).With(count, badge),
                button.Sized(Math.Min(380, width - 44), 112).At(Anchor.Bottom, 0, -26))
            .Having(new InappCurrencyItem(pack, button, count.Label, countFirstText: extra, priceText: price, badge));
    }

    private static Framed Badge(Label amount, string when)
    {
        // The amount stays a label of its own because the item writes its text later.
        var text = new Row(0) { Padding = new Insets(18, 8, 18, 8) }
            .With(new Label("+", amount.Style), amount, new Label(when, amount.Style));
        return new Framed(new Box(Theme.Outlined(Theme.Red, 100) with { OutlineWidth = 4 }), text).Named("Badge");
    }
}
