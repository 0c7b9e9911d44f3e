/*
 * Photographs the battle pass and the gem pass, first for a newcomer and then in a second game
 * with progress saved and rewards to collect. The second game's save is filled before its launch,
 * so that the menu opens on it.
 */
namespace Wallwarden.Playtest.Gallery;

internal static class PassesChapter
{
    public static void Take(Album album)
    {
        using var newcomer = album.NewGame().HavingWon(4).Holding(ProgressKeys.Exp, 2000).LaunchToMenu();
        album.Take(newcomer.Tap("Battle pass"), "battle-pass-new");
        album.Take(newcomer.Tap("BattlePass/Close").Tap("Gem pass"), "gem-pass-new");

        using var game = album.NewGame().HavingWon(4).Holding(ProgressKeys.Exp, 12000).Holding(ProgressKeys.Level, 4)
            .Holding(PassKeys.BattlePassLevel, 10).Holding(PassKeys.BattlePassProgress, 35);
        for (var row = 0; row < 8; row++)
        {
            // Marks the free rewards of rows 0 to 7 as collected already, so that the picture
            // shows taken rows beside those still to claim.
            SaveController.CollectBattlePassReward(row, premium: false);
        }

        album.Take(game.LaunchToMenu().Tap("Battle pass"), "battle-pass-ready");
        album.Take(game.Tap("UnlockPremium").Tap("Row9/Premium").Tap("Continue"), "battle-pass-premium");

        game.Tap("BattlePass/Close").Tap("Gem pass").Tap("UnlockEpic");
        album.Take(game.Tap("Row1/Free").Tap("Continue").Tap("Row1/Epic").Tap("Continue"), "gem-pass-collected");
    }
}
