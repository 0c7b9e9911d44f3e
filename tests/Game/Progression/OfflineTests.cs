/*
 * Checks the income that builds up while the player is away, its upgrades by token, and the quick
 * reward bought with energy and an advertisement. The tests seed saved values, launch to the menu
 * and then move the simulated clock, mostly with SetTimeAway, which counts from the stored offline
 * time. They compare the tiles on screen with the wallet and confirm that a refused or repeated
 * claim pays nothing.
 */
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Progression.Offline;

namespace Wallwarden.Tests.Game.Progression;

public class OfflineTests
{
    private const int Hour = 3600;

    /// <summary>
    /// At level 0 an hour pays 150 coins and 60 experience. Without the card the cap is 12 hours,
    /// so 30 hours pay 12 * 150 = 1800; with the card it is 18 hours, so 14 hours pay in full and
    /// 30 pay 18 * 150 = 2700. Level -5 pays like level 0, level 99 uses the last row, and the time
    /// zone changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Hour, 0, false, 0, "x150 x60 x1 x1", false)]
    [InlineData(Hour, 0, false, 13, "x150 x60 x1 x1", false)]
    [InlineData(Hour, -5, false, -11, "x150 x60 x1 x1", false)]
    [InlineData(Hour, 99, false, 0, "x4820 x1550 x1 x1", false)]
    [InlineData(30 * Hour, 0, false, 0, "x1800 x720 x8 x8 x6", true)]
    [InlineData(14 * Hour, 0, true, 0, "x2100 x840 x10 x10 x7", false)]
    [InlineData(30 * Hour, 0, true, 0, "x2700 x1080 x13 x13 x9", true)]
    public void Time_away_pays_up_to_the_cap_and_only_once(int seconds, int level, bool hasCard, int zone, string tiles, bool isFull)
    {
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.OfflineLevel, level)
            .Holding(ShopKeys.PrivilegeCard[PrivilegeCardType.OfflineCard], hasCard ? 1 : 0);
        game.Clock.ZoneOffset = TimeSpan.FromHours(zone);
        game.LaunchToMenu().LaunchToMenu();
        // The clock moves only after the launches, because the helper needs a stored offline time
        // to count from.
        SetTimeAway(game, seconds);
        Assert.Equal(isFull, game.Find<OfflinePanel>().HasIndication());

        game.Tap("Income");
        Assert.Equal(tiles, string.Join(' ', game.Screen.TextsOf("Offline/Tiles")));
        Assert.Equal(isFull, game.Screen.Texts.Contains("Full!"));

