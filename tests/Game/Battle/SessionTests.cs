/*
 * Plays whole battles through a Driver and checks how they start, pause, level up, end and pay.
 * Most tests set saved progress, launch a battle and then either let Autoplay finish it or slay
 * the enemies in Alive by hand. Results are read from Session, the screen, the saved values and
 * the finish reports. The reports also show that a battle ends once, however many causes for an
 * end arrive together.
 */
using Wallwarden.Desktop.Drawing;
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Ending;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Rewards;
using static Wallwarden.Tests.Game.Battle.Skirmish;

namespace Wallwarden.Tests.Game.Battle;

public sealed class SessionTests
{
    /// <summary>
    /// The level played after one win, and the one that the tests built on Against expect. It is
    /// looked up anew at each use, because every launch may bring its own SceneTransitionData.
    /// </summary>
    private static LevelData SecondLevel => SceneTransitionData.Instance.LevelConfig.Data[1];

    private static int Coins => CoinsOf(SecondLevel);

    [Fact]
    public void A_new_player_is_taught_wins_the_desert_and_is_paid()
    {
        using var game = new Driver().Launch().AcceptTerms().WaitForScene(SceneNames.BattleField).Wait(10);
        var level = SceneTransitionData.Instance.SelectedLevelData;
        // Ten seconds have passed, but the session's clock has stopped between 2 and 3: the
        // tutorial holds the battle until Defend is tapped.
        Assert.InRange(Session.Seconds, 2, 3);
        Assert.False(game.CanTap("Pause"));

        game.Tap("Defend").Tap("Pause");
        Assert.False(game.CanTap("Home"));
        game.Tap("Resume").WaitUntil(() => SkillSelectionUI.Instance.IsOpen, "the first cards", 12);
        Assert.Contains("Tap a card to grow stronger", game.Wait(1).Screen.Texts);
        new Autoplay(game).ToTheEnd();

        Assert.Contains("Victory!", game.Screen.Texts);
        Assert.InRange(Session.Seconds, 120, 300);
        Assert.Equal(game.Find<CastleEntity>().GetNormalizedHP(), SaveController.GetLvlResult("Desert"));
        Assert.Equal(CoinsOf(level), SaveController.GetMoney());
        // A win puts 50 to 149 gems into the piggy bank, while the loss tested further down adds
        // at most 49.
        Assert.InRange(WalletKeys.PiggyBankGems.Get(), 50, 149);
        Assert.Equal(level.EnemyGenerator.Entries.Sum(entry => entry.Count), QuestKeys.Progress[TaskType.KillZombie].Get());
        Assert.Equal(1, QuestKeys.Progress[TaskType.killElite].Get());
        Assert.Equal(0, CoreKeys.Tutorial[(0, 0)].Get());

        game.Tap("End/Continue").WaitForScene(SceneNames.MainMenu);
        Assert.Equal(1, SceneTransitionData.Instance.SelectedLevel);
        Assert.Contains("\"level_number\":1,\"level_name\":\"Desert\"", Assert.Single(game.Finishes()));
    }

    [Fact]
    public void The_first_level_forgives_any_choice_of_cards()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = new Driver(seed).HavingWon(0).LaunchToBattle();

            // Taking the first card of each offer, whatever it is, stands for a player who does
            // not choose. The twelve seeds vary the luck.
            new Autoplay(game) { Choose = offer => offer[0] }.ToTheEnd();

