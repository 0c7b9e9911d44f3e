/*
 * Covers the battle pass, the gem pass and the boss pass, from the arithmetic of levels to the
 * cells a player taps. The pure rules, Roll and OpenRows, are called on small hand-made configs.
 * The other tests launch a game over stored levels, claims or experience, and use Collectable to
 * list the cells open to a tap. Payments are checked against the loaded config, so new amounts
 * there need no change here.
 */
using Wallwarden.Game.Events.BattlePass;
using Wallwarden.Game.Events.BossPass;
using Wallwarden.Game.Events.CurrencyPass;
using Wallwarden.Game.Events.Passes;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Tests.Game.Events;

public sealed class PassTests
{
    /// <summary>
    /// A level costs 50 points here. From level 1, 120 points pay for two levels and leave 20. From
    /// level 4, 10 + 200 pays for the step to 5, the last row, and the other 160 stay as progress.
    /// A level above the top is left alone, a negative progress is carried on as it is, and a sum
    /// past int.MaxValue stops there.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 49, 1, 49)]
    [InlineData(1, 0, 50, 2, 0)]
    [InlineData(1, 0, 120, 3, 20)]
    [InlineData(0, 30, 25, 1, 5)]
    [InlineData(4, 10, 200, 5, 160)]
    [InlineData(5, 40, 30, 5, 70)]
    [InlineData(99, 0, 60, 99, 60)]
    [InlineData(2, -500, 10, 2, -490)]
    [InlineData(5, int.MaxValue, 10, 5, int.MaxValue)]
    public void Points_roll_into_levels_and_pile_up_at_the_top(int level, int progress, int points, int newLevel, int left)
    {
        // Only the number of rows matters to Roll, so the rows themselves are left unset.
        var fiveRows = new BattlePassConfig { Rewards = new BattlePassReward[5] };

        Assert.Equal((newLevel, left), fiveRows.Roll(level, progress, points));
    }

    [Fact]
    public void A_battle_pass_cell_pays_once_and_the_dot_goes_out()
    {
        using var game = new Driver().HavingWon(2).LaunchToMenu();
        Assert.True(game.Screen.Shows("Battle pass/Dot"));

        game.Tap("Battle pass");
        Assert.Equal(["Row1/Free"], Collectable(game));
        // The position is kept because the second tap must land on the same spot whatever the
        // first one has changed there, as a quick double tap would.
        var cell = game.Screen.Named("Row1/Free").Single().CanvasPosition;
        game.TapAt(cell);
        game.TapAt(cell);
        game.Wait(1).Tap("Continue").Tap("BattlePass/Close");
        Assert.False(game.Screen.Shows("Battle pass/Dot"));

        game.Relaunch().WaitForScene(SceneNames.MainMenu).Tap("Battle pass");
        // The balance equals a single reward, which shows both that the second tap paid nothing
        // and that the payment outlived the relaunch.
        Assert.Equal(BattlePassManager.Instance.Config.Rewards[0].FreeReward.Amount, SaveController.GetMoney());
        Assert.Empty(Collectable(game));
        Assert.True(game.Screen.Shows("Row1/Free/Taken"));
    }

    [Fact]
    public void Premium_opens_only_the_reached_rows_and_pays_its_own_rewards()
    {
        // The key is the row counted from zero and whether it is premium, so this marks only the
        // free cell of Row1 as taken. Its premium cell must still open.
        using var game = new Driver().HavingWon(2).Holding(PassKeys.BattlePassLevel, 2).Holding(PassKeys.BattlePassReward[(0, false)], 1)
            .LaunchToMenu();

        game.Tap("Battle pass").Tap("UnlockPremium");
        Assert.Equal(["Row1/Premium", "Row2/Free", "Row2/Premium"], Collectable(game));
        Assert.False(game.CanTap("UnlockPremium"));

        game.Tap("Row1/Premium").Tap("Continue");
        Assert.Equal(BattlePassManager.Instance.Config.Rewards[0].PremiumReward.Amount, SaveController.GetSpecialCurrancy());
        Assert.Equal(["Row2/Free", "Row2/Premium"], Collectable(game));
    }

