/*
 * Plays the menu lessons by following the pointing hand and checks that they survive quitting,
 * wait for pop-ups, and cover no control or text. Winner prepares a player at a chosen lesson, and
 * Pending reads the stored lesson flags, which tell the tests how far the player has come. The
 * long loops share one pattern: follow the hand, else close the offline pop-up, else let two
 * minutes pass and relaunch. LessonCover supplies the geometry that AssertNothingCovered and the
 * hand test judge.
 */
using Wallwarden.Game.Core.Tutorial;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Playtest.Gallery;

namespace Wallwarden.Tests.Game.Core;

public class MenuTutorialTests
{
    /// <summary>
    /// Sets the range of quitting points and, doubled to 32, the limit on each long loop, so a
    /// lesson that can't be finished ends in a failed assertion and not in an endless run.
    /// </summary>
    private const int TapsToFinish = 16;

    /// <summary>
    /// Gives one case for each quitting point from 1 to 16.
    /// </summary>
    public static TheoryData<int> EveryTap => [.. Enumerable.Range(1, TapsToFinish)];

    [Theory]
    [MemberData(nameof(EveryTap))]
    public void Quitting_after_any_tap_loses_no_lesson(int quitAfter)
    {
        using var game = Winner(MenuTutorial.Talent).LaunchToMenu().Wait(1);
        for (var taps = 1; taps <= 2 * TapsToFinish && Pending().Any(); taps++)
        {
            // The tap comes first and the quitting point is compared after it, so with quitAfter
            // at 3 the third tap is made and then the game is relaunched. A pass with nothing to
            // tap relaunches too, which lets a waiting lesson start again.
            if (!(game.FollowHint() || game.TryTap("Offline/Close", thenWait: 1)) || taps == quitAfter)
            {
                game.Clock.Advance(TimeSpan.FromMinutes(2));
                game.Relaunch().WaitForScene(SceneNames.MainMenu).Wait(1);
            }
        }

        Assert.Empty(Pending());
        // Exactly 1 shows that a relaunch neither lost the purchase nor made the player repeat it;
        // the weapon slot shows that the gear lesson was carried through.
        Assert.Equal(1, SaveController.GetTalentLvl());
        Assert.NotEmpty(SaveController.GetActiveItem(EquipmentType.Weapon));
    }

    [Fact]
    public void No_lessons_words_or_hand_cover_a_control_or_a_text()
    {
        using var game = Winner(MenuTutorial.Talent).LaunchToMenu().Wait(1);
        var stops = 0;
        for (var taps = 1; taps <= 2 * TapsToFinish && Pending().Any(); taps++)
        {
            // The screen is judged before the tap, so the place where the hand rests is examined
            // and not the one it leads to.
            stops += AssertNothingCovered(game);
            if (!(game.FollowHint() || game.TryTap("Offline/Close", thenWait: 1)))
            {
                game.Clock.Advance(TimeSpan.FromMinutes(2));
                game.Relaunch().WaitForScene(SceneNames.MainMenu).Wait(1);
            }
        }

        Assert.Empty(Pending());
        // At least 16 / 2 = 8 stops must have shown a hand; otherwise the cover checks could pass
        // by having nothing to look at.
        Assert.True(stops >= TapsToFinish / 2, $"only {stops} stops");
    }

    // Short of coins the hand leads over the talent's pop-up to a battle; a veteran's lobby is full to its edges.
    [Theory]
    [InlineData(MenuTutorial.Talent, 2, 0)]
    [InlineData(MenuTutorial.Shop, 5, 400)]
    public void No_lesson_covers_anything_short_of_coins_or_in_a_full_lobby(int stage, int won, int money)
    {
        using var game = new Driver().HavingWon(won).AtLesson(stage).Holding(WalletKeys.Money, money).LaunchToMenu().Wait(1);
        var stops = 0;
        // The first screen is checked before any tap. The loop ends when there is no hint to
        // follow or when the hand has led out of the menu, as it does for the player without
        // coins.
        do
        {
            stops += AssertNothingCovered(game);
        }
        while (game.Scene == SceneNames.MainMenu && game.FollowHint());

        Assert.True(stops > 0, "the hand never showed");
    }

