using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;

namespace Wallwarden.Engine.Content;

/// <summary>
/// The game's authored content: records under <c>config/</c>, pictures and sounds under <c>assets/</c>. The record at the
/// path "A/B" is the file <c>A/B.json</c>, or else the entry "B" of the table <c>A.json</c>. Each is read once and never
/// changes, so any number of worlds may share one instance.
/// </summary>
public sealed class Resources
{
    private static readonly JsonDocumentOptions JsonOptions = new() { AllowDuplicateProperties = false };

    private readonly Lock _lock = new();
    private readonly JsonBinder _binder;
    private readonly string _configFolder;
    private readonly HashSet<string> _files;
    private readonly HashSet<string> _tables = [];
    private readonly Dictionary<string, JsonElement?> _documents = [];
    private readonly Dictionary<string, object?> _records = [];
    private readonly HashSet<string> _beingRead = [];
    private readonly List<string> _errors = [];
    private readonly List<(object Record, Checker At)> _seen = [];
    private readonly ConcurrentDictionary<string, Sprite> _sprites = [];
    private readonly ConcurrentDictionary<string, AudioClip> _clips = [];

    /// <param name="root">The folder that holds <c>config/</c> and <c>assets/</c>.</param>
    public Resources(string root)
    {
        _binder = new JsonBinder(this);
        _configFolder = Path.Combine(root, "config");
        AssetsFolder = Path.Combine(root, "assets");
        _files = Directory.Exists(_configFolder)
            ? [.. Directory.EnumerateFiles(_configFolder, "*.json", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(_configFolder, file)[..^".json".Length].Replace('\\', '/'))]
            : [];
    }

    public string AssetsFolder { get; }

    /// <exception cref="ContentException">The record is missing or broken.</exception>
    public T Load<T>(string path)
        where T : class => Demand(() => TryLoad<T>(path));

    /// <summary>Every entry of a table, in the order of its file.</summary>
    public IReadOnlyList<T> LoadAll<T>(string table)
        where T : class => Demand(() => TryLoadAll<T>(table));

    /// <summary>A picture, by its path under <c>assets/art</c> without the extension.</summary>
    public Sprite Sprite(string name) => _sprites.TryGetValue(name, out var sprite) ? sprite : DemandSprite(name);

    public AudioClip Clip(string name) => Demand(() => FindClip(name, new Checker(_errors, "assets/sounds")));

    /// <summary>The record, or null after noting what is wrong for <see cref="ThrowIfBroken"/>.</summary>
    public T? TryLoad<T>(string path)
        where T : class
    {
        lock (_lock)
        {
            return (T?)Resolve(path, typeof(T), new Checker(_errors, "config"));
        }
    }

    public IReadOnlyList<T>? TryLoadAll<T>(string table)
        where T : class
    {
        lock (_lock)
        {
            if (!_files.Contains(table))
            {
                Check(table).Fail("the file is missing");
                return null;
            }

            var entries = Document(table)?.EnumerateObject().Select(entry => TryLoad<T>($"{table}/{entry.Name}")).ToList();
            return entries is null || entries.Contains(null) ? null : [.. entries.OfType<T>()];
        }
    }

    /// <summary>Reads a file in a format of its own. <see cref="Load{T}"/> then finds it under its path.</summary>
    public T? TryParse<T>(string path, Func<string?, Checker, T?> parse)
        where T : class
    {
        lock (_lock)
        {
            if (!_records.TryGetValue(path, out var record))
            {
                _records[path] = record = parse(_files.Contains(path) ? File.ReadAllText(FileOf(path)) : null, Check(path));
            }

            return (T?)record;
        }
    }

    /// <summary>Whether a file or a table's entry stands at this path.</summary>
    public bool Exists(string path)
    {
        lock (_lock)
        {
            return _files.Contains(path) || Entry(path) is not null;
        }
    }

    /// <summary>For rules that span files: reports against the file at this path.</summary>
    public Checker Check(string path) => new(_errors, $"config/{path}.json");

    /// <summary>For rules that span files: every sound record of a type that has been read, however deep in its file.</summary>
    public IReadOnlyList<(T Record, Checker At)> Seen<T>()
    {
        lock (_lock)
        {
            return [.. _seen.Where(seen => seen.Record is T).Select(seen => ((T)seen.Record, seen.At))];
        }
    }

