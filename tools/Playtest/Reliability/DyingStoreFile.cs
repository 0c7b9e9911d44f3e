using System.Diagnostics;
using Wallwarden.Desktop.Saving;

namespace Wallwarden.Playtest.Reliability;

/// <summary>
/// A save that counts its commits, and kills its own process in one of them, as a power cut would: at a moment in the
/// commit, or else just after it, so that the kill never strays into a later errand.
/// </summary>
internal sealed class DyingStoreFile(SqliteStoreFile file) : IStoreFile, IDisposable
{
    private readonly SqliteStoreFile _file = file;
    private readonly ManualResetEventSlim _committing = new();
    private int? _fatal;

    public int Commits { get; private set; }

    /// <summary>Kills this process at once.</summary>
    public static void Die() => Process.GetCurrentProcess().Kill();

    /// <summary>Kills this process so long after a signal, or from now.</summary>
    public static void DieAfter(TimeSpan delay, ManualResetEventSlim? signal = null) => new Thread(() =>
    {
        signal?.Wait();
        var clock = Stopwatch.StartNew();
        Thread.Sleep(delay - TimeSpan.FromMilliseconds(Math.Min(delay.TotalMilliseconds, 2)));

        // A sleep may overrun by a millisecond, and a commit takes less.
        while (clock.Elapsed < delay)
        {
            Thread.SpinWait(20);
        }

        Die();
    })
    { IsBackground = true }.Start();

    public IEnumerable<KeyValuePair<string, StoredValue>> ReadAll() => _file.ReadAll();

    public void Write(IReadOnlyDictionary<string, StoredValue> changes)
    {
        var isFatal = Commits++ == _fatal;
        if (isFatal)
        {
            _committing.Set();
        }

        _file.Write(changes);
        if (isFatal)
        {
            Die();
        }
    }

    /// <summary>Dies so far into the commit after the next so many; with none, at once.</summary>
    public void DieIn(int commitsFromNow, TimeSpan into)
    {
        if (commitsFromNow == 0)
        {
            Die();
        }

        // The thread is started before the commit, as one started in it might come only after it.
        _fatal = Commits + commitsFromNow - 1;
        DieAfter(into, _committing);
    }

    public void Dispose()
    {
        _committing.Dispose();
        _file.Dispose();
    }
}