    [Fact]
    public void A_claimed_quest_moves_the_banner_and_lights_its_dot()
    {
        // One point short of the 50 a level needs, with Row1 already taken. The dot is therefore
        // out until the claimed quest brings level 2 and opens Row2.
        using var game = new Driver().HavingWon(2).Holding(PassKeys.BattlePassProgress, 49).Holding(PassKeys.BattlePassReward[(0, false)], 1)
            .LaunchToMenu();
        Assert.False(game.Screen.Shows("Battle pass/Dot"));

        game.Tap("Lobby/Quests").Tap("Login1/Claim").Tap("Continue").Tap("Quests/Close");

        Assert.Equal(["Battle pass", $"{SaveController.GetBattlePassProgress()}/50", "2"], game.Screen.TextsOf("Battle pass"));
        Assert.True(game.Screen.Shows("Battle pass/Dot"));
    }

    /// <summary>
    /// With 12 rows taken, the first waiting is Row13. With all 20 reached rows taken, none waits
    /// and the level decides. The extreme levels must land on the last and the first row and not
    /// outside the ladder.
    /// </summary>
    [Theory]
    [InlineData(20, 12, "Row13")]
    [InlineData(20, 20, "Row20")]
    [InlineData(int.MaxValue, 30, "Row30")]
    [InlineData(int.MinValue, 0, "Row1")]
    public void A_pass_opens_at_the_first_reward_waiting_or_else_at_the_players_level(int level, int collected, string row)
    {
        using var game = new Driver().HavingWon(2).Holding(PassKeys.BattlePassLevel, level);
        for (var index = 0; index < collected; index++)
        {
            // Takes rows 0 to collected - 1 straight in the save, before the launch, so that the
            // pass finds them taken when it opens.
            SaveController.CollectBattlePassReward(index, premium: false);
        }

        game.LaunchToMenu().Tap("Battle pass");

        var cell = game.Screen.Named($"BattlePass/{row}/Free").Single();
        // The row exists wherever the list is scrolled, so the test asks whether the cell lies
        // inside the visible part of the list.
        Assert.True(cell.Closest<ScrollView>()!.CanvasBounds.Contains(cell.CanvasPosition));
    }

    /// <summary>
    /// The last value is the lowest rarity that is highlighted. The premium track of the battle
    /// pass starts at Rare, the other tracks at Epic.
    /// </summary>
    [Theory]
    [InlineData("Battle pass", "BattlePass", "Free", RewardType.RewardRare.Epic)]
    [InlineData("Battle pass", "BattlePass", "Premium", RewardType.RewardRare.Rare)]
    [InlineData("Gem pass", "GemPass", "Free", RewardType.RewardRare.Epic)]
    [InlineData("Gem pass", "GemPass", "Epic", RewardType.RewardRare.Epic)]
    [InlineData("Gem pass", "GemPass", "Legend", RewardType.RewardRare.Epic)]
    public void A_cell_is_highlighted_from_its_tracks_rarity_on(
        string button, string pass, string track, RewardType.RewardRare from)
    {
        using var game = new Driver().HavingWon(4).LaunchToMenu().Tap(button);
        var gemPass = game.Find<CurrancyPassController>().Config;
        List<LevelRewardEntry> rewards = pass == "GemPass"
            ? [.. gemPass.LevelRewards.Select((_, row) => gemPass.RewardOf(row, track))]
            : [.. BattlePassManager.Instance.Config.Rewards.Select(row => track == "Free" ? row.FreeReward : row.PremiumReward)];
        List<bool> highlighted = [.. rewards.Select(reward => reward.Reward.Rare >= from)];
        // Each track must hold both highlighted and plain rewards, or the comparisons below could
        // pass without testing one of the two looks.
        Assert.Equal([false, true], highlighted.Distinct().Order());

        Assert.Equal(highlighted, rewards.Select((_, row) => game.Screen.Shows($"{pass}/Row{row + 1}/{track}/Highlighted")));
        // Exactly one of the two looks may show, so Plain is checked as the opposite of
        // Highlighted.
        Assert.Equal(highlighted, rewards.Select((_, row) => !game.Screen.Shows($"{pass}/Row{row + 1}/{track}/Plain")));
    }

    /// <summary>
    /// Counting stops at the first row that is out of reach. With needs of 1, 5 and 3 at account
    /// level 4, the 5 shuts its own row and the one after it, although 3 has been reached, so one
    /// row is open.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3, 5 }, 0, 0)]
    [InlineData(new[] { 1, 3, 5 }, 3, 2)]
    [InlineData(new[] { 1, 5, 3 }, 4, 1)]
    public void Gem_pass_rows_open_in_order(int[] needed, int accountLevel, int open)
    {
        var track = new LevelRewardConfig { Rewards = [] };
        var config = new CurrencyLevelRewardConfig
        {
            FreeConfig = track,
            EpicConfig = track,
            LegendConfig = track,
            LevelRewards = needed,
        };

        Assert.Equal(open, config.OpenRows(accountLevel));
    }

