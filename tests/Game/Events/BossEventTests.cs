/*
 * Plays the boss event through its screens and checks the save behind them: the 24-hour day,
 * tickets, damage rewards, the boss shop and the fight itself. Most tests build a save with Today,
 * add tickets, coins or claims through Holding, then call AtTheHub, which launches the menu and
 * opens the boss section. From there they tap by path and move the game clock by hand, with a
 * short Wait after it so that the running game notices the change. Expected prices and amounts are
 * mostly read from the shipped config, so rebalancing them need not break the tests.
 */
using Wallwarden.Game.Events.Boss;
using Wallwarden.Game.Events.BossShop;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Widgets;

namespace Wallwarden.Tests.Game.Events;

public sealed class BossEventTests
{
    /// <summary>
    /// The order matters: Status returns its texts in this order, and tests pick tickets as [0] and
    /// the two damage figures as [2..].
    /// </summary>
    private static readonly string[] StatusLabels = ["Tickets", "Timer", "TodayDamage", "BestDamage"];

    [Fact]
    public void The_first_tick_starts_a_day_that_counts_down_without_leading_zeros()
    {
        // No update time is stored here, unlike in Today, so the first tick has to open the day
        // itself: it raises the tickets from 0 to 1 and starts the countdown just under 24 hours.
        using var game = AtTheHub(new Driver().Holding(BossKeys.Tickets, 0).Holding(BossKeys.MaxDamage, "1234567")).Wait(1);
        Assert.Equal(["1", "23:59", "0", "1,234,567"], Status(game));

        // 23:59 less 17:54 leaves six hours and five minutes, which must read 6:5 and not 6:05.
        game.Clock.Advance(new TimeSpan(17, 54, 0));
        Assert.Equal(["6:5"], game.Wait(1).Screen.TextsOf("BossSection/Timer"));
    }

    /// <summary>
    /// Nine days away still count as one turn, which sets the tickets to 1 rather than adding to
    /// the 2 held. A clock moved back by 30 hours must not turn the day.
    /// </summary>
    [Theory]
    [InlineData(23.9, false)]
    [InlineData(24, true)]
    [InlineData(24 * 9, true)]
    [InlineData(-30, false)]
    public void The_day_turns_after_24_hours_even_while_the_player_is_in_another_section(double hours, bool turns)
    {
        // Four of the five daily purchases are used up, so the shop shows 1/5 until a turn
        // restores 5/5.
        using var game = AtTheHub(Today(damage: 5000).Holding(BossKeys.Tickets, 2).Holding(BossKeys.ShopBought["Coins"], 4))
            .Tap("Sections/Battle");

        game.Clock.Advance(TimeSpan.FromHours(hours));
        game.Wait(1.1);

        Assert.Equal(turns ? (1, 0) : (2, 5000), (SaveController.GetBossTickets(), SaveController.GetBossTodayDamage()));
        game.Tap("Sections/Boss").Tap("Boss shop");
        Assert.Equal([turns ? "5/5" : "1/5"], game.Screen.TextsOf("Coins/Limit"));
    }

    [Fact]
    public void The_boss_card_shows_its_tickets_at_once_and_raises_the_daily_count_from_the_next_visit()
    {
        using var game = Today().HavingWon(5).Holding(BossKeys.Tickets, 0).LaunchToMenu();

        // Taking the card lifts the tickets from 0 to 2 without a relaunch.
        game.Tap("Lobby/Perks").Tap("BossCard/Take").Tap("Continue").Tap("Perks/Close").Tap("Sections/Boss");
        Assert.Equal("2", Status(game)[0]);
        Assert.True(game.CanTap("Challenge"));

        // The day turns inside the same menu visit, so the refill is still the old single ticket.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("1", Status(game.Wait(1.1))[0]);

        // No Wait follows this advance: the day has to turn in the menu that AtTheHub relaunches,
        // where the raised count of 3 applies.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("3", Status(AtTheHub(game))[0]);
    }

    /// <summary>
    /// Thousands are cut off, not rounded: 1999 gives 1к and 999,999 stays 999к. The largest unit
    /// is кк, so two billion reads 2000кк, and negative numbers are left unshortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1999, "1к")]
    [InlineData(999_999, "999к")]
    [InlineData(1_500_000, "1кк")]
    [InlineData(2_000_000_000, "2000кк")]
    [InlineData(-4000, "-4000")]
    public void Damage_is_shortened_and_billions_do_not_read_as_millions(long damage, string text) =>
        Assert.Equal(text, BossFightRewardItemUI.FormatDamageThreshold(damage));

