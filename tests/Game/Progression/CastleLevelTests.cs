/*
 * Checks the castle page: what a level costs, what health it shows, and that the page is up to
 * date when the player returns to it.
 */
namespace Wallwarden.Tests.Game.Progression;

public sealed class CastleLevelTests
{
    [Theory]
    [InlineData(0, 1, 0, "3000", "1/2")]
    [InlineData(0, 2, 1, "3050", "0/3")]
    [InlineData(3, 9, 4, "3200", "4/6")]
    [InlineData(19, 21, 20, "4000", "Max")]
    [InlineData(20, 99, 20, "4000", "Max")]
    [InlineData(77, 99, 77, "4000", "Max")]
    public void A_level_takes_its_own_cost_in_material(int level, int material, int levelAfter, string health, string cost)
    {
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.CastleLevel, level).Holding(WalletKeys.Material["Castle"], material)
            .LaunchToMenu().Tap("Sections/Upgrades").Tap("Castle");

        Assert.Equal(levelAfter > level, game.TryTap("CastlePage/Upgrade"));

        Assert.Equal(levelAfter, SaveController.GetCastleLvl());
        Assert.Equal([health], game.Screen.TextsOf("CastlePage/Health"));
        Assert.Equal([cost], game.Screen.TextsOf("CastlePage/Material"));
        Assert.Equal(cost != "Max", game.Screen.Shows("CastlePage/Upgrade"));
    }

    [Fact]
    public void Material_won_elsewhere_is_there_on_coming_back()
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu().Tap("Sections/Upgrades").Tap("Castle").Tap("Sections/Battle");

        // The balance changes while the page is hidden, so the page must read it again when it is
        // shown.
        game.Holding(WalletKeys.Material["Castle"], 5).Tap("Sections/Upgrades");

        Assert.Equal(["5/2"], game.Screen.TextsOf("CastlePage/Material"));
        Assert.True(game.CanTap("CastlePage/Upgrade"));
    }
}
