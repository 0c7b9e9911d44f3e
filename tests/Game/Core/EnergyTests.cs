/*
 * Checks how energy refills with time, and how gems and advertisements add to it. The save holds
 * the amount and the moment when the next unit is due, and the tests move the driver's clock
 * around that moment, then read the save or the bar. Time refills stop at 30, while bought energy
 * may go past it.
 */
namespace Wallwarden.Tests.Game.Core;

public class EnergyTests
{
    /// <summary>
    /// Seconds for one unit of energy.
    /// </summary>
    private const int Period = 900;

    /// <summary>
    /// The unit due and one more for each whole period since are credited: 2.5 periods overdue
    /// gives units at -2.5, -1.5 and -0.5, so 3, with the next in 0.5. Reaching 30 drops the
    /// surplus and sets a full period, while a bar already above 30 leaves the saved time alone.
    /// </summary>
    [Theory]
    [InlineData(10, 2.5, 0, 13, 0.5)]
    [InlineData(10, 2.5, 13, 13, 0.5)]
    [InlineData(10, 2.5, -11, 13, 0.5)]
    [InlineData(10, 0.25, 0, 11, 0.75)]
    [InlineData(10, -0.5, 13, 10, 0.5)]
    [InlineData(29, 10, 0, 30, 1)]
    [InlineData(0, 1e6, 0, 30, 1)]
    [InlineData(45, 10, 0, 45, -10)]
    public void Time_away_is_credited_once_in_any_zone(int energy, double periodsOverdue, int zone, int expected, double periodsToNext)
    {
        using var game = new Driver().HavingWon(1).Holding(WalletKeys.Energy, energy);
        game.Clock.ZoneOffset = TimeSpan.FromHours(zone);
        var start = Clock.UtcNow;
        SaveController.SetEnergyUpdateTime(start.AddSeconds(-periodsOverdue * Period));

        // The second launch would credit the same absence again if the first had not moved the
        // saved time on.
        game.LaunchToMenu().LaunchToMenu().Wait(1);

        Assert.Contains($"{expected}/30", game.Screen.TextsOf("EnergyBar"));
        Assert.Equal(expected < 30, game.Screen.Shows("Countdown"));
        Assert.Equal(periodsToNext * Period, (SaveController.GetEnergyUpdateTime() - start).TotalSeconds, tolerance: 10);
    }

    [Fact]
    public void A_full_bar_writes_nothing_until_it_is_spent_and_then_waits_one_period_also_across_a_crash()
    {
        var file = new MemoryStoreFile();
        using var game = new Driver(file: file).HavingWon(20).LaunchToMenu().Wait(2);
        // A due time one day old would hand out units at once after spending, unless spending
        // starts a new period.
        SaveController.SetEnergyUpdateTime(Clock.UtcNow.AddDays(-1));
        game.Wait(1);
        var transactions = file.Transactions;

        game.Wait(20);
        Assert.Equal(transactions, file.Transactions);

        // Relaunched without a wait, so the spent 5 and the new due time must already be in the
        // store.
        game.Tap("Play", thenWait: 0).Relaunch().WaitForScene(SceneNames.MainMenu);
        game.Clock.Advance(TimeSpan.FromSeconds(Period - 10));
        game.Wait(1);
        Assert.Equal(25, SaveController.GetEnergy());

        game.Wait(10);
        Assert.Equal(26, SaveController.GetEnergy());
    }

    [Fact]
    public void A_clock_set_back_gives_nothing_and_delays_the_next_unit_by_one_period_at_most()
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu().Holding(WalletKeys.Energy, 10);
        // The saved due time now lies about three days ahead and has to be drawn in to one period
        // from the new time.
        game.Clock.Advance(TimeSpan.FromDays(-3));
        game.LaunchToMenu().Wait(2);
        game.Clock.Advance(TimeSpan.FromSeconds(Period - 10));
        game.Wait(1);
        Assert.Equal(10, SaveController.GetEnergy());

        game.Wait(10);
        Assert.Equal(11, SaveController.GetEnergy());
    }

    [Fact]
    public void Time_asleep_in_the_background_counts()
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu().Holding(WalletKeys.Energy, 10);
        game.World.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromSeconds(4.5 * Period));
        // Regaining focus must credit the four whole periods at once, as no step runs before the
        // check.
        game.World.SetFocus(true);
        Assert.Equal(14, SaveController.GetEnergy());
    }

    [Fact]
    public void Refills_cost_gems_or_a_whole_advertisement()
    {
        using var game = new Driver().HavingWon(1).Holding(WalletKeys.SpecialCurrancy, 199).LaunchToMenu().Holding(WalletKeys.Energy, 4);

        // Four energy is too little to play, so Play leads to the refill. It adds 30 for 100 gems,
        // and the 99 left cannot buy another.
        game.Tap("Play").Tap("Energy/BuyForGems").Tap("Continue");
        Assert.Equal((34, 99), (SaveController.GetEnergy(), SaveController.GetSpecialCurrancy()));
        Assert.False(game.CanTap("Energy/BuyForGems"));

        Assert.Equal(["Watch"], game.Screen.TextsOf("Energy/WatchAd"));
        game.Tap("Energy/WatchAd").SkipAd();
        Assert.Equal(34, SaveController.GetEnergy());
        game.Wait(2).Tap("Energy/WatchAd").WatchAd();
        Assert.Contains("49/30", game.Screen.TextsOf("EnergyBar"));
    }

    [Fact]
    public void A_double_click_on_the_gem_refill_buys_once_and_leaves_its_reward_in_sight()
    {
        // 250 gems would pay for two refills, so a second purchase would show as 64 energy and 50
        // gems.
        using var game = new Driver().HavingWon(1).Holding(WalletKeys.SpecialCurrancy, 250).LaunchToMenu().Holding(WalletKeys.Energy, 4);

        game.Tap("Play").DoubleTap("Energy/BuyForGems");
        Assert.Equal((34, 150), (SaveController.GetEnergy(), SaveController.GetSpecialCurrancy()));
        Assert.True(game.Screen.Shows("Rewards/Continue"));

        game.Tap("Continue");
        Assert.False(game.Screen.Shows("Rewards/Continue"));
    }
}
