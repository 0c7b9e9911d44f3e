namespace Wallwarden.Engine.Tree;

/// <summary>A place on a <see cref="Roster{T}"/>, given up with <see cref="Leave"/>.</summary>
internal abstract class Seat
{
    public bool IsVacant { get; private set; }

    public void Leave()
    {
        if (!IsVacant)
        {
            IsVacant = true;
            Vacate();
        }
    }

    private protected abstract void Vacate();
}

/// <summary>Those who are called every frame, in order of joining. Anyone may join or leave during a pass.</summary>
/// <remarks>
/// A pass reads only the array of those called: in a crowd, a visit to each one's seat as well would cost more than
/// many calls do. A seat that is left empties its place, and the places close up once a quarter of them are empty.
/// </remarks>
internal sealed class Roster<T>
    where T : class
{
    private T?[] _items = new T?[16];
    private Place[] _places = new Place[16];
    private int _count;
    private int _vacant;

    public Seat Join(T item)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
            Array.Resize(ref _places, _count * 2);
        }

        var place = _places[_count] = new Place(this, _count);
        _items[_count++] = item;
        return place;
    }

    /// <summary>Calls everyone who was there when the pass began and still is.</summary>
    public void ForEach(World world, Action<T, World> call)
    {
        if (_vacant * 4 > _count)
        {
            CloseUp();
        }

        for (int i = 0, count = _count; i < count; i++)
        {
            try
            {
                if (_items[i] is { } item)
                {
                    call(item, world);
                }
            }
            catch (Exception failure) when (world.Survives(failure))
            {
            }
        }
    }

    private void CloseUp()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_items[i] is { } item)
            {
                (_items[kept], _places[kept]) = (item, _places[i]);
                _places[kept].Index = kept;
                kept++;
            }
        }

        Array.Clear(_items, kept, _count - kept);
        Array.Clear(_places, kept, _count - kept);
        (_count, _vacant) = (kept, 0);
    }

    private sealed class Place(Roster<T> roster, int index) : Seat
    {
        private readonly Roster<T> _roster = roster;

        public int Index { get; set; } = index;

        private protected override void Vacate()
        {
            _roster._items[Index] = null;
            _roster._vacant++;
        }
    }
}