    [Fact]
    public void One_claim_merges_every_reached_reward_and_no_later_day_pays_them_again()
    {
        // The 200000 row is already claimed, so 300,000 damage leaves the first and third rows
        // due. That is why the expected sum skips rows[1].
        using var game = AtTheHub(Today(damage: 300_000).Holding(BossKeys.FightRewardClaimed[200000], 1));
        var rows = Config.Load<BossFightRewardConfig>(BossFightRewardConfig.Path).Rewards;
        var coins = rows[0].Reward.Amount + rows[2].Reward.Amount;

        game.Tap("BossSection/Rewards").Tap("Damage300000/Claim");
        Assert.Equal([$"x{coins}"], TilesOnTheRewardScreen(game));
        game.Tap("Continue");
        Assert.Equal((coins, 0), (SaveController.GetMaterial("BossCoin"), SaveController.GetMoney()));
        Assert.Contains("300к/400к", game.Screen.TextsOf("Damage400000"));
        // Claimed rows move to the end of the list, including the one claimed before this visit.
        Assert.Equal(
            ["Damage100000", "Damage200000", "Damage300000"],
            game.Find<BossFightRewardItemUI>().Node.Parent!.Children.TakeLast(3).Select(row => row.Name));

        game.Clock.Advance(TimeSpan.FromDays(1));
        // The damage is written only after the day has turned, because the turn resets it to 0. At
        // 399,999 every threshold below 400,000 has been claimed, so a claim button here would
        // mean that a reward is paid twice.
        game.Wait(1.1).Holding(BossKeys.TodayDamage, "399999");
        Assert.False(AtTheHub(game).Tap("BossSection/Rewards").CanTap("Claim"));
    }

    [Fact]
    public void The_rewards_page_shows_the_current_days_damage_when_it_is_opened()
    {
        using var game = AtTheHub(Today(damage: 350_000)).Tap("BossSection/Rewards");
        Assert.Equal(["350,000"], game.Screen.TextsOf("BossRewards/TodayDamage"));

        // The menu is not relaunched between the two openings, so the page has to read the damage
        // afresh each time it opens.
        game.Tap("BossRewards/Close").Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1.1).Tap("BossSection/Rewards");

