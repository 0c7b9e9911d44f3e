/*
 * Photographs one game from its loading screen to a refused save, each step starting on the screen
 * that the last one left.
 */
namespace Wallwarden.Playtest.Gallery;

internal static class StartupChapter
{
    public static void Take(Album album)
    {
        var disk = new MemoryStoreFile();
        using var game = new Driver(file: disk).HavingWon(1).Holding(ProgressKeys.Exp, 5200).Launch();
        album.Take(game, "loading");

        game.WaitForScene(SceneNames.MainMenu).Wait(1);
        album.Take(game, "level-up");

        game.Tap("Continue").Tap("Settings");
        album.Take(game, "settings");

        // Filled just before the tap, so that the earlier launch could still save.
        disk.IsFull = true;
        game.Log.Expect("The save could not be written");
        game.Tap("SoundOn");
        album.Take(game, "save-notice");
    }
}
