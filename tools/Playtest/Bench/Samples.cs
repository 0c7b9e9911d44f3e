using System.Diagnostics;

namespace Wallwarden.Playtest.Bench;

/// <summary>What a piece of work cost, each time that it was done.</summary>
internal sealed class Samples
{
    private readonly List<double> _milliseconds = [];
    private TimeSpan _processorTime;
    private long _bytes;

    public double Median => Percentile(50);

    public double Mean => _milliseconds.Average();

    /// <summary>Of all threads together. Other programs disturb this far less than they do the clock.</summary>
    public double MeanProcessorTime => _processorTime.TotalMilliseconds / _milliseconds.Count;

    public double MeanKilobytes => _bytes / 1024.0 / _milliseconds.Count;

    /// <summary>How many times the work allocated anything at all.</summary>
    public int Allocating { get; private set; }

    public double Percentile(int rank) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(_milliseconds.Count * rank / 100.0) - 1);

    public void Take(Action work)
    {
        var used = Environment.CpuUsage.TotalTime;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _processorTime += Environment.CpuUsage.TotalTime - used;
        _bytes += bytes;
        Allocating += bytes > 0 ? 1 : 0;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