        Assert.Equal(["0"], game.Screen.TextsOf("BossRewards/TodayDamage"));
        Assert.False(game.CanTap("Claim"));
    }

    [Fact]
    public void The_shop_refuses_without_the_coins_and_stops_at_the_daily_limit()
    {
        using var game = Today();
        var offer = Config.Load<BossEventShopConfig>(BossEventShopConfig.Path).Items
            .Single(item => item.Reward.RewardName == "Gems");
        // One coin short: the tap must change neither the coins nor the gems.
        AtTheHub(game.Holding(WalletKeys.Material["BossCoin"], offer.Price - 1)).Tap("Boss shop").Tap("BossShop/Gems/Buy");
        Assert.Equal((offer.Price - 1, 0), (SaveController.GetMaterial("BossCoin"), SaveController.GetSpecialCurrancy()));

        // The coins cover exactly the daily limit, so the balance ends at 0. With a limit of 3 the
        // loop would expect 2/3, 1/3 and 0/3.
        game.Holding(WalletKeys.Material["BossCoin"], offer.Price * offer.DailyLimit);
        for (var left = offer.DailyLimit - 1; left >= 0; left--)
        {
            game.Tap("BossShop/Gems/Buy").Tap("Continue");
            Assert.Equal([$"{left}/{offer.DailyLimit}"], game.Screen.TextsOf("Gems/Limit"));
        }

        Assert.Equal(["0"], game.Screen.TextsOf("BossShop/Balance"));
        Assert.Equal(offer.Amount * offer.DailyLimit, SaveController.GetSpecialCurrancy());
        // Ample coins and a relaunch leave the stored daily limit as the only reason for the
        // refusal.
        Assert.False(AtTheHub(game.Holding(WalletKeys.Material["BossCoin"], 9999)).Tap("Boss shop").CanTap("BossShop/Gems/Buy"));
    }

    [Fact]
    public void A_shop_price_out_of_reach_looks_it_until_damage_rewards_bring_the_coins()
    {
        using var game = AtTheHub(Today(damage: 100_000)).Tap("Boss shop");
        // A function rather than a variable, so that the button is looked up again after the shop
        // has been closed and reopened.
        var gems = () => (ChunkyButton)game.Screen.Named("BossShop/Gems/Buy").Single();
        Assert.Equal(Tone.Grey, gems().Tone);

        game.Tap("BossShop/Close").Tap("BossSection/Rewards").Tap("Damage100000/Claim").Tap("Continue").Tap("BossRewards/Close");
        game.Tap("Boss shop");
        Assert.Equal(Tone.Gold, gems().Tone);
    }

    [Fact]
    public void A_ticket_buys_a_run_whose_damage_earns_boss_coins_that_the_shop_takes()
    {
        using var game = Veteran();

        // Veteran stores no tickets; the one spent here comes from the day that starts in the
        // menu, which is why Challenge is closed after the run.
        AtTheHub(game).Tap("Challenge").WaitForScene(SceneNames.BossDungeon);
        Assert.Equal(1, QuestKeys.Progress[TaskType.PlayBossDange].Get());
        FightToTheEnd(game);
        game.Tap("End/Continue").WaitForScene(SceneNames.MainMenu).Tap("Sections/Boss");

        var damage = SaveController.GetBossTodayDamage();
        // This is the first run on the save, so today's damage is also the best.
        Assert.Equal([$"{damage:N0}", $"{damage:N0}"], Status(game)[2..]);
        Assert.False(game.CanTap("Challenge"));

        game.Tap("BossSection/Rewards").Tap("Damage100000/Claim").Tap("Continue").Tap("BossRewards/Close");
        var (bossCoins, coins) = (SaveController.GetMaterial("BossCoin"), SaveController.GetMoney());
        // The first item must remain the Coins offer, since the tap below names that row while
        // price and amount come from here.
        var offer = Config.Load<BossEventShopConfig>(BossEventShopConfig.Path).Items[0];

        game.Tap("Boss shop").Tap("BossShop/Coins/Buy").Tap("Continue");
        Assert.Equal([$"{bossCoins - offer.Price}"], game.Screen.TextsOf("BossShop/Balance"));
        Assert.Equal(coins + offer.Amount, SaveController.GetMoney());
    }

    [Fact]
    public void Hammering_the_challenge_button_spends_one_ticket()
    {
        using var game = AtTheHub(Today().Holding(BossKeys.Tickets, 3));
        // The position is read once, before the first press, so the later presses need not find
        // the button again.
        var button = game.Screen.Named("Challenge").Single().CanvasPosition;

        for (var tap = 0; tap < 3; tap++)
        {
            game.TapAt(button);
        }

        game.WaitForScene(SceneNames.BossDungeon);
        Assert.Equal(2, SaveController.GetBossTickets());
    }

    /// <summary>Every weapon is open and fully upgraded, so that any choice of cards passes the first threshold.</summary>
    private static Driver Veteran()
    {
        const int Top = 99;

        var game = new Driver().Holding(ProgressKeys.Exp, 40_000).Holding(ProgressKeys.Level, Top).Holding(ProgressKeys.TalentLevel, Top);
        foreach (var weapon in Config.LoadAll<RewardType>(RewardGenerator.SkillMaterialsPath))
        {
            game.Holding(ProgressKeys.SkillLevel[weapon.RewardName], Top);
        }

        return game;
    }

    private static void FightToTheEnd(Driver game)
    {
        // Bounds the loop, so that a fight which never reaches its end screen cannot hang the test
        // run.
        const int Patience = 1000;

        for (var turn = 0; turn < Patience && !game.CanTap("End/Continue"); turn++)
        {
            // Takes the first card if it can be tapped and otherwise declines. The result is
            // dropped because in many turns neither is on offer.
            _ = game.TryTap("Cards/Card0") || game.TryTap("Cards/Decline");
            game.Wait(1);
        }
    }

    /// <summary>A save whose boss day has just begun.</summary>
    private static Driver Today(long damage = 0)
    {
        // Stamping the update time with the present leaves a full 24 hours before the turn.
        // Tickets are not set, so a test that depends on their number has to hold them itself.
        var game = new Driver();
        SaveController.SetBossLastUpdateTime(Clock.Now);
        SaveController.SetBossTodayDamage(damage);
        return game;
    }

    /// <summary>
    /// Launches anew on each call, so tests also use it to check what survives a restart.
    /// </summary>
    private static Driver AtTheHub(Driver game) => game.HavingWon(5).LaunchToMenu().Tap("Sections/Boss");

    private static string[] Status(Driver game) =>
        [.. StatusLabels.SelectMany(name => game.Screen.TextsOf("BossSection/" + name))];

    /// <summary>
    /// Reward amounts are the texts that start with x, such as x50; other texts on the screen are
    /// filtered out.
    /// </summary>
    private static IEnumerable<string> TilesOnTheRewardScreen(Driver game) =>
        game.Screen.TextsOf("Rewards").Where(text => text.StartsWith('x'));
}
