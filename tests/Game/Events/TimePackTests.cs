/*
 * Checks the daily, weekly and monthly packs by moving the game's clock and reading the saved
 * rotation indices. Two timers are at work: each section changes its offer after its period, while
 * a taken pack comes back a whole period after its own take. IndicesAfter advances the clock and
 * then waits a second, so that the running game can react before the indices are read.
 */
using Wallwarden.Game.Events.TimePacks;

namespace Wallwarden.Tests.Game.Events;

public sealed class TimePackTests : IDisposable
{
    private readonly Driver _game = new Driver().HavingWon(4);

    private static int[] Indices =>
        [.. "daily weekly monthly".Split().Select(section => ShopKeys.TimePackIndex[section].Get())];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_section_moves_on_by_one_offer_when_its_period_has_passed_also_while_the_menu_is_closed()
    {
        _game.LaunchToMenu().Tap("Lobby/Packs").Tap("TimePacks/Close");
        // The first visit leaves each index at 1, the starting point for the steps below.
        Assert.Equal([1, 1, 1], Indices);

        Assert.Equal([1, 1, 1], IndicesAfter(hours: 23));
        Assert.Equal([0, 1, 1], IndicesAfter(hours: 1));
        // Now 168 hours in all. Six days passed but daily goes only from 0 to 1; six single steps
        // would have brought it back to 0.
        Assert.Equal([1, 0, 1], IndicesAfter(hours: 6 * 24));
        // Now 720 hours, or 30 days, so monthly turns for the first time.
        Assert.Equal([0, 1, 0], IndicesAfter(hours: 23 * 24));
        Assert.Contains("23h:59m", _game.Tap("Lobby/Packs", thenWait: 2).Screen.TextsOf("DailyPacks"));
    }

    [Fact]
    public void A_pack_pays_once_and_returns_at_the_first_build_a_whole_period_after_its_take()
    {
        _game.LaunchToMenu().Tap("Lobby/Packs").Clock.Advance(TimeSpan.FromHours(21));
        // Daily[1] is the offer on show after the first visit, and the pack tapped below is its
        // second.
        var coins = Config.Load<TimePackRotations>(TimePackRotations.Path).Daily[1].RewardsDatas[1].Rewards[0].Amount;
        _game.Tap("pack_24h_2/Take").Tap("Continue").Tap("pack_24h_2/Take");
        Assert.Contains("0", _game.Screen.TextsOf("pack_24h_2"));

        Assert.Equal(0, IndicesAfter(hours: 3)[0]);
        // Only three hours after the take, neither the new offer nor a relaunch may bring the pack
        // back.
        _game.Tap("pack_24h_2/Take").LaunchToMenu().Tap("Lobby/Packs").Tap("pack_24h_2/Take");
        Assert.Equal(coins, SaveController.GetMoney());

        // 3 + 21 hours complete the pack's own 24, and the relaunch builds it anew.
        _game.Clock.Advance(TimeSpan.FromHours(21));
        Assert.True(_game.LaunchToMenu().Tap("Lobby/Packs").Tap("pack_24h_2/Take").CanTap("Continue"));
    }

    [Fact]
    public void The_first_pack_is_taken_only_by_a_whole_advertisement()
    {
        _game.LaunchToMenu().Tap("Lobby/Packs").Tap("TimePacks/Weekly").Tap("pack_168h_1/Take").SkipAd();
        Assert.Equal(0, SaveController.GetMaterial("EpicKey"));

        _game.Tap("pack_168h_1/Take").WatchAd().Tap("Continue").Tap("pack_168h_1/Take");
        Assert.Equal((1, false), (SaveController.GetMaterial("EpicKey"), _game.IsShowingAd()));
    }

    [Fact]
    public void A_damaged_index_or_time_starts_the_rotation_afresh()
    {
        _game.Holding(ShopKeys.TimePackIndex["daily"], -8).Holding(ShopKeys.TimePackIndex["weekly"], int.MaxValue)
            .Holding(ShopKeys.TimePackLastUpdate["monthly"], "soon").LaunchToMenu();

        // The negative index and the unreadable time end at 1 as on a first visit, the huge index
        // at 0, without the packs being opened.
        Assert.Equal([1, 0, 1], Indices);
    }

    private int[] IndicesAfter(int hours)
    {
        _game.Clock.Advance(TimeSpan.FromHours(hours));
        _game.Wait(1);
        return Indices;
    }
}
