namespace Wallwarden.Engine.Hosting;

/// <summary>Everything a <see cref="World"/> takes from outside. The same host, and the same taps, give the same game.</summary>
public sealed record Host
{
    public required KeyValueStore Store { get; init; }

    public required Resources Resources { get; init; }

    public required ITextMetrics TextMetrics { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required ILogSink Log { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>The folder that holds the save, for files that belong beside it.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Hands an address to the system's browser. False when no browser could be started.</summary>
    public required Func<Uri, bool> OpenAddress { get; init; }

    /// <summary>Whether an exception from a callback ends the run, instead of being logged while the game goes on.</summary>
    public bool FailFast { get; init; }
}
