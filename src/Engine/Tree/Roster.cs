namespace Wallwarden.Engine.Tree;

/// <summary>A place on a <see cref="Roster{T}"/>, given up with <see cref="Leave"/>.</summary>
internal class Seat
{
    public bool IsVacant { get; private set; }

    public void Leave() => IsVacant = true;
}

/// <summary>Those who are called every frame, in order of joining. Anyone may join or leave during a pass.</summary>
internal sealed class Roster<T>
{
    private readonly List<Entry> _entries = [];

    public Seat Join(T item)
    {
        var entry = new Entry(item);
        _entries.Add(entry);
        return entry;
    }

    /// <summary>Calls everyone who was there when the pass began and still is.</summary>
    public void ForEach(World world, Action<T, World> call)
    {
        _entries.RemoveAll(static entry => entry.IsVacant);
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            try
            {
                if (_entries[i] is { IsVacant: false } entry)
                {
                    call(entry.Item, world);
                }
            }
            catch (Exception failure) when (world.Survives(failure))
            {
            }
        }
    }

    private sealed class Entry(T item) : Seat
    {
        public T Item { get; } = item;
    }
}