            Assert.True(SaveController.IsLevelComplete("Desert"), $"Lost with seed {seed}.");
        }
    }

    [Fact]
    public void A_loss_pays_a_fifth_and_completes_nothing()
    {
        using var game = new Driver().HavingWon(1).LaunchToBattle().Disarmed();

        new Autoplay(game).ToTheEnd();

        Assert.Contains("Defeat", game.Screen.Texts);
        // Whole-number division drops the remainder, so a reward of 104 coins, for example, would
        // pay 20.
        Assert.Equal(Coins / 5, SaveController.GetMoney());
        Assert.Equal(1, SaveController.GetMaterial("Talent"));
        Assert.False(SaveController.IsLevelComplete(SecondLevel.Title));
        Assert.InRange(game.StoredNumber(WalletKeys.PiggyBankGems, missing: -1), 0, 49);
        Assert.Contains("\"result\":\"lose\"", Assert.Single(game.Finishes()));
        game.Tap("End/Continue").WaitForScene(SceneNames.MainMenu);
        Assert.Equal(1, SceneTransitionData.Instance.SelectedLevel);
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle()
    {
        // Each call plays a new battle from launch to end, so equal results mean that the seed
        // alone decides. The comparison with seed 8 shows that the summary can differ at all.
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static string Play(int seed)
        {
            using var game = new Driver(seed).HavingWon(0).LaunchToBattle();
            var player = new Autoplay(game);
            player.ToTheEnd();
            var cards = string.Join(',', player.Taken.Select(card => card.Title));
            // The frame count, the castle's last health and the cards in the order taken would
            // each give away a battle that went differently.
            return $"{game.World.Frame} {game.Find<CastleEntity>().Health} {cards}";
        }
    }

    /// <summary>
    /// The stored result is the percentage of 3000 health, rounded down: 1497 is 49.9 percent and
    /// stores 49. One point of health would round down to 0, so a win stores at least 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1497, 49)]
    [InlineData(3000, 100)]
    public void A_win_stores_the_health_left_and_never_nothing(float health, int stored)
    {
        using var game = Against("Walker");
        game.Find<CastleEntity>().Damage(3000 - health);

        Alive[0].Slay();

        Assert.Equal(stored, SaveController.GetLvlResult(SecondLevel.Title));
    }

    [Fact]
    public void A_bomber_that_takes_the_castle_with_it_is_one_loss()
    {
        using var game = Against("Bomber");
        // Leaves 1 health, so the Bomber's blast destroys the castle in the same moment as the
        // last enemy dies. The loss must stand, and it must be reported once.
        game.Find<CastleEntity>().Damage(2999);

        new Autoplay(game).ToTheEnd();

        Assert.False(SaveController.IsLevelComplete(SecondLevel.Title));
        Assert.Equal(Coins / 5, SaveController.GetMoney());
        Assert.Single(game.Finishes());
    }

    [Fact]
    public void Nothing_covers_resumes_or_repeats_the_end()
    {
        using var game = Against("Brute");

        Alive[0].Slay();
        // The battle is already won. Each of these calls would, in a running battle, bring up
        // cards, restart time or turn the win into a loss, and none may have an effect now.
        Session.AddKill(attractToLvl: true);
        Session.LvlUp();
        SkillSelectionUI.Instance.OpenReward();
        Session.ResumeGame();
        game.Find<CastleEntity>().Damage(9999);
        game.Wait(1);

        Assert.Equal(["End/Double", "End/Continue"], game.Screen.Controls.Select(Screen.PathOf));
        Assert.False(game.Screen.Shows("Cards"));
        Assert.Equal(0, game.World.TimeScale);
        // Full pay and a selected level of 2 show that the fatal damage did not pay out a loss and
        // that the win moved on by just one level.
        Assert.Equal(Coins, SaveController.GetMoney());
        Assert.Equal(2, SceneTransitionData.Instance.SelectedLevel);
    }

    [Fact]
    public void Released_enemies_neither_win_early_nor_fill_the_level_bar()
    {
        using var game = Against(() => Waves(Wave(0, Some("Slime", 1, 0)), Wave(5, Some("Walker", 1, 0)))).Wait(0.1);

        // Slaying the Slime adds its three Slimelets to Alive, so the list is read afresh each
        // round instead of being walked once.
        while (Alive.Count > 0)
        {
            Alive[0].Slay();
        }

        // Four kills with an empty field do not win while a wave is still due, and the released
        // enemies leave the level at 0.
        Assert.Equal((4, 0, false), (Session.Kills, Session.Lvl, Session.IsOver));
        game.Wait(5.1);
        Alive[0].Slay();
        // Progress is the kills as a percentage of the enemies in the waves. Released ones count
        // as kills but not as planned: 5 kills for 2 enemies give 250.
        Assert.Contains("\"progress\":250", Assert.Single(game.Finishes()));
    }

    [Fact]
    public void A_level_up_heals_and_offers_cards_unless_its_kill_wins()
    {
        using var game = new Driver().HavingWon(1).LaunchToBattle().Disarmed();
        var marks = Session.Config.LvlUpKills;
        // The waves are sized after a first launch, because the kill marks can only be read from a
        // session that is running. The field holds exactly the kills for two level-ups.
        game.WithWaves(Waves(Wave(0, Some("Walker", marks[0] + marks[1], 0)))).WaitForScene(SceneNames.BattleField);
        var castle = game.Find<CastleEntity>();
        Session.SetHPUp(150);
        castle.Damage(1000);

        // Slaying removes enemies from Alive, so the loop runs over a copy.
        Alive.Take(marks[0]).ToList().ForEach(Skirmish.Slay);
        // 3000 - 1000 + 150 = 2150 after the heal, and the battle stands still while the cards are
        // open.
        Assert.Equal((2150, true), (castle.Health, Session.IsStopped));
        Assert.Contains("Lvl.2", game.Screen.Texts);

        game.Wait(1).Tap("Card0");
        Alive.ToList().ForEach(Skirmish.Slay);
        // The last kill reaches the second mark and also wins. The win takes precedence, so the
        // level stays at 1 and no cards open over the end.
        Assert.Equal((1, true), (Session.Lvl, Session.IsOver));
    }

    [Fact]
    public void The_doubled_payout_totals_twice_and_is_paid_once()
    {
        using var game = Against("Walker");
        Alive[0].Slay();

        // An ad broken off pays nothing extra and leaves the button in place for another try.
        game.Wait(0.5).Tap("Double").SkipAd();
        Assert.Equal(Coins, SaveController.GetMoney());

        game.Wait(2).Tap("Double").WatchAd(thenWait: 2);
        // Reports the finished ad a second time, which must not pay again.
        game.Find<EndGameMenu>().OnFinishAds(true);

        Assert.Equal(2 * Coins, SaveController.GetMoney());
        Assert.Contains($"x{2 * Coins}", game.Screen.TextsOf("End"));
        Assert.Equal(1, QuestKeys.Progress[TaskType.Collect2XReward].Get());
        Assert.False(game.CanTap("Double"));
        Assert.Equal(0, game.World.TimeScale);
    }

    [Fact]
    public void The_speed_button_offers_the_card_and_the_battle_waits_behind_its_gems()
    {
        using var game = Against("Walker");

        // Time stands still behind the offer and also behind the reward shown after taking it. The
        // new speed of 2 sets in only once that reward is closed.
        Assert.Equal(0, game.Tap("Speed").World.TimeScale);
        Assert.Equal(1, game.Tap("Offer/Close").World.TimeScale);
        Assert.Equal(0, game.Tap("Speed").Tap("Offer/Take").World.TimeScale);
        Assert.Equal(2, game.Tap("Rewards/Continue").World.TimeScale);

        // The card has left the battle at x2, so the first tap wraps round to x1 and the third
        // returns to x2.
        Assert.Equal(["x1", "x1.5", "x2"], Enumerable.Range(0, 3).Select(_ => game.Tap("Speed").Screen.TextsOf("Speed")[0]));
    }

    [Fact]
    public void A_paused_battle_draws_the_same_frame_until_it_resumes()
    {
        using var game = new Driver().HavingWon(1).LaunchToBattle().Wait(8).Tap("Pause").Wait(2);
        var frames = new FrameFingerprint();
        frames.Take(game.World, seed: 0);
        frames.Take(game.Wait(1).World, seed: 0);

        // Without a least number of drawing calls, two empty frames would count as the same.
        Assert.InRange(frames.Calls, 100, int.MaxValue);
        Assert.Equal(frames.Calls, frames.SameCalls);

        frames.Take(game.Tap("Resume").Wait(0.1).World, seed: 0);
        Assert.NotEqual(frames.Calls, frames.SameCalls);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_is_tapped_the_battle_runs_exactly_while_nothing_covers_it(int seed)
    {
        using var game = new Driver(seed).Launch().AcceptTerms().WaitForScene(SceneNames.BattleField);
        // The seed drives both the battle and the choice of taps, so a failing case can be played
        // again.
        var random = new Random(seed);
        string[] kinds = ["Walker", "Walker", "Brute", "Looter"];
        HashSet<string> tapped = [];
        EnemyConteiner.Instance.SetMaxEnemies(1000);

        for (var turn = 0; turn < 600; turn++)
        {
            var controls = game.Screen.Controls.Select(Screen.PathOf).ToList();
            // Taps alone decide the first 41 turns, which gives the tutorial time to pass. After
            // that, about half of the turns in an uncovered battle bring two deaths instead of a
            // tap.
            if (game.CanTap("Pause") && turn > 40 && random.Next(2) == 0)
            {
                // Deaths in one step may ask for several faces.
                game.Place(kinds[random.Next(kinds.Length)], 0, 9).Kill();
                game.Place(kinds[random.Next(kinds.Length)], 0, 9).Kill();
            }
            else if (controls.Count > 0)
            {
                var control = controls[random.Next(controls.Count)];
                game.Tap(control, thenWait: 0);
                tapped.Add(control);
            }

            game.Wait(random.Next(3) == 0 ? 1 : 0.05);
            // The rule under test: Pause can be tapped exactly when time runs and the world is not
            // frozen. It has to hold after each turn, whichever face the last tap opened or
            // closed.
            Assert.Equal(game.CanTap("Pause"), game.World is { TimeScale: > 0, IsFrozen: false });
        }

        // The random walk proves little unless it got behind the main faces, so the test also
        // demands that these four controls were tapped.
        Assert.Superset(new HashSet<string> { "Tutorial/Defend", "Paused/Resume", "Rewards/Continue", "Cards/Reroll" }, tapped);
    }

    [Fact]
    public void A_won_level_starts_faster_and_toggles_without_an_offer()
    {
        using var game = new Driver().HavingWon(int.MaxValue).LaunchToBattle().WaitForScene(SceneNames.BattleField);

        // The elements are evaluated from left to right, so the first speed is read before any
        // tap.
        float[] speeds = [game.World.TimeScale, game.Tap("Speed").World.TimeScale, game.Tap("Speed").World.TimeScale];

        Assert.Equal([1.5f, 1, 1.5f], speeds);
    }

    [Fact]
    public void Leaving_from_the_pause_ends_the_battle_without_pay()
    {
        using var game = Against("Walker").Tap("Pause").Tap("Paused/Sound");
        Assert.Equal(0, game.Audio.Volume);

        // The short wait leaves the battle's scene in place, so the last enemy dies while the
        // player is already leaving. That must neither win nor pay.
        game.Tap("Home", thenWait: 0.2);
        Alive[0].Slay();
        game.WaitForScene(SceneNames.MainMenu);

        Assert.Equal(0, SaveController.GetMoney());
        // The pause had stopped time, and the menu needs it running again.
        Assert.Equal(1, game.World.TimeScale);
        Assert.Contains("\"result\":\"leave\"", Assert.Single(game.Finishes()));
    }

    [Fact]
    public void The_wall_changes_its_picture_only_as_its_health_crosses_a_quarter()
    {
        using var game = Against("Walker");
        var castle = game.Find<CastleEntity>();
        var wall = castle.Node.Subtree().OfType<Image>().Single(image => image.Sprite?.Name.StartsWith("castle/wall") == true);
        List<string> seen = [wall.Sprite!.Name];

        // From 3000 to 2999, 1998 and 999, then healed to 2598.
        foreach (var dmg in new[] { 1f, 1001, 999 })
        {
            castle.Damage(dmg);
            seen.Add(wall.Sprite.Name);
        }

        castle.AddHP(1599);
        seen.Add(wall.Sprite.Name);

        // The number in the name fits health * 3 / 3000, rounded down: 2999 gives 2, 1998 gives 1,
        // 999 gives 0 and 2598 gives 2. Picture 3 therefore belongs to full health, and healing
        // moves the picture back up.
        Assert.Equal(["castle/wall-3", "castle/wall-2", "castle/wall-1", "castle/wall-0", "castle/wall-2"], seen);
        Assert.Equal(["2598"], game.Screen.TextsOf("Health"));
    }

    [Fact]
    public void A_castle_level_beyond_the_table_counts_as_its_last()
    {
        using var game = new Driver().HavingWon(0).Holding(ProgressKeys.CastleLevel, 999).LaunchToBattle();

        Assert.Equal(["4000"], game.Screen.TextsOf("Health"));
    }

    /// <summary>
    /// Adds up the money entries of the level's reward and leaves out other kinds, such as
    /// materials. A level without money entries gives 0.
    /// </summary>
    private static int CoinsOf(LevelData level) =>
        level.Reward.Rewards.Where(entry => entry.Reward.Type == RewardType.CurrancyType.Money).Sum(entry => entry.Amount);
}
