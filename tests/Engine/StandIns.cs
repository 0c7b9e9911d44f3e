namespace Wallwarden.Tests.Engine;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}

/// <summary>A save that holds what was committed, and refuses all of it while it is full.</summary>
public sealed class MemoryStore : IStoreFile
{
    private readonly Dictionary<string, StoredValue> _committed = [];

    public bool IsFull { get; set; }

    public IEnumerable<KeyValuePair<string, StoredValue>> ReadAll() => _committed;

    public void Write(IReadOnlyDictionary<string, StoredValue> changes)
    {
        if (IsFull)
        {
            throw new IOException("The disk is full.");
        }

        foreach (var (key, value) in changes)
        {
            _committed[key] = value;
        }
    }
}

/// <summary>Keeps every error that nobody said to expect.</summary>
public sealed class RecordingLog : ILogSink
{
    private readonly List<string> _expected = [];

    public List<string> UnexpectedErrors { get; } = [];

    public void Expect(string error) => _expected.Add(error);

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (level == LogLevel.Error && !_expected.Exists(message.Contains))
        {
            UnexpectedErrors.Add($"{message} {exception}");
        }
    }
}

/// <summary>Every letter, blank and weight half as wide as the font is high.</summary>
public sealed class HalfWideLetters : ITextMetrics
{
    public float Measure(ReadOnlySpan<char> line, FontWeight weight) => line.Length / 2f;
}

public sealed class Silence : IAudioOutput
{
    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    public void Play(object voice, AudioClip clip, float volume)
    {
    }

    public void Stop(object voice)
    {
    }
}