    [Fact]
    public void With_too_little_to_pay_the_hand_leads_to_a_battle()
    {
        // The second Holding of Money replaces the 400 that Winner gave.
        using var game = Winner(MenuTutorial.Talent).Holding(WalletKeys.Money, 0).LaunchToMenu().FollowHints();
        game.WaitForScene(SceneNames.BattleField);
        // Being led to a battle must not count as having learned the lesson.
        Assert.Contains(MenuTutorial.Talent, Pending());
    }

    [Fact]
    public void A_learned_talent_is_not_taught_again()
    {
        // The talent is already at level 9 in the save, so the lesson has nothing to teach. Gear
        // opening shows that the bar is free, and the lesson must also be struck off the pending
        // ones.
        using var game = Winner(MenuTutorial.Talent).Holding(ProgressKeys.TalentLevel, 9).LaunchToMenu().Wait(1);
        Assert.True(game.Tap("Sections/Gear").Screen.Shows("GearSection"));
        Assert.DoesNotContain(MenuTutorial.Talent, Pending());
    }

    [Fact]
    public void The_bar_holds_the_player_only_while_the_hand_shows()
    {
        using var game = Winner(MenuTutorial.Talent).LaunchToMenu().Wait(1);
        // While the hand points elsewhere, a tap on another section does nothing.
        Assert.False(game.Tap("Sections/Gear").Screen.Shows("GearSection"));

        // The hour away gives the offline income something to collect. Going through its pop-ups
        // interrupts the lesson, after which the hand must be back on Upgrades.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Tap("Income").Tap("Offline/Collect").Tap("Continue").Tap("Offline/Close");
        Assert.Equal("Upgrades", game.Hinted()?.Name);

        // Skipping takes the hand away, and the same tap on Gear that failed above now works.
        game.Find<TutorialController>().SkipCurrentTurotial();
        Assert.True(game.Tap("Sections/Gear").Screen.Shows("GearSection"));
    }

    [Theory]
    [InlineData(MenuTutorial.Talent)]
    [InlineData(MenuTutorial.Chest)]
    public void A_level_up_over_a_lesson_only_puts_it_off(int stage)
    {
        // The stored experience brings up the level-up screen at launch. No hand may show until
        // Continue dismisses it, and then the lesson must run to its end.
        using var game = Winner(stage).Holding(ProgressKeys.Exp, 5000).LaunchToMenu().Wait(1);
        Assert.Null(game.Hinted());

        game.Tap("Continue");
        Assert.NotNull(game.Hinted());
        game.FollowHints();
        Assert.DoesNotContain(stage, Pending());
    }

    [Fact]
    public void The_gear_lesson_leads_to_a_chest_until_there_is_a_piece()
    {
        // The player opens Chest2 of their own accord. The hand must then still ask for Chest1,
        // and following it must leave just the shop lesson pending.
        using var game = Winner(MenuTutorial.Chest).LaunchToMenu().Tap("Chests").Tap("Level1/Chest2").Tap("Continue");
        Assert.Equal("Chest1", game.Hinted()?.Name);

        game.FollowHints();
        Assert.Equal([MenuTutorial.Shop], Pending());
    }

    // A player reads words by what they stand on: over another level's row, they would be about that level.
    [Fact]
    public void The_chest_lessons_words_stand_on_the_row_of_their_chest()
    {
        using var game = Winner(MenuTutorial.Chest).LaunchToMenu().Tap("Chests").Wait(1);
        var chest = game.Hinted() ?? throw new InvalidOperationException("No hand points at a chest.");
        var row = chest.Parent!;
        // Climbs from the chest to the nearest Button above it, which is the level's row; the
        // chest has to stand inside one.
        while (row is not Button)
        {
            row = row.Parent!;
        }

        // Single also fails when no words or more than one set of them are shown.
        var words = game.Screen.Shown.Single(node => node.Name == "Words").CanvasBounds;
        Assert.Equal("Level1", row.Name);
        Assert.InRange(words.Center.Y, row.CanvasBounds.Min.Y, row.CanvasBounds.Max.Y);
        AssertNothingCovered(game);
    }

