using System.Collections.Concurrent;

namespace Wallwarden.Playtest.Reliability;

/// <summary>Runs independent games side by side.</summary>
internal static class Trials
{
    private const int MostThreads = 4;

    /// <summary>Runs every trial, whatever becomes of the others, and prints each failure as it happens.</summary>
    /// <returns>How many failed.</returns>
    public static int Run<T>(IEnumerable<T> trials, Action<T> run, TextWriter output)
    {
        var failures = 0;
        Parallel.ForEach(
            Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Min(MostThreads, Environment.ProcessorCount) },
            trial =>
            {
                try
                {
                    run(trial);
                }
                catch (Exception failure)
                {
                    Interlocked.Increment(ref failures);
                    lock (output)
                    {
                        output.WriteLine($"FAILED {trial}: {(failure is PlaytestException ? failure.Message : failure)}");
                    }
                }
            });
        return failures;
    }
}
