/*
 * Drives the level map, its chests and the Play button through a simulated game, then checks both
 * the screen and the saved values. Each test seeds saved progress on a Driver, launches to the
 * menu and taps nodes by path. State is read back through SaveController and the key objects, so a
 * relaunch on the same Driver shows what was really stored.
 */
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Tests.Game.Progression;

public class LevelSelectionTests
{
    /// <summary>
    /// The rows sit on both sides of the thresholds: health 1 to 49 earns one chest, 50 to 99 two,
    /// and 100 all three.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    public void Chests_are_earned_by_health_and_open_once(int health, int earned)
    {
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.Complete["Desert"], health).LaunchToMenu();
        Assert.True(game.Screen.Shows("Chests/Dot"));

        game.Tap("Chests");
        Assert.Equal([true, earned > 1, earned > 2], Enumerable.Range(1, 3).Select(k => game.CanTap($"Level1/Chest{k}")));
        for (var k = 1; k <= earned; k++)
        {
            game.Tap($"Level1/Chest{k}").Tap("Continue");
            Assert.False(game.CanTap($"Level1/Chest{k}"));
        }

        game.Tap("Level1");
        Assert.Equal([$"{earned}/3"], game.Screen.TextsOf("BattleSection/Chests"));
        Assert.False(game.Screen.Shows("Chests/Dot"));
        // The count is one in every row, so the second and third chests add no equipment.
        Assert.Single(SaveController.LoadEquipment());
        Assert.False(game.LaunchToMenu().Tap("Chests").CanTap("Level1/Chest1"));
    }

    [Fact]
    public void The_dot_and_the_locks_stop_at_a_level_that_is_not_won()
    {
        // Health 10 earns one chest in Desert and that one is marked as opened, so the first level
        // has nothing left to light the dot.
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.Complete["Desert"], 10).Holding(ProgressKeys.LevelChest[("Desert", 0)], 1);
        SaveController.CompleteLevel(Config.Load<LevelConfig>(LevelConfig.Path).Data[2].Title, 100);

        game.LaunchToMenu();
        Assert.False(game.Screen.Shows("Chests/Dot"));
        game.Tap("Map");
        // A level opens when the one before it is won. Level 3 is completed but stays shut because
        // level 2 is not won, while level 4 opens behind level 3.
        Assert.Equal([true, true, false, true, false], Enumerable.Range(1, 5).Select(level => game.CanTap($"Level{level}")));
        Assert.Equal(
            ["0", "%", "50", "%", "100", "%"], Enumerable.Range(1, 3).SelectMany(k => game.Screen.TextsOf($"Level2/Chest{k}")));
    }

    [Fact]
    public void Play_charges_once_and_starts_the_selected_level()
    {
        using var game = new Driver().HavingWon(2).LaunchToMenu().Holding(WalletKeys.Energy, 4);
        game.Tap("Map").Tap("Level1");
        Assert.Equal(["1. Desert"], game.Screen.TextsOf("BattleSection/Title"));

        game.Tap("Play").Tap("Energy/Close");
        Assert.Equal((4, 1), (SaveController.GetEnergy(), ProgressKeys.Plays.Get()));

        // Waiting zero seconds keeps the menu on screen, so the test can see that a second press
        // is already impossible before the battle loads. The accepted press takes 5 of 10 energy;
        // the refused one above left all 4.
        game.Holding(WalletKeys.Energy, 10).Tap("Play", thenWait: 0);
        Assert.False(game.CanTap("Play"));
        game.WaitForScene(SceneNames.BattleField);
        Assert.Equal((5, 2), (SaveController.GetEnergy(), ProgressKeys.Plays.Get()));
        Assert.Contains("Desert", game.Screen.Texts);

        var start = Assert.Single(
            File.ReadLines(Path.Combine(game.DataFolder, "events.jsonl")), line => line.Contains("level_start"));
        Assert.Contains(""" "level_number":1,"level_name":"Desert","level_count":1,"level_diff":"easy" """.Trim(), start);
    }
}
