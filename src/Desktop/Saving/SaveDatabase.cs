using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Wallwarden.Desktop.Saving;

/// <summary>
/// One SQLite file of keys and values. It fails with <see cref="InvalidDataException"/> when the file is damaged, and
/// with <see cref="IOException"/> when the fault lies around it.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    /// <summary>The ending of the file in which SQLite keeps the commits that it has yet to fold into the database.</summary>
    public const string JournalSuffix = "-wal";

    private readonly SqliteConnection _connection;

    private SaveDatabase(string file, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(options.ToString());
        try
        {
            _connection.Open();

            // Exclusive locking needs no shared-memory file, so the save can still be read on a full disk.
            Execute("PRAGMA locking_mode=EXCLUSIVE; PRAGMA synchronous=FULL");

            // The file remembers its journal mode, and setting it on a damaged file would write to it.
            if (mode == SqliteOpenMode.ReadWriteCreate)
            {
                Execute("PRAGMA journal_mode=WAL");
            }
        }
        catch (SqliteException failure)
        {
            Dispose();
            throw Translate(failure);
        }
    }

    public static SaveDatabase Open(string file) => new(file, SqliteOpenMode.ReadWrite);

    /// <summary>Makes a new file of these values, and reads it back to be sure of it.</summary>
    public static void Create(string file, IReadOnlyDictionary<string, StoredValue> values)
    {
        File.Delete(file);
        File.Delete(file + JournalSuffix);
        using (var database = new SaveDatabase(file, SqliteOpenMode.ReadWriteCreate))
        {
            database.Write(values);
        }

        if (!IsWhole(file, values.Count))
        {
            throw new IOException($"{file} was not written whole.");
        }
    }

    /// <summary>
    /// Whether a file just made holds every row written to it. A journal left behind means that the disk had no room to
    /// finish the file itself.
    /// </summary>
    public static bool IsWhole(string file, int rows) => !File.Exists(file + JournalSuffix) && Read(file).Count == rows;

    /// <summary>Checks a file and reads it, leaving out whatever is neither a text nor an integer in range.</summary>
    public static Dictionary<string, StoredValue> Read(string file)
    {
        using var database = Open(file);
        try
        {
            return database.Execute("PRAGMA integrity_check(1)") is "ok"
                ? database.ReadRows()
                : throw new InvalidDataException($"{file} fails its integrity check.");
        }
        catch (SqliteException failure)
        {
            throw Translate(failure);
        }
    }

    /// <summary>Writes the changes as one transaction.</summary>
    public void Write(IReadOnlyDictionary<string, StoredValue> changes)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            Execute("CREATE TABLE IF NOT EXISTS kv(key TEXT PRIMARY KEY, value)");
            using var command = Command("INSERT OR REPLACE INTO kv VALUES($key, $value)");
            var keyParameter = command.Parameters.AddWithValue("$key", "");
            var valueParameter = command.Parameters.AddWithValue("$value", "");
            foreach (var (key, value) in changes)
            {
                keyParameter.Value = key;
                valueParameter.Value = value.Text ?? (object)value.Number;
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose() => _connection.Dispose();

    private static Exception Translate(SqliteException failure) => failure.SqliteErrorCode switch
    {
        // A plain error, from statements that never vary, means that the table is not there.
        SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR => new InvalidDataException(failure.Message, failure),
        SQLITE_BUSY => new SaveInUseException(failure),
        _ => new IOException(failure.Message, failure),
    };

    private Dictionary<string, StoredValue> ReadRows()
    {
        Dictionary<string, StoredValue> values = [];
        using var command = Command("SELECT key, value FROM kv");
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            switch (rows.GetValue(0), rows.GetValue(1))
            {
                case (string key, string text):
                    values[key] = new StoredValue(0, text);
                    break;
                case (string key, long number and >= int.MinValue and <= int.MaxValue):
                    values[key] = new StoredValue((int)number);
                    break;
            }
        }

        return values;
    }

    private object? Execute(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
