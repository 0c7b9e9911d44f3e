namespace Wallwarden.Desktop.Saving;

/// <summary>The save and the files around it. Each is replaced by a rename, so a crash leaves the old one or the new.</summary>
internal sealed class SaveFolder(string path) : IDisposable
{
    private const string Journal = SaveDatabase.JournalSuffix;

    private readonly string _path = path;
    private FileStream? _lock;

    public string Save => Path.Combine(_path, "save.db");

    private string Backup => Path.Combine(_path, "save.backup.db");

    private string Draft => Path.Combine(_path, "save.draft.db");

    public static bool IsFileFault(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Keeps other copies of the game out. The system frees the lock when this one ends, however it ends.</summary>
    /// <exception cref="SaveInUseException">Another copy holds it.</exception>
    public void Lock()
    {
        try
        {
            Directory.CreateDirectory(_path);
            _lock ??= File.Open(Path.Combine(_path, "save.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == LockedElsewhere())
        {
            throw new SaveInUseException(failure);
        }
    }

    /// <summary>The save's values, or null when it is missing or damaged.</summary>
    public Dictionary<string, StoredValue>? ReadSave() => ReadIfSound(Save);

    /// <summary>The backup's values, or null when it is missing or damaged.</summary>
    public Dictionary<string, StoredValue>? ReadBackup() => ReadIfSound(Backup);

    public void WriteBackup(IReadOnlyDictionary<string, StoredValue> values)
    {
        SaveDatabase.Create(Draft, values);
        File.Move(Draft, Backup, overwrite: true);
    }

    /// <summary>Puts a new save in place. What was there is moved aside, under a name not yet taken.</summary>
    public void ReplaceSave(IReadOnlyDictionary<string, StoredValue> values)
    {
        SaveDatabase.Create(Draft, values);
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(_path, $"save.damaged-{number}.db"))
            .First(file => !File.Exists(file) && !File.Exists(file + Journal));

        // Left where it is, the old journal would be played into the new save.
        if (File.Exists(Save + Journal))
        {
            File.Move(Save + Journal, aside + Journal);
        }

        if (File.Exists(Save))
        {
            File.Replace(Draft, Save, aside);
        }
        else
        {
            File.Move(Draft, Save);
        }
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>ERROR_SHARING_VIOLATION, or EWOULDBLOCK.</summary>
    private static int LockedElsewhere() =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private static Dictionary<string, StoredValue>? ReadIfSound(string file)
    {
        try
        {
            return File.Exists(file) ? ReadWhereverPossible(file) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>SQLite cannot open a journalled file in a folder that it may not write to; there, a copy is read.</summary>
    private static Dictionary<string, StoredValue> ReadWhereverPossible(string file)
    {
        try
        {
            return SaveDatabase.Read(file);
        }
        catch (IOException failure) when (failure is not SaveInUseException)
        {
            var scratch = Directory.CreateTempSubdirectory("wallwarden-");
            try
            {
                foreach (var part in new[] { file, file + Journal }.Where(File.Exists))
                {
                    File.WriteAllBytes(Path.Combine(scratch.FullName, Path.GetFileName(part)), File.ReadAllBytes(part));
                }

                return SaveDatabase.Read(Path.Combine(scratch.FullName, Path.GetFileName(file)));
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        }
    }
}
