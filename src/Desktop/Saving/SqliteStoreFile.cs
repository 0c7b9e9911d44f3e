namespace Wallwarden.Desktop.Saving;

/// <summary>The player's save. It opens even where nothing can be written; each write then tries afresh.</summary>
public sealed class SqliteStoreFile : IStoreFile, IDisposable
{
    private const string Restored =
        "Your save was damaged, so the last good backup has taken its place. Your latest progress may be missing.";

    private const string Restarted =
        "Your save was damaged and there was no good backup, so a new game has begun. The damaged file has been kept.";

    private readonly SaveFolder _folder;
    private readonly Dictionary<string, StoredValue> _valuesAtStart;
    private bool _needsNewFile;
    private SaveDatabase? _database;

    private SqliteStoreFile(SaveFolder folder, ILogSink? log)
    {
        _folder = folder;
        IfWritable(folder.Lock);
        var values = folder.ReadSave();
        _needsNewFile = values is null;
        if (values is null && File.Exists(folder.Save))
        {
            values = folder.ReadBackup();
            Notice = values is null ? Restarted : Restored;
        }

        _valuesAtStart = values ?? [];
        IfWritable(() =>
        {
            Connect();
            if (Notice is null && _valuesAtStart.Count > 0)
            {
                TakeBackup(log);
            }
        });
    }

    /// <summary>What the player must be told, if the save had to be recovered.</summary>
    public string? Notice { get; }

    /// <summary>Opens the save in a folder, making it or recovering it as needed, and takes a backup of a good one.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game has it open.</exception>
    /// <param name="log">Told of a backup that could not be taken.</param>
    /// <exception cref="IOException">It is there but cannot be read; a new game would in time be written over it.</exception>
    public static SqliteStoreFile Open(string folder, ILogSink? log = null)
    {
        var files = new SaveFolder(folder);
        try
        {
            return new SqliteStoreFile(files, log);
        }
        catch (Exception failure) when (SaveFolder.IsFileFault(failure))
        {
            files.Dispose();
            throw failure as SaveInUseException ?? new IOException($"The save cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>The values that the save held when it was opened.</summary>
    public IEnumerable<KeyValuePair<string, StoredValue>> ReadAll() => _valuesAtStart;

    public void Write(IReadOnlyDictionary<string, StoredValue> changes)
    {
        try
        {
            Connect().Write(changes);
        }
        catch (Exception failure) when (IsWriteFault(failure))
        {
            // A connection made while the file was read-only stays so; the next try gets a new one.
            _database?.Dispose();
            _database = null;
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose()
    {
        _database?.Dispose();
        _folder.Dispose();
    }

    private static bool IsWriteFault(Exception failure) => SaveFolder.IsFileFault(failure) || failure is InvalidDataException;

    private static void IfWritable(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (IsWriteFault(failure) && failure is not SaveInUseException)
        {
            // The game can be played all the same, and the first commit that fails tells the player.
        }
    }

    /// <summary>
    /// The save itself is sound and plays on, so a failure here costs only the fresh copy: the older backup stays, and
    /// someone looking into a lost save must be able to read why it was older.
    /// </summary>
    private void TakeBackup(ILogSink? log)
    {
        try
        {
            _folder.WriteBackup(_valuesAtStart);
        }
        catch (Exception failure) when (IsWriteFault(failure))
        {
            log?.Write(LogLevel.Warning, $"The backup could not be written, so the one before stays: {failure.Message}", null);
        }
    }

    private SaveDatabase Connect()
    {
        if (_database is null)
        {
            _folder.Lock();
            if (_needsNewFile)
            {
                _folder.ReplaceSave(_valuesAtStart);
                _needsNewFile = false;
            }

            _database = SaveDatabase.Open(_folder.Save);
        }

        return _database;
    }
}
