/*
 * Photographs the battle section and its pop-ups for a beginner and for a veteran, each in a game
 * of its own. Saved values set before the launch decide what the taps find, such as too little
 * energy or an income that cannot be raised further.
 */
namespace Wallwarden.Playtest.Gallery;

/// <summary>The battle section with its level list, the energy refill and offline income.</summary>
internal static class MenuChapter
{
    public static void Take(Album album)
    {
        Beginner(album);
        Veteran(album);
    }

    private static void Beginner(Album album)
    {
        // With only 3 energy, the tap on Play further down opens the refill pop-up instead of a
        // battle.
        using var game = album.NewGame().HavingWon(1).Holding(ProgressKeys.Complete["Desert"], 70).Holding(WalletKeys.Energy, 3).Holding(ProgressKeys.Exp, 1200)
            .LaunchToMenu().Wait(1);
        album.Take(game, "menu-new");
        album.Take(game.Tap("Chests"), "menu-levels-new");
        album.Take(game.Tap("Levels/Close").Tap("Play"), "menu-energy");
        album.Take(game.Tap("Energy/Close").Tap("Income"), "menu-income-empty");
        album.Take(game.Tap("Quick"), "menu-quick-refused");
        album.Take(game.Tap("QuickReward/Close").Tap("Raise"), "menu-income-upgrade");
    }

    private static void Veteran(Album album)
    {
        using var game = album.NewGame().HavingWon(6).Holding(WalletKeys.Money, 1234567).Holding(WalletKeys.SpecialCurrancy, 12380)
            .Holding(ProgressKeys.Exp, 43500).Holding(ProgressKeys.Level, 13).Holding(ProgressKeys.OfflineLevel, 19).Holding(ProgressKeys.LevelChest[("Desert", 0)], 1)
            .LaunchToMenu();
        // The clock moves between two launches, so that the second finds 13 hours of offline
        // income waiting.
        game.Clock.Advance(TimeSpan.FromHours(13));
        album.Take(game.LaunchToMenu().Wait(1), "menu-advanced");
        album.Take(game.Tap("Map"), "menu-levels-advanced");
        album.Take(game.Tap("Level4", thenWait: 1.5), "menu-other-level");
        album.Take(game.Tap("Income"), "menu-income-full");
        album.Take(game.Tap("Quick"), "menu-quick");
        album.Take(game.Tap("QuickReward/Close").Tap("Raise"), "menu-income-max");
    }
}
