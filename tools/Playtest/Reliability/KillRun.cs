using System.Diagnostics;
using Wallwarden.Desktop.Saving;

namespace Wallwarden.Playtest.Reliability;

/// <summary>
/// Kills processes that are running the <see cref="Errands"/> on a real save. Opened again, the save must hold what an
/// undisturbed game holds just before the errand that was under way, or just after it: never a part of one.
/// </summary>
public static class KillRun
{
    internal const string VictimCommand = "errands";

    private const int LongestDelayMilliseconds = 25;

    /// <returns>The exit code.</returns>
    public static int Play(int count, int seed, TextWriter output)
    {
        var start = Errands.StartingSave();
        List<Snapshot> settled = [start];
        using (var game = start.Resume(seed: 1))
        {
            Errands.Run(game, () => settled.Add(Snapshot.Of(game)));
        }

        string[] ledgers = [.. settled.Select(save => Ledger(save with { Time = settled[^1].Time }))];
        var random = new Random(seed);
        var kills = Enumerable.Range(0, count)
            .Select(_ => new Kill(random.Next(Errands.Count), random.NextDouble() * LongestDelayMilliseconds));
        var failures = Trials.Run(kills, kill => Try(kill, start, settled[^1].Time, ledgers), output);
        output.WriteLine($"{count - failures} of {count} kills left a whole save.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Prints a line as it begins each errand, and then stays until it is killed or its parent goes.</summary>
    internal static void BeVictim(string folder)
    {
        Console.WriteLine();
        using var file = SqliteStoreFile.Open(folder);
        using var game = new Driver(seed: 1, file);
        game.Clock.UtcNow = Errands.StartTime;
        Errands.Run(game, Console.WriteLine);
        Console.ReadLine();
    }

    private static void Try(Kill kill, Snapshot start, DateTimeOffset later, string[] ledgers)
    {
        var folder = start.WriteToDisk();
        try
        {
            var errand = RunUntil(kill, folder.FullName);
            using var file = SqliteStoreFile.Open(folder.FullName);
            var ledger = file.Notice ?? Ledger(new Snapshot(new(file.ReadAll()), later));
            if (!ledgers.Skip(errand).Take(2).Contains(ledger))
            {
                var differences = ledger.Split('\n').Except(ledgers[errand].Split('\n'));
                throw new PlaytestException($"Errand {errand} was left half done: {string.Join(", ", differences)}");
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The errand that was under way.</returns>
    private static int RunUntil(Kill kill, string folder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var victim = Process.Start(new ProcessStartInfo(dotnet, [typeof(KillRun).Assembly.Location, VictimCommand, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // What a killed process leaves in its temporary folder then goes with the save.
            Environment = { ["TMPDIR"] = folder, ["TMP"] = folder },
        })!;
        for (var errand = 0; errand <= kill.Errand; errand++)
        {
            _ = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The game ended before it was killed.");
        }

        Thread.Sleep(TimeSpan.FromMilliseconds(kill.DelayMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        return kill.Errand + victim.StandardOutput.ReadToEnd().Count('\n');
    }

    /// <summary>
    /// Every number that a save holds once the game has started on it and paid what it owes, and every piece that it holds.
    /// Materials count together, as a prize of random ones is rolled when it is paid.
    /// </summary>
    public static string Ledger(Snapshot save)
    {
        using var game = save.Resume(seed: 1).LaunchToMenu();
        var resumed = Snapshot.Of(game);
        var numbers = resumed.Values
            .Where(entry => entry.Value.Text is null)
            .GroupBy(entry => Wealth.IsMaterial(entry.Key) ? "materials" : entry.Key, entry => entry.Value.Number)
            .Select(numbers => $"{numbers.Key} {numbers.Sum()}");
        var pieces = resumed.Pieces.Select(piece => $"piece {Wealth.Identity(piece)}");
        return string.Join('\n', numbers.Concat(pieces).Order(StringComparer.Ordinal));
    }

    private sealed record Kill(int Errand, double DelayMilliseconds);
}