    // Words a player reads as the hand's own, and a hand that hides nothing else to press, at every stop of every way
    // through the lessons: the learner's, the one short of coins, and the veteran's whose lobby is full to its edges.
    [Theory]
    [InlineData("learner")]
    [InlineData("short of coins")]
    [InlineData("veteran")]
    public void Every_lessons_words_stand_beside_their_hand_which_covers_no_other_control(string player)
    {
        // Winner stands at the talent lesson with two levels won; the last arm starts at the shop
        // lesson with five levels won, which opens all the sections.
        using var game = player switch
        {
            "learner" => Winner(MenuTutorial.Talent).LaunchToMenu(),
            "short of coins" => Winner(MenuTutorial.Talent).Holding(WalletKeys.Money, 0).LaunchToMenu(),
            _ => new Driver().HavingWon(5).AtLesson(MenuTutorial.Shop).LaunchToMenu(),
        };
        game.Wait(1);
        var stops = 0;
        List<string> faults = [];
        // The scene is part of the condition because the player short of coins is led into a
        // battle with the lesson still pending.
        for (var taps = 1; taps <= 2 * TapsToFinish && Pending().Any() && game.Scene == SceneNames.MainMenu; taps++)
        {
            // A stop counts when a control is hinted and Looks gives both shapes; the pattern does
            // not match null, so a pass without them is skipped.
            if (game.Hinted() is { } target && LessonCover.Looks(game) is var (words, hand))
            {
                var apart = LessonCover.Apart(words, hand);
                var others = LessonCover.UnderHand(game, target, hand).Select(Screen.PathOf).ToList();
                stops++;
                // Faults are gathered and not asserted here, so a single run reports each bad stop
                // with its path, distance and covered controls.
                if (apart > LessonCover.Beside || others.Count > 0)
                {
                    faults.Add($"{Screen.PathOf(target)}: words {apart:F0} from the hand, which covers [{string.Join(", ", others)}]");
                }
            }

            if (!(game.FollowHint() || game.TryTap("Offline/Close", thenWait: 1)))
            {
                game.Clock.Advance(TimeSpan.FromMinutes(2));
                game.Relaunch().WaitForScene(SceneNames.MainMenu).Wait(1);
            }
        }

        Assert.True(stops > 0, "the hand never showed");
        Assert.Empty(faults);
    }

    /// <summary>
    /// Returns 1 when a hand is showing and 0 when not, so that callers can add up the stops they
    /// really examined.
    /// </summary>
    private static int AssertNothingCovered(Driver game)
    {
        Assert.Empty(LessonCover.Problems(game).Select(problem => $"{game.Hinted()?.Name}: {problem}"));
        return game.Hinted() is null ? 0 : 1;
    }

    /// <summary>
    /// Two wins, 400 coins and three talent materials are enough to pay for what the lessons ask.
    /// Tests that need a poorer player call Holding again afterwards.
    /// </summary>
    private static Driver Winner(int stage) =>
        new Driver().HavingWon(2).AtLesson(stage).Holding(WalletKeys.Money, 400).Holding(WalletKeys.Material["Talent"], 3);

    /// <summary>
    /// Lists the stages from 0 to Shop inclusive whose flag is not 0. A missing flag reads as 1, so
    /// an untouched lesson counts as pending. The query is lazy and reads the save anew each time
    /// it is walked, which the loops rely on.
    /// </summary>
    private static IEnumerable<int> Pending() =>
        Enumerable.Range(0, MenuTutorial.Shop + 1).Where(stage => CoreKeys.Tutorial[(1, stage)].Get() != 0);
}
