/*
 * Checks that a save outlives restarts, damage, failed commits, a second copy of the game and a
 * killed process. Play stands for one run of the game: it opens the scratch folder, runs an action
 * on the store, commits and closes. Between runs a test alters the files by hand or through
 * Execute, then opens again and compares values, files and the notice for the player. One run must
 * be closed before the next opens, because a second opening is refused.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Wallwarden.Desktop.Saving;

namespace Wallwarden.Tests.Desktop;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Each entry spoils the save in another way. The cut at 5000 bytes falls inside a page, as
    /// SQLite page sizes are powers of two from 512 up, and it needs a file at least that long.
    /// Wiping the last 4096 bytes keeps the length, and dropping the table leaves a valid database,
    /// so no single simple check finds them all.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["overwritten"] = file => File.WriteAllText(file, new string('x', 9000)),
        ["emptied"] = file => File.WriteAllBytes(file, []),
        ["truncated"] = file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..5000]),
        ["last page wiped"] = file => File.WriteAllBytes(file, [.. File.ReadAllBytes(file)[..^4096], .. new byte[4096]]),
        ["table gone"] = file => Execute(file, "DROP TABLE kv"),
    };

    private readonly ScratchFolder _folder = new();

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private string Save => _folder["save.db"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_come_back_as_they_were_written()
    {
        Play(store =>
        {
            store.SetInt("least", int.MinValue);
            // Text made of digits must stay text: a column that turned it into a number would give
            // back 7.
            store.SetString("digits", "007");
            store.SetString("empty", "");
            store.SetString("name", "Зоя 'the'; \"bold\"");
        });

        var notice = Play(store =>
        {
            Assert.Equal(int.MinValue, store.GetInt("least", 0));
            Assert.Equal("007", store.GetString("digits", "?"));
            Assert.Equal("", store.GetString("empty", "?"));
            Assert.Equal("Зоя 'the'; \"bold\"", store.GetString("name", "?"));
        });

        Assert.Null(notice);
    }

    [Fact]
    public void Values_of_no_usable_kind_read_as_the_default_and_cost_nothing_else()
    {
        Play(store => store.SetInt("gold", 5));
        // None of these rows holds an int or a text under a text key: a real, a blob, a null,
        // 2147483648, which is one above int.MaxValue, then a null key and a blob key.
        Execute(Save, "INSERT INTO kv VALUES ('a', 1.5), ('b', x'00ff'), ('c', NULL), ('d', 2147483648), (NULL, 1), (x'01', 1)");

        Assert.Null(Play(store => Assert.Equal([new("gold", new StoredValue(5))], store.Values.ToList())));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        Play(store => store.SetInt("gold", 5));
        // The backup is expected to hold 5, the state this run started from, and not the 6 it
        // commits.
        Play(store => store.SetInt("gold", 6));
        Damages[damage](Save);
        var damaged = File.ReadAllBytes(Save);

        Assert.Contains("backup has taken its place", Play(store => Assert.Equal(5, store.GetInt("gold", 0))));

        Assert.Equal(damaged, File.ReadAllBytes(_folder["save.damaged-1.db"]));
        // No notice this time: the recovery must have left a good save on disk, not just good
        // values in memory.
        Assert.Null(Play(store => Assert.Equal(5, store.GetInt("gold", 0))));
    }

    [Fact]
    public void Without_a_good_backup_a_new_game_begins_and_no_damaged_file_is_overwritten()
    {
        File.WriteAllText(_folder["save.backup.db"], "no backup at all");
        foreach (var wreck in new[] { "the first wreck", "the second wreck" })
        {
            File.WriteAllText(Save, wreck);
            Assert.Contains("new game", Play(store => Assert.Empty(store.Values)));
        }

        Assert.Equal("the first wreck", File.ReadAllText(_folder["save.damaged-1.db"]));
        Assert.Equal("the second wreck", File.ReadAllText(_folder["save.damaged-2.db"]));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_told_in_the_log_and_the_save_plays_on()
    {
        Play(store => store.SetInt("gold", 5));
        // A folder under the backup's name makes writing that file fail and leaves the save itself
        // alone.
        Directory.CreateDirectory(_folder["save.backup.db"]);
        var log = new Warnings();

        using (var file = SqliteStoreFile.Open(_folder.Root, log))
        {
            Assert.Null(file.Notice);
            Assert.Equal(5, new KeyValueStore(file).GetInt("gold", 0));
        }

        Assert.Contains("backup could not be written", Assert.Single(log.Kept));
    }

    [Fact]
    public void A_file_written_short_of_a_row_or_with_its_journal_left_is_not_taken_as_whole()
    {
        // Each half of a broken character is written as the same mark, so the file keeps one row for the two keys.
        var draft = _folder["draft.db"];
        Dictionary<string, StoredValue> blurred = new() { ["sword\uD800"] = new(1), ["sword\uD801"] = new(2) };
        Assert.Throws<IOException>(() => SaveDatabase.Create(draft, blurred));

        SaveDatabase.Create(draft, new Dictionary<string, StoredValue> { ["gold"] = new(5) });
        Assert.True(SaveDatabase.IsWhole(draft, rows: 1));
        // An empty journal is enough, though the database beside it is unchanged and still has its
        // one row.
        File.WriteAllBytes(draft + SaveDatabase.JournalSuffix, []);
        Assert.False(SaveDatabase.IsWhole(draft, rows: 1));
    }

    [Fact]
    public void A_second_copy_is_refused_and_touches_nothing()
    {
        using (var first = SqliteStoreFile.Open(_folder.Root))
        {
            first.Write(new Dictionary<string, StoredValue> { ["gold"] = new(5) });
            var before = Listing();

            Assert.Throws<SaveInUseException>(() => SqliteStoreFile.Open(_folder.Root));

            Assert.Equal(before, Listing());
        }

        Play(store => Assert.Equal(5, store.GetInt("gold", 0)));

        string[] Listing() =>
            [.. new DirectoryInfo(_folder.Root).GetFiles().Select(file => $"{file} {file.Length} {file.LastWriteTime:O}")];
    }

    [Fact]
    public void A_folder_that_cannot_be_written_still_plays_and_saves_once_it_can()
    {
        // A file in the folder's place stops even an administrator, whom permissions would not.
        var blocked = _folder["blocked"];
        File.WriteAllText(blocked, "");
        using (var file = SqliteStoreFile.Open(blocked))
        {
            var store = new KeyValueStore(file);
            store.SetInt("gold", 5);
            Assert.Throws<IOException>(store.Commit);

            File.Delete(blocked);
            // Gold is not set again, so the failed commit must have kept it as still to be
            // written.
            store.Commit();
        }

        using var reopened = SqliteStoreFile.Open(blocked);
        Assert.Equal(5, new KeyValueStore(reopened).GetInt("gold", 0));
    }

    [Fact]
    public void A_commit_that_fails_half_way_writes_nothing()
    {
        Play(store => store.SetInt("gold", 5));
        // FAIL stops the insert but does not undo earlier changes of the transaction, so a 0
        // already written for gold goes away only if the writer rolls back.
        Execute(Save, "CREATE TRIGGER full BEFORE INSERT ON kv WHEN new.key = 'sword' BEGIN SELECT RAISE(FAIL, 'full'); END");

        Assert.Throws<IOException>(() => Play(store =>
        {
            store.SetInt("gold", 0);
            store.SetInt("sword", 1);
        }));

        Play(store => Assert.Equal(5, store.GetInt("gold", 0)));
    }

    [Fact]
    public void A_process_killed_while_it_writes_leaves_whole_frames_and_loses_none_that_it_committed()
    {
        foreach (var framesBeforeKill in new[] { 1, 7, 16, 17, 40 })
        {
            var committed = ShopUntilKilled(framesBeforeKill);

            Assert.Null(Play(store =>
            {
                var frames = store.Values.Values.Select(value => value.Text is { } text ? int.Parse(text) : value.Number);
                Assert.Equal(2 * EndlessShopper.KeysPerFrame, store.Values.Count);
                // One distinct number means that no frame was torn. The save may be ahead of the
                // last report read, as the shopper runs on until the kill: after a reported 7, 8
                // passes and 6 fails.
                Assert.InRange(Assert.Single(frames.Distinct()), committed, int.MaxValue);
            }));
        }
    }

    private static void Execute(string file, string sql)
    {
        // With pooling, the closed connection would keep its handle on the file, which can block
        // the rewriting, moving and deleting that follow.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>One run of the game. Returns what the player was told at its start.</summary>
    private string? Play(Action<KeyValueStore> run)
    {
        // Disposed even when run or Commit throws, so that the next Play can open the folder. If
        // run throws, nothing is committed.
        using var file = SqliteStoreFile.Open(_folder.Root);
        var store = new KeyValueStore(file);
        run(store);
        store.Commit();
        return file.Notice;
    }

    private sealed class Warnings : ILogSink
    {
        public List<string> Kept { get; } = [];

        public void Write(LogLevel level, string message, Exception? exception)
        {
            if (level == LogLevel.Warning)
            {
                Kept.Add(message);
            }
        }
    }

    /// <summary>Returns the last frame that the process had reported as committed.</summary>
    private int ShopUntilKilled(int frames)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(EndlessShopper).Assembly.Location, EndlessShopper.Switch, _folder.Root];
        using var shopper = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
        try
        {
            // ReadLine waits for each report, so the kill comes only after that many. If the
            // process ends early, it gives null and the parse throws. Frames must be at least 1,
            // as Max of no numbers throws too.
            return Enumerable.Range(0, frames).Max(_ => int.Parse(shopper.StandardOutput.ReadLine()!));
        }
        finally
        {
            // Done in the finally block, so that a failed read leaves no process running. Kill
            // does not wait for the end, and the next run needs the files released.
            shopper.Kill();
            shopper.WaitForExit();
        }
    }
}
