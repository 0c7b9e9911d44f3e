using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Playtest.Reliability;

/// <summary>Lets a monkey loose for each seed, and says where they went.</summary>
public static class MonkeyRun
{
    /// <returns>The exit code: a failure too where a screen was never reached, or was not known at the start.</returns>
    public static int Play(int taps, int runs, int firstSeed, TextWriter output)
    {
        var tally = MonkeyTally.OfEveryScreen();
        var failures = Trials.Run(
            Enumerable.Range(firstSeed, runs).Select(seed => new Run(seed, (taps + runs - 1) / runs)),
            run => run.Play(tally),
            output);

        output.WriteLine(tally);
        output.WriteLine($"{runs - failures} of {runs} seeds passed.");
        if (tally.Unreached.Count > 0)
        {
            output.WriteLine($"FAILED: no monkey pressed anything on {string.Join(", ", tally.Unreached)}.");
        }

        if (tally.Unknown.Count > 0)
        {
            output.WriteLine($"FAILED: no list of screens knew of {string.Join(", ", tally.Unknown)}.");
        }

        return failures == 0 && tally.Unreached.Count == 0 && tally.Unknown.Count == 0 ? 0 : 1;
    }

    private sealed record Run(int Seed, int Taps)
    {
        public void Play(MonkeyTally tally)
        {
            var disk = new AuditedStoreFile();
            using var game = new Driver(Seed, disk);
            var levels = Config.Load<LevelConfig>(LevelConfig.Path).Data.Count;
            switch (Seed % 4)
            {
                case 0:
                    game.HavingWon(levels).Wealthy(1_000_000).OwningAssorted(60);
                    break;
                case 2:
                    // Out of energy, so that the first battle asks for more.
                    game.HavingWon(levels / 2).Wealthy(3000).OwningAssorted(20).Holding(WalletKeys.Energy, 0);
                    break;
                case 3:
                    game.HavingWon(4).Wealthy(100).AtLesson(0);
                    break;
            }

            new Monkey(game.Launch(), new Random(Seed), tally) { Disk = disk }.Play(Taps);
        }

        public override string ToString() => $"monkey --seed {Seed} --runs 1 --taps {Taps}";
    }
}