    /// <summary>Lists a record for <see cref="Seen{T}"/>. Only readers of a format of their own need to call it.</summary>
    public T Note<T>(T record, Checker at)
        where T : class
    {
        lock (_lock)
        {
            _seen.Add((record, at));
            return record;
        }
    }

    /// <summary>To be called when everything has been loaded: whatever is still unread is a mistake too.</summary>
    /// <exception cref="ContentException">Something was wrong.</exception>
    public void ThrowIfBroken()
    {
        if (_errors.Count == 0)
        {
            foreach (var file in _files.Where(file => !_records.ContainsKey(file)).Order(StringComparer.Ordinal))
            {
                ReportUnread(file);
            }
        }

        if (_errors.Count > 0)
        {
            throw new ContentException([.. _errors.Distinct()]);
        }
    }

    internal object? Resolve(string path, Type type, Checker namedAt)
    {
        if (_records.TryGetValue(path, out var record))
        {
            return record is null || type.IsInstanceOfType(record) ? record : Fail(namedAt, $"'{path}' is not a {type.Name}");
        }

        if (!_beingRead.Add(path))
        {
            return Fail(namedAt, $"'{path}' refers back to itself");
        }

        try
        {
            if (_files.Contains(path))
            {
                return _records[path] = Document(path) is { } json ? _binder.Bind(json, type, Check(path)) : null;
            }

            var (table, name) = Split(path);
            return Entry(path) is { } entry ? _records[path] = _binder.Bind(entry, type, Check(table)[name])
                : _files.Contains(table) && Document(table) is null ? null
                : Fail(namedAt, $"there is no '{path}'");
        }
        finally
        {
            _beingRead.Remove(path);
        }
    }

    internal Sprite? FindSprite(string name, Checker namedAt)
    {
        try
        {
            return _sprites.GetOrAdd(name, name => Graphics.Sprite.Read(name, Path.Combine(AssetsFolder, "art", name + ".svg")));
        }
        catch (Exception failure) when (failure is IOException or XmlException or FormatException)
        {
            namedAt.Fail(failure is IOException
                ? $"there is no picture '{name}'"
                : $"the picture '{name}' is broken: {failure.Message}");
            return null;
        }
    }

    internal AudioClip? FindClip(string name, Checker namedAt)
    {
        if (_clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        var file = Path.Combine(AssetsFolder, "sounds", name + ".json");
        return File.Exists(file)
            ? _clips.GetOrAdd(name, new AudioClip(name, file))
            : (AudioClip?)Fail(namedAt, $"there is no sound '{name}'");
    }

    private static object? Fail(Checker at, string problem)
    {
        at.Fail(problem);
        return null;
    }

    private static (string Table, string Name) Split(string path) =>
        path.LastIndexOf('/') is >= 0 and var slash ? (path[..slash], path[(slash + 1)..]) : ("", path);

    private Sprite DemandSprite(string name) => Demand(() => FindSprite(name, new Checker(_errors, "assets/art")));

    private T Demand<T>(Func<T?> load)
        where T : class
    {
        lock (_lock)
        {
            return load() ?? throw new ContentException([.. _errors.Distinct()]);
        }
    }

    private string FileOf(string path) => Path.Combine(_configFolder, path + ".json");

    private JsonElement? Entry(string path)
    {
        var (table, name) = Split(path);
        if (!_files.Contains(table) || Document(table) is not { } entries || !entries.TryGetProperty(name, out var entry))
        {
            return null;
        }

        _tables.Add(table);
        return entry;
    }

    private JsonElement? Document(string path)
    {
        if (_documents.TryGetValue(path, out var known))
        {
            return known;
        }

        try
        {
            var json = JsonElement.Parse(File.ReadAllText(FileOf(path)), JsonOptions);
            return _documents[path] = json.ValueKind == JsonValueKind.Object
                ? json
                : throw new JsonException("expected an object");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Check(path).Fail(failure.Message);
            return _documents[path] = null;
        }
    }

    private void ReportUnread(string file)
    {
        if (!_tables.Contains(file))
        {
            Check(file).Fail("nothing reads this file");
            return;
        }

        foreach (var entry in Document(file)!.Value.EnumerateObject())
        {
            Check(file).That(_records.ContainsKey($"{file}/{entry.Name}"), entry.Name, "nothing reads this entry");
        }
    }
}
