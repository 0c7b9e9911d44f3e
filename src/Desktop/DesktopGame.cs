/*
 * Assembles the running game and keeps it going until its loop ends. Play starts the picture,
 * content and sound work, opens the save and the window, then hands the pieces to the world
 * through a Host. ShowFirstFrame draws one frame before the remaining setup, and OpenAddress is
 * the callback the Host carries for opening links.
 */
using System.Diagnostics;
using SDL;
using Wallwarden.Desktop.Drawing;
using Wallwarden.Desktop.Saving;
using Wallwarden.Desktop.Sound;
using Wallwarden.Desktop.Windowing;
using Wallwarden.Game;

namespace Wallwarden.Desktop;

/// <summary>Gives the game a window, a speaker and its save, and plays it.</summary>
internal static class DesktopGame
{
    /// <returns>Whether everything that was played has been saved.</returns>
    public static bool Play(ILogSink log)
    {
        // Each of these spends its first few hundred milliseconds being compiled, so they start side by side.
        SvgPictures.ParseAhead(Paths.Art);
        var content = Task.Run(() => GameContent.Load(AppContext.BaseDirectory, log));
        var sounds = new SoundBank(log);
        sounds.RenderAhead(Paths.Sounds);

        using var save = SqliteStoreFile.Open(Paths.Data, log);
        using var window = new GameWindow();
        // Blocks until the background load is done; a failed load rethrows its own exception here,
        // not wrapped in an AggregateException.
        var resources = content.GetAwaiter().GetResult();
        var mixer = new Mixer(sounds);
        var world = WallwardenGame.Start(new Host
        {
            Store = new KeyValueStore(save),
            Resources = resources,
            TextMetrics = Fonts.Shared,
            Audio = mixer,
            Log = log,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            DataFolder = Paths.Data,
            OpenAddress = OpenAddress,
        });
        if (save.Notice is { } notice)
        {
            Log.Warning(notice);
            world.Notices.Enqueue(new Notice("Your save", notice));
        }

        using var loop = new GameLoop(window, world);
        ShowFirstFrame(loop, window, world);

        // What the first frame can do without comes after it.
        Precompiler.Begin();
        window.SetIcon(SvgPictures.Get(Paths.Icon));
        // Declared last and so disposed first: the speaker goes before the loop, the window and
        // the save.
        using var speaker = new Speaker(mixer, log);
        loop.Run();
        Log.Debug($"Quit after {world.Frame} frames.");
        // Evaluated before the using declarations dispose anything, so the store is asked while
        // its save file is still open.
        return !world.Host.Store.HasUncommittedChanges;
    }

    private static void ShowFirstFrame(GameLoop loop, GameWindow window, World world)
    {
        world.Step(0);
        loop.Draw();
        using var process = Process.GetCurrentProcess();
        // StartTime is local time, hence DateTime.Now; the span also counts the runtime's own
        // start-up before Play.
        var waited = DateTime.Now - process.StartTime;
        var means = window.Gpu is null ? "on the CPU" : "with GL";
        Log.Debug($"First frame after {waited.TotalMilliseconds:F0} ms, drawn {means}.");
    }

    private static bool OpenAddress(Uri address)
    {
        if (SDL3.SDL_OpenURL(address.AbsoluteUri))
        {
            return true;
        }

        Log.Warning($"{address} could not be opened: {SDL3.SDL_GetError()}");
        return false;
    }
}
