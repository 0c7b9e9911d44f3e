/*
 * Opens the shop's chests by key, gems and advertisement, and checks the pieces, currencies and
 * counters that end up in the save. The tests share one driver per test instance, created with
 * four wins and disposed by the test framework; OpenShop launches it after the save has been
 * prepared. Pull then presses a button, skips the opening and dismisses the result. Other tests
 * cover interrupted openings, the sure top-rarity pull, the weekly featured set and the weighted
 * draw.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Events.Shop.Chests;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Tests.Game.Events;

public sealed class ChestTests : IDisposable
{
    /// <summary>
    /// Four wins are the fewest that show the limited chest; with three it stays hidden.
    /// </summary>
    private readonly Driver _game = new Driver().HavingWon(4);

    /// <summary>
    /// Loads from the save on each access, so assertions see what was stored and not what a screen
    /// displays.
    /// </summary>
    private static EquipmentInstanceData[] Pieces => SaveController.LoadEquipment();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("RareChest", "CommonKey")]
    [InlineData("EpicChest", "EpicKey")]
    [InlineData("LimitedChest", "LegendKey")]
    public void Keys_open_twenty_at_a_press_and_the_dot_goes_with_the_last(string chest, string key)
    {
        // 25 keys need two presses: the first uses 20 and leaves 5/1 on the button, the second
        // uses the remaining five.
        OpenShop(_game.Holding(WalletKeys.Material[key], 25));

        Pull($"{chest}/Key");
        Assert.Equal((20, 20), (Pieces.DistinctBy(piece => piece.Id).Count(), QuestKeys.Progress[TaskType.OpenChest].Get()));
        Assert.Contains("5/1", _game.Screen.TextsOf(chest));
        Assert.True(_game.Screen.Shows("Sections/Shop/Dot"));

        Pull($"{chest}/Key");
        Assert.Equal((25, 0), (Pieces.Length, SaveController.GetMaterial(key)));
        Assert.False(_game.CanTap($"{chest}/Key") || _game.Screen.Shows("Sections/Shop/Dot"));
    }

    [Theory]
    [InlineData("RareChest/Gems", 80, 1)]
    [InlineData("EpicChest/Gems", 280, 1)]
    [InlineData("LimitedChest/One", 400, 1)]
    [InlineData("LimitedChest/Ten", 4000, 10)]
    public void Gems_buy_a_pull_only_at_its_whole_price(string button, int price, int pieces)
    {
        // One gem short of two pulls: at a price of 80 the player holds 159, pays once and keeps
        // 79, so the second tap must not start an opening.
        OpenShop(_game.Holding(WalletKeys.SpecialCurrancy, (2 * price) - 1));

        Pull(button).Tap(button);

        Assert.Equal((pieces, price - 1), (Pieces.Length, SaveController.GetSpecialCurrancy()));
        Assert.False(_game.CanTap("Skip"));
    }

    [Fact]
    public void An_advertisement_opens_a_chest_only_when_watched_to_its_end()
    {
        OpenShop(_game).Tap("RareChest/Watch").SkipAd();
        Assert.Empty(Pieces);

        _game.Tap("RareChest/Watch").WatchAd();
        // The zero keys show that the advertisement pays with the piece itself and leaves no key
        // over.
        Assert.Equal((1, 0), (Pieces.Length, SaveController.GetMaterial("CommonKey")));
    }

    [Fact]
    public void The_opening_plays_for_three_seconds_before_it_shows_the_piece_and_can_be_played_again()
    {
        OpenShop(_game.Holding(WalletKeys.SpecialCurrancy, 160));
        for (var pulls = 1; pulls <= 2; pulls++)
        {
            // Stops just short of three seconds, when Skip is still the only control; the further
            // 0.2 seconds bring up Continue.
            _game.Tap("RareChest/Gems", thenWait: 2.9);
            Assert.Equal(["ChestOpening/Skip"], _game.Screen.Controls.Select(Screen.PathOf));

            _game.Wait(0.2).Tap("Continue");
            Assert.Equal((pulls, pulls), (Pieces.Length, _game.Audio.Heard["chest-open"]));
        }

        Assert.DoesNotContain("reward", _game.Audio.Heard.Keys);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void An_opening_that_is_cut_short_leaves_the_piece_that_was_paid_for(string how)
    {
        // With no wait after the tap, the interruption comes while the opening is still playing.
        OpenShop(_game.Holding(WalletKeys.SpecialCurrancy, 500)).Tap("LimitedChest/One", thenWait: 0);

        // Four seconds outlast the opening, so a piece granted a second time at its end would show
        // up in the count.
        _game.Interrupt(how, close: "Skip").Wait(4);

        Assert.Equal((1, 100, 1), (Pieces.Length, SaveController.GetSpecialCurrancy(), SaveController.GetShopChestProgress()));
    }

    [Fact]
    public void A_key_won_in_the_menu_can_be_used_at_once()
    {
        OpenShop(_game).Tap("StageOffers/Next").Tap("StageOffers/Take").Tap("Continue");

        Assert.True(_game.Screen.Shows("Sections/Shop/Dot"));
        Assert.True(_game.CanTap("RareChest/Key"));
    }

    /// <summary>
    /// The counter fills at 180. From 175 the fifth pull (index 4) fills it and the other five
    /// count up to 5. A stored 9000 is already past the limit, so the first pull is the sure one
    /// and nine follow.
    /// </summary>
    [Theory]
    [InlineData(175, 4, 5)]
    [InlineData(9000, 0, 9)]
    public void The_pull_that_fills_the_counter_is_of_the_top_rarity(int counter, int surePull, int counterAfter)
    {
        OpenShop(_game.Holding(WalletKeys.SpecialCurrancy, 4000).Holding(ShopKeys.ChestProgress, counter));

        Pull("LimitedChest/Ten");

        Assert.Equal((4, counterAfter), (Pieces[surePull].Rarity, SaveController.GetShopChestProgress()));
        Assert.Contains($"{counterAfter}/180", _game.Screen.TextsOf("LimitedChest"));
    }

    [Fact]
    public void The_limited_chest_waits_for_the_fourth_win()
    {
        using var early = new Driver().HavingWon(3);

        Assert.False(OpenShop(early).Screen.Shows("LimitedChest"));
        Assert.Equal("", early.StoredText(ShopKeys.EquipmentTimer));
    }

    [Fact]
    public void The_featured_set_cannot_be_pressed_and_lasts_a_week_even_across_visits_to_other_sections()
    {
        OpenShop(_game);
        var items = Config.Load<EquipmentItemsContainer>(EquipmentItemsContainer.Path);
        var featured = SaveController.GetShopCurrentEquipmentIds();
        // One featured piece per equipment type, stored in the order of the enum values.
        Assert.Equal(Enum.GetValues<EquipmentType>(), featured.Select(id => items.Find(id)!.Type));
        Assert.All(featured, id => Assert.True(_game.Screen.Shows($"Featured/{items.Find(id)!.Name}")));
        Assert.DoesNotContain(_game.Screen.Controls, control => Screen.PathOf(control).Contains("Featured"));

        // A week less 4 days 18:30 leaves 2 days 5:30, shown with the minutes dropped. The set
        // must also survive the relaunch in OpenShop.
        _game.Clock.Advance(new TimeSpan(days: 4, hours: 18, minutes: 30, seconds: 0));
        Assert.Contains("02d 05h", OpenShop(_game).Screen.TextsOf("LimitedChest"));
        Assert.Equal(featured, SaveController.GetShopCurrentEquipmentIds());

        // Together the advances make 7 days 18:30, so the week runs out while another section is
        // open. The shop first reads Ended, and a second later a new week with a new set has
        // begun.
        _game.Tap("Sections/Battle").Clock.Advance(TimeSpan.FromDays(3));
        Assert.Contains("Ended", _game.Tap("Sections/Shop").Screen.TextsOf("LimitedChest"));
        Assert.Contains("06d 23h", _game.Wait(1).Screen.TextsOf("LimitedChest"));
        Assert.NotEqual(featured, SaveController.GetShopCurrentEquipmentIds());
    }

    /// <summary>
    /// The weights need not add up to 1: with 0.5 and 0.25 only indexes 1 and 3 may appear. When
    /// all are zero, the last index is the fallback.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0.5f, 0, 0.25f, 0 }, new[] { 1, 3 })]
    [InlineData(new[] { 0f, 0, 0, 0, 0 }, new[] { 4 })]
    public void Only_rarities_with_a_weight_come_up_or_else_the_last(float[] chances, int[] rarities)
    {
        var config = new ChestRewardConfig { RarityChances = chances };

        // Index 3 holds a third of the total weight, so 200 draws are practically certain to
        // include it.
        Assert.Equal(rarities, Enumerable.Range(0, 200).Select(_ => config.GetWeightedRandomIndex()).Distinct().Order());
    }

    private static Driver OpenShop(Driver game) => game.LaunchToMenu().Tap("Sections/Shop");

    /// <summary>
    /// Skip saves waiting out the three-second opening, and Continue closes the result so that the
    /// next tap reaches the shop.
    /// </summary>
    private Driver Pull(string button) => _game.Tap(button).Tap("Skip").Tap("Continue");
}
