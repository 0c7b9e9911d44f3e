/*
 * Builds the shop's stage offers block: a card with a showcase picture on one side and room for
 * offers, with two arrow buttons, on the other. Carousel passes an empty node, the arrows and the
 * Offer method itself to a StageOffersController, so offer views are built when that calls for
 * them.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Shop.StageOffers;

internal static class StageOffersLayout
{
    /// <summary>
    /// Centres the offer's title, tiles and button beside the picture at -324. The arrows stand 244
    /// to either side, at -68 and 420, with the 330 wide Take button between them from 11 to 341.
    /// </summary>
    private const float ContentX = 176;

    public static Node Carousel()
    {
        var offers = new Node().Fill();
        var left = ChunkyButton.Icon("Previous", Tone.Blue, "ui/arrow-left").At(Anchor.Bottom, ContentX - 244, -30);
        var right = ChunkyButton.Icon("Next", Tone.Blue, "ui/arrow-right").At(Anchor.Bottom, ContentX + 244, -30);
        var card = Panels.Card(Color.Hex(0x238a86), 36).Sized(ShopLayout.Width, 410).With(
            Panels.Showcase(Config.Sprite("shop/offer"), 310).At(-324, 0), offers, left, right);

        return ShopLayout.Block("Stage offers", Tone.Green.Lip, card).Named("StageOffers").Having(
            new StageOffersController(Config.Load<StageOfferConfig>(StageOfferConfig.Path), Offer, offers, left, right));
    }

    private static StageOfferItem Offer()
    {
        var title = new Label(Theme.Caption(48)).Sized(600, 60).At(Anchor.Top, ContentX, 26);
        var cells = RewardLayout.Tiles(StageOfferData.MostRewards, size: 138);
        var take = new ChunkyButton("Take", Tone.Green, "Free").Sized(330, 112).At(Anchor.Bottom, ContentX, -30);

        return new Node().Fill()
            .With(title, new Row(16).At(ContentX, -30).With(cells.Select(cell => cell.Node)), take)
            .Attach(new StageOfferItem(cells, title, take));
    }
}
