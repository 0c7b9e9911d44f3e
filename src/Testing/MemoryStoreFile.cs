namespace Wallwarden.Testing;

/// <summary>A save that lasts as long as the process. It holds what was committed, and nothing else.</summary>
public sealed class MemoryStoreFile : IStoreFile
{
    private readonly Dictionary<string, StoredValue> _committed = [];

    /// <summary>Makes every write fail, as a full disk does.</summary>
    public bool IsFull { get; set; }

    /// <summary>How many transactions have reached the file.</summary>
    public int Transactions { get; private set; }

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

        Transactions++;
    }
}