    [Fact]
    public void Each_gem_pass_track_is_switched_on_and_pays_once_on_its_own()
    {
        // This much experience opens the first row and no more, so each list below holds just the
        // track that was switched on last.
        using var game = new Driver().HavingWon(4).Holding(ProgressKeys.Exp, 2000).LaunchToMenu().Tap("Gem pass");
        var config = game.Find<CurrancyPassController>().Config;
        Assert.Equal(["Row1/Free"], Collectable(game));

        game.Tap("Row1/Free").Tap("Continue").Tap("UnlockLegend");
        Assert.Equal(["Row1/Legend"], Collectable(game));

        // The new launch between the two purchases shows that the legend track and its claim are
        // read back from the save.
        game.Tap("Row1/Legend").Tap("Continue").LaunchToMenu().Tap("Gem pass").Tap("UnlockEpic");
        Assert.Equal(["Row1/Epic"], Collectable(game));
        Assert.False(game.CanTap("UnlockLegend"));

        game.Tap("Row1/Epic");
        // Continue has not been tapped for the epic cell, yet its amount is already counted: the
        // reward is paid on the claim and not when its window closes.
        Assert.Equal(
            config.FreeConfig.Rewards[0].Amount + config.EpicConfig.Rewards[0].Amount + config.LegendConfig.Rewards[0].Amount,
            SaveController.GetSpecialCurrancy());
        Assert.All([PassKeys.CurrencyPassTrack[CurrancyPassController.Epic], PassKeys.CurrencyPassReward[(CurrancyPassController.Legend, 0)]], key => Assert.True(key.Get()));
    }

    [Fact]
    public void A_level_up_lights_the_dot_of_the_closed_gem_pass()
    {
        // The only free cell within reach is marked as taken, so the dot can light only through
        // the level gained below.
        using var game = new Driver().HavingWon(4).Holding(ProgressKeys.Exp, 2000).Holding(PassKeys.CurrencyPassReward[(CurrancyPassController.Free, 0)], 1)
            .LaunchToMenu().Wait(1);
        Assert.False(game.Screen.Shows("Gem pass/Dot"));

        LevelSystem.Instance.AddExp(LevelSystem.Instance.GetExpGoal());

        Assert.True(game.Screen.Shows("Gem pass/Dot"));
    }

    /// <summary>
    /// This pass starts below its first row, unlike the battle pass, whose Row1 is open from the
    /// start. Row3 shows the running total of 3 × 50 = 150.
    /// </summary>
    [Fact]
    public void The_boss_pass_starts_locked_and_redraws_itself_when_points_arrive()
    {
        using var game = new Driver().HavingWon(5).LaunchToMenu().Tap("Sections/Boss").Tap("Boss pass");
        Assert.Empty(Collectable(game));
        Assert.Contains("150", game.Screen.TextsOf("BossPass/Row3"));

        var pass = BossEventBattlePassManager.Instance;
        // Added while the panel is open, so the cells must change without a reopening. 120 points
        // make two levels and leave 20, as the last assertion confirms.
        pass.AddProgress(120);
        Assert.Equal(["Row1/Free", "Row2/Free"], Collectable(game));

        game.Tap("UnlockFund").Tap("Row1/Fund").Tap("Continue");
        Assert.Equal(["Row1/Free", "Row2/Free", "Row2/Fund"], Collectable(game));
        Assert.Equal(pass.Config.Rewards[0].PremiumReward.Amount, SaveController.GetMaterial("BossCoin"));
        Assert.Equal((2, 20), (SaveController.GetBossEventPassLevel(), SaveController.GetBossEventPassProgress()));
    }

    /// <summary>
    /// Names come out as row and track, such as Row1/Free, in screen order. The query is lazy and
    /// reads the screen when an assertion walks through it.
    /// </summary>
    private static IEnumerable<string> Collectable(Driver game) =>
        game.Screen.Controls.Where(control => control.Get<PassRewardItem>() is not null).Select(cell => $"{cell.Parent}/{cell}");
}
