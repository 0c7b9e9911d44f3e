using System.Diagnostics;
using System.Globalization;
using Wallwarden.Desktop.Saving;

namespace Wallwarden.Playtest.Reliability;

/// <summary>
/// Kills processes that are running the <see cref="Errands"/> on a real save. Opened again, the save must hold what an
/// undisturbed game holds just before the errand that was under way, or just after it: never a part of one. And every
/// errand must be whole in itself: what it pays for arrives with the payment, not with a later tap.
/// </summary>
public static class KillRun
{
    internal const string VictimCommand = "errands";

    private const string Materials = "materials";
    private const string Piece = "piece ";

    /// <summary>Longer than a commit of a frame's changes takes.</summary>
    private const double LongestCommitMicroseconds = 1000;

    /// <returns>The exit code.</returns>
    public static int Play(int count, int seed, TextWriter output) => Play(count, seed, output, Errands.Tap);

    /// <param name="tap">How each errand's control is tapped; a test's own may plant a fault.</param>
    /// <returns>The exit code.</returns>
    public static int Play(int count, int seed, TextWriter output, Action<Driver, string> tap)
    {
        var start = Errands.StartingSave();
        List<Snapshot> settled = [start];
        using (var game = start.Resume(seed: 1))
        {
            Errands.Run(game, () => settled.Add(Snapshot.Of(game)), tap);
        }

        var books = settled.Select(save => Books(save with { Time = settled[^1].Time })).ToList();
        if (HalfBought(books) is { } half)
        {
            output.WriteLine($"FAILED: {half}");
            return 1;
        }

        string[] ledgers = [.. books.Select(Ledger)];
        var errands = Time(start);
        var kills = Plan(errands, count, new Random(seed));
        var within = 0;
        var failures = Trials.Run(
            kills,
            kill =>
            {
                if (Try(kill, start, settled[^1].Time, ledgers) == kill.Errand)
                {
                    Interlocked.Increment(ref within);
                }
            },
            output);
        output.WriteLine($"{count - failures} of {count} kills left a whole save.");
        output.WriteLine($"{within} of {count} kills landed in the errand that they were meant for, of " +
            $"{errands.Count} errands that made {errands.Sum(errand => errand.Commits)} commits in " +
            $"{errands.Sum(errand => errand.Duration.TotalMilliseconds):F0} ms.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Prints the milliseconds since it started and the commits so far as it begins each errand, and then stays until
    /// its parent goes. Told of a kill, it kills itself in that commit of the kill's errand: a parent that waited on its
    /// lines would come too late for errands that take less than a millisecond.
    /// </summary>
    internal static void BeVictim(string folder, Kill? kill)
    {
        var clock = Stopwatch.StartNew();
        var begun = 0;
        Console.WriteLine("0 0");
        var isOpening = kill is { Errand: 0, Commit: 0 };
        if (isOpening)
        {
            DyingStoreFile.DieAfter(TimeSpan.FromMicroseconds(kill!.IntoMicroseconds));
        }

        using var dying = new DyingStoreFile(SqliteStoreFile.Open(folder));
        Began();
        using var game = new Driver(seed: 1, dying);
        game.Clock.UtcNow = Errands.StartTime;
        Errands.Run(game, Began, Errands.Tap);
        if (kill is not null)
        {
            // Its commit never came: the kill lands after the last errand.
            DyingStoreFile.Die();
        }

        Console.ReadLine();

        // The first line, of the launch, is printed before the save is opened: the opening takes the backup.
        void Began()
        {
            if (begun > 0)
            {
                Console.WriteLine(FormattableString.Invariant($"{clock.Elapsed.TotalMilliseconds} {dying.Commits}"));
            }

            if (begun++ == kill?.Errand && !isOpening)
            {
                dying.DieIn(kill.Commit, TimeSpan.FromMicroseconds(kill.IntoMicroseconds));
            }
        }
    }

    /// <summary>
    /// Each kill lands in a random commit of its errand, at a random moment in it, or as the errand begins. The launch is
    /// also killed at random moments as it opens the save, which takes its backup.
    /// </summary>
    public static IReadOnlyList<Kill> Plan(IReadOnlyList<(TimeSpan Duration, int Commits)> errands, int count, Random random) =>
    [
        .. Enumerable.Range(0, count)
            .Select(_ => random.Next(errands.Count))
            .Select(errand => random.Next(errands[errand].Commits + 1) is var commit && commit > 0
                ? new Kill(errand, commit, random.NextDouble() * LongestCommitMicroseconds)
                : new Kill(errand, 0, errand == 0 ? random.NextDouble() * errands[0].Duration.TotalMicroseconds : 0)),
    ];

    /// <summary>
    /// What a save holds once the game has started on it and paid what it owes: every number, the pieces, and the texts
    /// that the player owns.
    /// </summary>
    public static Dictionary<string, string> Books(Snapshot save)
    {
        using var game = save.Resume(seed: 1).LaunchToMenu();
        var resumed = Snapshot.Of(game);
        var numbers = resumed.Values
            .Where(entry => entry.Value.Text is null)
            .Select(entry => (entry.Key, Value: $"{entry.Value.Number}"));
        var texts = resumed.Values
            .Where(entry => entry.Key != Wealth.Pieces && Wealth.IsOwnedText(entry.Key))
            .Select(entry => (entry.Key, Value: entry.Value.Text ?? ""));
        var pieces = resumed.Pieces.Select(piece => (Key: $"{Piece}{Wealth.Identity(piece)}", Value: "held"));
        return numbers.Concat(texts).Concat(pieces).ToDictionary(entry => entry.Key, entry => entry.Value);
    }

    /// <summary>
    /// The books as lines, in a fixed order. Materials count together, as a prize of random ones is rolled when it is
    /// paid.
    /// </summary>
    public static string Ledger(Dictionary<string, string> books)
    {
        var materials = books.Keys.Where(Wealth.IsMaterial).Sum(key => Number(books, key));
        return string.Join('\n', books
            .Where(entry => !Wealth.IsMaterial(entry.Key))
            .Select(entry => $"{entry.Key} {entry.Value}")
            .Append($"{Materials} {materials}")
            .Order(StringComparer.Ordinal));
    }

    /// <summary>Names the first errand that paid and got nothing for it: the purchase would then wait on a later one.</summary>
    /// <param name="books">Those before each errand, and after the last.</param>
    public static string? HalfBought(IReadOnlyList<Dictionary<string, string>> books)
    {
        for (var errand = 0; errand + 1 < books.Count; errand++)
        {
            var (before, after) = (books[errand], books[errand + 1]);
            var paid = before.Keys.Where(key => Wealth.IsBalance(key) && Number(after, key) < Number(before, key)).ToList();
            var bought = after.Keys.Any(key => key.StartsWith(Piece, StringComparison.Ordinal)
                ? !before.ContainsKey(key)
                : Wealth.IsOwnedText(key) ? after[key] != before.GetValueOrDefault(key, "")
                : Wealth.IsEarned(key) && Number(after, key) > Number(before, key));
            if (paid.Count > 0 && !bought)
            {
                return $"{Errands.Name(errand)} paid {string.Join(", ", paid.Order(StringComparer.Ordinal))}, " +
                    "and what it bought had not come when the next could begin.";
            }
        }

        return null;
    }

    /// <exception cref="PlaytestException">The save is neither as the errand found it nor as it left it.</exception>
    public static void AssertWhole(string ledger, IReadOnlyList<string> ledgers, int errand)
    {
        if (!ledgers.Skip(errand).Take(2).Contains(ledger))
        {
            var (found, expected) = (ledger.Split('\n'), ledgers[errand].Split('\n'));
            throw new PlaytestException($"{Errands.Name(errand)} was left half done. It holds " +
                $"{List(found.Except(expected))} where the save before it held {List(expected.Except(found))}.");
        }

        static string List(IEnumerable<string> lines) => string.Join(", ", lines.DefaultIfEmpty("nothing else"));
    }

    private static long Number(Dictionary<string, string> books, string key) =>
        long.TryParse(books.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <returns>The errand that was under way.</returns>
    private static int Try(Kill kill, Snapshot start, DateTimeOffset later, string[] ledgers)
    {
        var folder = start.WriteToDisk();
        try
        {
            var errand = RunUntil(kill, folder.FullName);
            using var file = SqliteStoreFile.Open(folder.FullName);
            var ledger = file.Notice ?? Ledger(Books(new Snapshot(new(file.ReadAll()), later)));
            AssertWhole(ledger, ledgers, errand);
            return errand;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>How long each errand takes in a process of its own, which is not killed, and how many commits it makes.</summary>
    private static List<(TimeSpan Duration, int Commits)> Time(Snapshot start)
    {
        var folder = start.WriteToDisk();
        try
        {
            using var victim = StartVictim(folder.FullName, kill: null);
            List<(double Milliseconds, int Commits)> begins = [];
            while (begins.Count <= Errands.Count)
            {
                var line = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The game ended before its errands.");
                var (milliseconds, commits) = (line.Split(' ')[0], line.Split(' ')[1]);
                begins.Add((double.Parse(milliseconds, CultureInfo.InvariantCulture), int.Parse(commits, CultureInfo.InvariantCulture)));
            }

            victim.StandardInput.Close();
            victim.WaitForExit();
            return
            [
                .. begins.Zip(begins.Skip(1), (begin, end) =>
                    (TimeSpan.FromMilliseconds(end.Milliseconds - begin.Milliseconds), end.Commits - begin.Commits)),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The errand that was under way: as many as began, less one.</returns>
    private static int RunUntil(Kill kill, string folder)
    {
        using var victim = StartVictim(folder, kill);
        var begun = victim.StandardOutput.ReadToEnd().Count('\n');
        victim.WaitForExit();
        return begun - 1;
    }

    private static Process StartVictim(string folder, Kill? kill)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] told = kill is null ? [] :
            ["--errand", $"{kill.Errand}", "--commit", $"{kill.Commit}", "--into", FormattableString.Invariant($"{kill.IntoMicroseconds}")];
        return Process.Start(new ProcessStartInfo(dotnet, [typeof(KillRun).Assembly.Location, VictimCommand, folder, .. told])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // What a killed process leaves in its temporary folder then goes with the save.
            Environment = { ["TMPDIR"] = folder, ["TMP"] = folder },
        })!;
    }

    /// <param name="Errand">The errand under way when the kill lands: 0 for the launch, then one for each tap.</param>
    /// <param name="Commit">Which of the errand's commits, from 1; 0 for none, as the errand begins.</param>
    public sealed record Kill(int Errand, int Commit, double IntoMicroseconds);
}
