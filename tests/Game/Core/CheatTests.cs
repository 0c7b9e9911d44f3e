/*
 * Checks that the cheat panel is out of a player's reach, and that its level and coin fields act
 * only on text that is a number.
 */
using Wallwarden.Game.Core.Cheats;
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Tests.Game.Core;

public class CheatTests
{
    [Fact]
    public void A_player_cannot_reach_the_panel()
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu();
        Assert.False(game.Screen.Shows("Cheats"));
        Assert.False(game.CanTap("Cheats/Open"));
    }

    [Theory]
    [InlineData("", 0, false)]
    [InlineData("ten", 0, false)]
    [InlineData("-4", -4, false)]
    [InlineData("250", 250, true)]
    public void Only_numbers_credit_and_complete_anything(string typed, int coins, bool completesAll)
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu();
        var cheats = game.Find<CheaterMenu>();
        // The panel is hidden in a normal launch, so the test switches it on itself before opening
        // and filling it.
        cheats.Node.Active = true;
        cheats.OpenCheater();
        cheats.InitItems();

        game.Wait(0.1).Tap("LevelCount").Type(typed);
        game.Tap("Complete levels");
        Assert.False(game.CanTap("Cheats/SkillMaterials"));
        game.Tap("Cheats/Coins").Tap("Amount").Type(typed);
        game.Tap("Credit/Add");

        // The driver has already won one level, so 1 means that nothing was completed. A count of
        // -4 completes none, yet the same text does change the coins.
        var levels = SceneTransitionData.Instance.LevelConfig.Data;
        Assert.Equal(completesAll ? levels.Count : 1, levels.Count(level => SaveController.IsLevelComplete(level.Title)));
        Assert.Equal(coins, SaveController.GetMoney());
    }
}
