using System.Diagnostics;

namespace Wallwarden.Playtest.Bench;

/// <summary>What a piece of work cost, each time that it was done.</summary>
internal sealed class Samples
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public double Median => Percentile(50);

    public double Mean => _milliseconds.Average();

    public double MeanKilobytes => _bytes / 1024.0 / _milliseconds.Count;

    /// <summary>How many times the work allocated anything at all.</summary>
    public int Allocating { get; private set; }

    public double Percentile(int rank) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(_milliseconds.Count * rank / 100.0) - 1);

    public void Take(Action work)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _bytes += bytes;
        Allocating += bytes > 0 ? 1 : 0;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
