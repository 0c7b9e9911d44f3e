namespace Wallwarden.Engine.Hosting;

/// <summary>
/// Integers and texts under text keys. A write is visible at once and reaches the file with the rest of its frame,
/// so a price and what it bought are never torn apart.
/// </summary>
public sealed class KeyValueStore(IStoreFile file)
{
    private readonly IStoreFile _file = file;
    private readonly Dictionary<string, StoredValue> _values = new(file.ReadAll());
    private readonly Dictionary<string, StoredValue> _uncommitted = [];

    public IReadOnlyDictionary<string, StoredValue> Values => _values;

    public bool HasUncommittedChanges => _uncommitted.Count > 0;

    public int GetInt(string key, int defaultValue) =>
        _values.TryGetValue(key, out var value) && value.Text is null ? value.Number : defaultValue;

    public string GetString(string key, string defaultValue) => _values.GetValueOrDefault(key).Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, new StoredValue(value));

    public void SetString(string key, string value) => Set(key, new StoredValue(0, value));

    /// <summary>Writes what has changed as one transaction. When that fails the changes are kept for the next try.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public void Commit()
    {
        if (HasUncommittedChanges)
        {
            _file.Write(_uncommitted);
            _uncommitted.Clear();
        }
    }

    private void Set(string key, StoredValue value)
    {
        if (!_values.TryGetValue(key, out var old) || old != value)
        {
            _values[key] = value;
            _uncommitted[key] = value;
        }
    }
}
