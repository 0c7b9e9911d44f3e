using Wallwarden.Game.Publisher.Analytics;

namespace Wallwarden.Game.Publisher.Local;

/// <summary>
/// Events as JSON lines in a file beside the save. They are buffered until a flush, a full buffer or the end of the run.
/// A full file takes the place of the one before it, so there are never more than two.
/// </summary>
public sealed class Journal
{
    public const int LongestFile = 256 * 1024;

    private const int LongestBuffer = 64;

    private readonly List<string> _buffer = [];
    private readonly string _folder = World.Current.Host.DataFolder;
    private readonly string _name;

    public Journal(string name)
    {
        _name = name;
        World.Current.Quitting += Flush;
    }

    /// <param name="parameters">Anything that can be written as JSON.</param>
    public void Add(string eventName, object? parameters)
    {
        var line = new EventParameters { ["time"] = $"{Clock.UtcNow:s}Z", ["event"] = eventName, ["parameters"] = parameters };
        _buffer.Add(line.ToJson());
        if (_buffer.Count >= LongestBuffer)
        {
            Flush();
        }
    }

    /// <summary>Lines that cannot be written are dropped: they are not worth the game's trouble.</summary>
    public void Flush()
    {
        if (_buffer.Count == 0)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(_folder);
            var file = Path.Combine(_folder, $"{_name}.jsonl");
            if (new FileInfo(file) is { Exists: true, Length: >= LongestFile })
            {
                File.Move(file, Path.Combine(_folder, $"{_name}.old.jsonl"), overwrite: true);
            }

            File.AppendAllLines(file, _buffer);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            PublisherLog.Warning($"The {_name} journal could not be written: {failure.Message}");
        }

        _buffer.Clear();
    }
}