        game.Tap("Offline/Collect").Tap("Continue");
        // The wallet starts empty, so its contents must equal the first two tiles: what was shown
        // is what was paid.
        Assert.StartsWith($"x{SaveController.GetMoney()} x{SaveController.GetExp()} ", tiles);
        Assert.False(game.CanTap("Offline/Collect"));
        // Launching again proves that the claim was saved and not just hidden on the open panel.
        Assert.False(game.LaunchToMenu().Tap("Income").CanTap("Offline/Collect"));
    }

    /// <summary>
    /// The limit is exclusive: 30 seconds away is still refused and 31 is accepted. A clock set
    /// back two days gives a negative time, which must not pay either.
    /// </summary>
    [Theory]
    [InlineData(-48 * Hour, false)]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void Nothing_is_collected_in_the_first_half_minute_or_with_the_clock_set_back(int seconds, bool canCollect)
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu();
        SetTimeAway(game, seconds);
        Assert.Equal(canCollect, game.Tap("Income").CanTap("Offline/Collect"));
    }

    [Fact]
    public void A_damaged_time_restarts_the_clock()
    {
        // Text that is not a time counts as no time away. The launch stores a fresh start, so
        // twelve hours later, the full cap, the dot appears.
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.OfflineTime, "yesterday").LaunchToMenu();
        Assert.False(game.Screen.Shows("Income/Dot"));

        game.Clock.Advance(TimeSpan.FromHours(12));
        Assert.True(game.LaunchToMenu().Screen.Shows("Income/Dot"));
    }

    [Fact]
    public void Each_token_raises_the_rates_up_to_the_last_row()
    {
        // One token buys level 18 and leaves none, which closes the button. With five more, level
        // 19 is bought and four tokens remain, so this time the button is closed because the last
        // row is reached.
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.OfflineLevel, 17).Holding(WalletKeys.Material["Offline Material"], 1)
            .LaunchToMenu();
        game.Tap("Income").Tap("Raise").Tap("IncomeUpgrade/Upgrade");
        Assert.Contains("4420/h", game.Screen.TextsOf("Offline"));
        Assert.False(game.CanTap("IncomeUpgrade/Upgrade"));

        game.Holding(WalletKeys.Material["Offline Material"], 5).Tap("IncomeUpgrade/Close").Tap("Raise").Tap("IncomeUpgrade/Upgrade");
        Assert.False(game.CanTap("IncomeUpgrade/Upgrade"));
        Assert.Equal((19, 4), (ProgressKeys.OfflineLevel.Get(), SaveController.GetMaterial("Offline Material")));
    }

    [Fact]
    public void The_quick_reward_pays_five_hours_for_energy_and_a_whole_advertisement()
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu().Wait(3).Tap("Income").Tap("Quick");
        var clock = game.StoredText(ProgressKeys.OfflineTime);
        // Five hours at the level 0 rates: 5 * 150 = 750 coins and 5 * 60 = 300 experience.
        Assert.Equal(["x750", "x300", "x4", "x4", "x2"], game.Screen.TextsOf("QuickReward/Tiles"));

        // A skipped advertisement must neither pay nor cost energy; the one watched to its end
        // below takes 5 of the 30.
        game.Tap("QuickReward/WatchAd").SkipAd();
        Assert.Equal((0, 30), (SaveController.GetMoney(), SaveController.GetEnergy()));

        game.Wait(2).Tap("QuickReward/WatchAd").WatchAd().Tap("Continue");
        Assert.Equal((750, 25), (SaveController.GetMoney(), SaveController.GetEnergy()));
        Assert.Contains("2/3", game.Screen.TextsOf("QuickReward"));
        // The quick reward leaves the stored offline time alone, so the normal income keeps
        // building up.
        Assert.Equal(clock, game.StoredText(ProgressKeys.OfflineTime));
    }

    /// <summary>
    /// A reward costs 5 energy and three are allowed each day, so 4 energy or three used attempts
    /// refuse it. The card lifts the daily limit, and a stored day before today makes the used
    /// count lapse.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "20260303", false, false)]
    [InlineData(5, 2, "20260303", false, true)]
    [InlineData(30, 3, "20260303", false, false)]
    [InlineData(30, 3, "20260303", true, true)]
    [InlineData(30, 3, "20260302", false, true)]
    public void No_advertisement_plays_for_a_quick_reward_that_would_be_refused(int energy, int used, string day, bool hasCard, bool plays)
    {
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.QuickAttemptsUsed, used).Holding(ProgressKeys.QuickRewardDate, day)
            .Holding(ShopKeys.PrivilegeCard[PrivilegeCardType.OfflineCard], hasCard ? 1 : 0);
        // 20:00 UTC at an offset of 13 hours is 09:00 on the following day, so the day ending in
        // 03 is the local today and the one ending in 02 is yesterday, although UTC is still on
        // it.
        game.Clock.UtcNow = new DateTimeOffset(2026, 3, 2, 20, 0, 0, TimeSpan.Zero);
        game.Clock.ZoneOffset = TimeSpan.FromHours(13);
        game.LaunchToMenu().Holding(WalletKeys.Energy, energy).Wait(3).Tap("Income").Tap("Quick");
        Assert.Equal(plays, game.CanTap("QuickReward/WatchAd"));

        // Calling the method directly bypasses the disabled button, so the method itself has to
        // refuse.
        game.Find<OfflineQuickPanel>().QuickCollect();
        Assert.Equal(plays, game.Wait(0.6).IsShowingAd());
    }

    /// <summary>
    /// The stored time is local and carries no zone, so it is paired with the clock's offset before
    /// the conversion to UTC. Reading it as UTC would shift the time away by the whole offset, 13
    /// hours in one row. A missing stored time throws here.
    /// </summary>
    private static void SetTimeAway(Driver game, int seconds) => game.Clock.UtcNow =
        new DateTimeOffset(ProgressKeys.OfflineTime.Get()!.Value.AddSeconds(seconds), game.Clock.ZoneOffset)
            .ToUniversalTime();
}
