/*
 * Plays the shop through a scripted game and checks what taps pay, cost and show. xUnit builds a
 * new instance for each test case, so the driver and its saved state start fresh, and Dispose ends
 * them. Within a test, OpenShop relaunches the same driver, so purchases made before it must
 * survive in the save. Expected amounts come from the loaded shop config, so a change of prices
 * there doesn't break the tests.
 */
using Wallwarden.Game.Events.Shop;

namespace Wallwarden.Tests.Game.Events;

/// <summary>Currency packs and stage offers.</summary>
public sealed class ShopTests : IDisposable
{
    private readonly Driver _game = new();

    private static ShopConfig Goods => Config.Load<ShopConfig>(ShopConfig.Path);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_free_pack_doubles_only_its_first_take_and_its_badge_goes_at_once()
    {
        var pack = Goods.GemPacks[0];
        Assert.Contains(" first time", OpenShop(levelsWon: 2).Screen.TextsOf(pack.InappID));

        _game.Tap($"{pack.InappID}/Buy").Tap("Continue");
        Assert.Equal(2 * pack.Reward.Amount, SaveController.GetSpecialCurrancy());
        Assert.False(_game.Screen.Shows($"{pack.InappID}/Badge"));

        // The relaunch proves that the first take was saved: two amounts from the doubled take
        // plus one now make three.
        OpenShop(levelsWon: 2).Tap($"{pack.InappID}/Buy");
        Assert.Equal(3 * pack.Reward.Amount, SaveController.GetSpecialCurrancy());
    }

    [Fact]
    public void Packs_for_gems_and_advertisements_double_every_take_that_is_paid_for_and_say_so()
    {
        var (watched, bought) = (Goods.CoinPacks[0], Goods.CoinPacks[1]);
        // One gem short of three purchases, so two succeed and leave the price minus one, which
        // refuses the third.
        _game.Holding(WalletKeys.SpecialCurrancy, (3 * (int)bought.Price) - 1);
        OpenShop(levelsWon: 2);

        for (var take = 0; take < 2; take++)
        {
            _game.Tap($"{bought.InappID}/Buy").Tap("Continue").Tap($"{watched.InappID}/Buy").WatchAd().Tap("Continue");
        }

        _game.Tap($"{bought.InappID}/Buy").Tap($"{watched.InappID}/Buy").SkipAd();
        // Two paid takes of each pack at double make four amounts; the refused purchase and the
        // skipped advertisement add nothing.
        Assert.Equal(4 * (bought.Reward.Amount + watched.Reward.Amount), SaveController.GetMoney());
        Assert.Equal(bought.Price - 1, SaveController.GetSpecialCurrancy());
        Assert.All([watched, bought], pack => Assert.Contains(" every time", _game.Screen.TextsOf(pack.InappID)));
    }

    [Fact]
    public void Offers_open_with_wins_and_each_leaves_the_carousel_for_good_when_taken()
    {
        Assert.Equal(["Take", "Next"], OfferControls(OpenShop(levelsWon: 5)));
        // Having both neighbours means that this offer stands between two others, so at least
        // three are open.
        Assert.Equal(["Take", "Previous", "Next"], OfferControls(_game.Tap("StageOffers/Next")));

        _game.Tap("StageOffers/Take").Tap("Continue");
        Assert.Equal((true, 1), (ShopKeys.StageOfferTaken[3].Get(), SaveController.LoadEquipment().Length));
        // Two offers remain and the carousel stands on the first, hence no Previous.
        Assert.Equal(["Take", "Next"], OfferControls(_game));

        Assert.Equal(["Take"], OfferControls(_game.Tap("StageOffers/Take").Tap("Continue")));
        Assert.Equal(["Take"], OfferControls(OpenShop(levelsWon: 5)));
        Assert.False(_game.Tap("StageOffers/Take").Tap("Continue").Screen.Shows("StageOffers"));
    }

    private static IEnumerable<string> OfferControls(Driver game) =>
        game.Screen.Controls.Where(control => Screen.PathOf(control).Contains("StageOffers")).Select(control => control.Name);

    private Driver OpenShop(int levelsWon) => _game.HavingWon(levelsWon).LaunchToMenu().Tap("Sections/Shop");
}
