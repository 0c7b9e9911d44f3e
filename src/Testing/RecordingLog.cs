namespace Wallwarden.Testing;

/// <summary>Keeps the latest log lines, and every error that nobody said to expect.</summary>
public sealed class RecordingLog : ILogSink
{
    private const int LinesKept = 2000;

    private readonly Queue<string> _lines = [];
    private readonly List<string> _expected = [];

    public IEnumerable<string> Lines => _lines;

    public List<string> UnexpectedErrors { get; } = [];

    /// <summary>From now on, an error that holds this text does not fail the run.</summary>
    public void Expect(string error) => _expected.Add(error);

    public void Write(LogLevel level, string message, Exception? exception)
    {
        _lines.Enqueue(message);
        if (_lines.Count > LinesKept)
        {
            _lines.Dequeue();
        }

        if (level == LogLevel.Error && !_expected.Exists(message.Contains))
        {
            UnexpectedErrors.Add($"{message} {exception}");
        }
    }
}
