/*
 * Photographs the shop for a newcomer, then the time packs, the wheel and the shop for a player
 * with currency and keys. The second part shares one game, and its order matters: TimePacks and
 * Wheel start from the lobby and close what they opened, while Shop leaves the lobby for its own
 * section and so comes last.
 */
using Wallwarden.Game.Events.Shop;

namespace Wallwarden.Playtest.Gallery;

/// <summary>The shop, the time packs and the wheel.</summary>
internal static class ShopChapter
{
    public static void Take(Album album)
    {
        NewcomersShop(album);

        using var game = album.NewGame().HavingWon(5)
            .Holding(WalletKeys.SpecialCurrancy, 900).Holding(WalletKeys.Material["EpicKey"], 7).Holding(ShopKeys.ChestProgress, 64).LaunchToMenu();
        TimePacks(album, game);
        Wheel(album, game);
        Shop(album, game);
    }

    private static void NewcomersShop(Album album)
    {
        using var game = album.NewGame().HavingWon(2).LaunchToMenu().Tap("Sections/Shop");
        album.Take(game, "shop-newcomer");

        game.Tap("StageOffers/Take").Tap("Continue").Tap("gems_handful/Buy").Tap("Continue");
        album.Take(game, "shop-collected");
    }

    private static void Shop(Album album, Driver game)
    {
        game.Tap("Sections/Shop").Tap("StageOffers/Next");
        album.Take(game, "shop");

        game.Find<ShopMenu>().OpenGems();
        album.Take(game.Wait(0.6), "shop-currency");

        // The waits add up to one chest opening: the pictures come 0.35, 2.45, 2.9 and 4.9 seconds
        // after the tap, so changing one wait shifts the later pictures too.
        album.Take(game.Tap("EpicChest/Key", thenWait: 0.35), "shop-chest-drop");
        album.Take(game.Wait(2.1), "shop-chest-shake");
        album.Take(game.Wait(0.45), "shop-chest-burst");
        album.Take(game.Wait(2), "shop-chest-pieces");
        album.Take(game.Tap("Continue"), "shop-chests");
    }

    private static void TimePacks(Album album, Driver game)
    {
        album.Take(game.Tap("Lobby/Packs"), "packs");

        game.Tap("TimePacks/Monthly").Tap("pack_720h_2/Take").Tap("Continue");
        album.Take(game, "packs-collected");
        game.Tap("TimePacks/Close");
    }

    private static void Wheel(Album album, Driver game)
    {
        album.Take(game.Tap("Lobby/Wheel"), "wheel");
        // The wheel is still turning after 3.25 seconds; the 10 that follow let it stop and show
        // the prize.
        album.Take(game.Tap("FreeSpin", thenWait: 3.25), "wheel-spinning");
        album.Take(game.Wait(10), "wheel-prize");

        // A spin cut short by a crash is paid as the menu comes back.
        game.Tap("Continue").Tap("TicketSpin", thenWait: 1).Relaunch().WaitForScene(SceneNames.MainMenu).Wait(1);
        album.Take(game, "wheel-prize-at-start");
        album.Take(game.Tap("Continue").Tap("Lobby/Wheel"), "wheel-spent");
        game.Tap("WheelMenu/Close");
    }
}
