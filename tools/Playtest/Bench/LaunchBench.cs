/*
 * Times launches of the game as a separate process, one after another, and reports their median. A
 * launch gets a new temporary directory as its data home, so no log exists there when the clock
 * starts; the clock is read once that log contains "First frame".
 */
using System.Diagnostics;

namespace Wallwarden.Playtest.Bench;

/// <summary>Starts the real program on an empty save, and waits for its log to tell of the first frame.</summary>
internal static class LaunchBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Measure(Report report, int launches)
    {
        if (!OperatingSystem.IsLinux())
        {
            report.Note("The launch is measured only on Linux, where the game can be kept away from your save.");
            return;
        }

        var seconds = Enumerable.Range(0, launches).Select(_ => TimeLaunch().TotalSeconds).Order().ToArray();
        // The times are in ascending order, so five launches give the third and one gives itself.
        // With no launches the index would be out of range.
        report.Under("launch to first frame", seconds[launches / 2], 1, "s",
            $"median of {launches}, slowest {seconds[^1]:F2} s");
    }

    private static TimeSpan TimeLaunch()
    {
        var home = Directory.CreateTempSubdirectory("wallwarden-");
        var log = Path.Combine(home.FullName, "Wallwarden", "wallwarden.log");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Wallwarden.dll")])
        {
            Environment = { ["XDG_DATA_HOME"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        // A virtual screen restarts when its last window closes, and that wait is not the game's.
        Thread.Sleep(500);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("First frame"))
            {
                // WaitForExit doubles as the pause between looks at the log, so the time can be
                // some 5 ms late.
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                {
                    throw new PlaytestException("The game did not reach its first frame.");
                }
            }

            return clock.Elapsed;
        }
        finally
        {
            // The game has to be gone before its directory is deleted, or it could still be
            // writing there.
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
