using System.Runtime.InteropServices;

namespace Wallwarden.Engine.Physics;

/// <summary>
/// Finds the colliders near a rectangle. The grid wraps around, so the field has no edge. Each joined collider has an
/// id, and what a search reads of it is kept here by id, side by side: in a crowd, visiting the colliders themselves
/// costs more than the tests do. So does reading back where each one stands, so a collider whose carrier stands on the
/// field itself is <see cref="Mount"/>ed on it, and the carrier brings its shape up to date whenever it moves.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 1;

    private readonly List<int> _placed = [];
    private readonly List<int> _near = [];
    private readonly List<(int Id, int Next)> _links = [];
    private readonly Stack<int> _freeIds = new();

    // The first link of each cell, counted from 1, so that clearing the array empties the grid.
    private readonly int[] _cells = new int[Side * Side];

    private Collider?[] _colliders = [];
    private Entry[] _entries = [];
    private Mount[] _mounts = [];
    private Actor?[] _carriers = [];
    private int[] _detects = [];
    private long[] _marks = [];

    /// <summary>By id.</summary>
    public ReadOnlySpan<Entry> Entries => _entries;

    /// <summary>By id: scratch space for <see cref="ContactFinder"/>.</summary>
    public Span<long> Marks => _marks;

    public ReadOnlySpan<int> Detects => _detects;

    public Collider this[int id] => _colliders[id]!;

    /// <summary>Gives a collider that joins the field its id, which it keeps until it is dismissed.</summary>
    public void Enrol(Collider collider)
    {
        if (collider.Id >= 0)
        {
            return;
        }

        if (!_freeIds.TryPop(out var id))
        {
            id = _colliders.Length;
            Grow();
        }

        (collider.Id, _colliders[id], _entries[id].Layer, _detects[id]) = (id, collider, collider.Layer, collider.Detects);
    }

    public void Dismiss(Collider collider)
    {
        if (collider.Id >= 0)
        {
            Unmount(collider.Id);
            _colliders[collider.Id] = null;
            _freeIds.Push(collider.Id);
            collider.Id = -1;
        }
    }

    public void Clear()
    {
        if (_placed.Count > 0)
        {
            _placed.Clear();
            _near.Clear();
            _links.Clear();
            Array.Clear(_cells);
        }
    }

    /// <summary>
    /// Puts an enrolled collider on its carrier, if that stands on the field itself, and takes its shape from there.
    /// Each change to the collider's position, rotation, size or parent mounts it afresh.
    /// </summary>
    public void Mount(Collider collider)
    {
        var id = collider.Id;
        Unmount(id);
        if (collider.Parent is Actor carrier && carrier.Parent is not Actor)
        {
            (_mounts[id], _carriers[id]) = (Physics.Mount.Of(collider), carrier);
            carrier.Carry(this, id);
            Follow(id, carrier.WorldPosition, carrier.WorldRotation);
        }
    }

    /// <summary>Leaves the collider to be read back at each step.</summary>
    public void Unmount(int id)
    {
        _carriers[id]?.Drop(id);
        _carriers[id] = null;
    }

    /// <summary>Called by the carrier of a mounted collider whenever it moves.</summary>
    public void Follow(int id, Vector2 carrierPosition, float carrierRotation) =>
        _entries[id].Shape = Shape.Of(in _mounts[id], carrierPosition, carrierRotation);

    /// <summary>Brings the shape of a collider up to date, and places it if something may look for it.</summary>
    public void Place(int id)
    {
        ref var entry = ref _entries[id];
        if (_carriers[id] is null)
        {
            entry.Shape = Shape.Of(_colliders[id]!);
        }

        if (entry.Layer == 0)
        {
            return;
        }

        var (left, bottom, right, top) = CellsOf(entry.Shape.Bounds);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var first = ref Cell(x, y);
                _links.Add((id, first));
                first = _links.Count;
            }
        }

        _placed.Add(id);
    }

    /// <summary>
    /// Of some enrolled colliders, the index of the first of those on any of <paramref name="layers"/> whose centre is
    /// nearest to a point, if it is nearer than the square root of <paramref name="best"/>, which then becomes the square
    /// of its distance; otherwise -1. A mounted collider's centre is read here, and only the others' from themselves.
    /// </summary>
    public int Nearest(ReadOnlySpan<int> ids, int layers, Vector2 point, ref float best)
    {
        var nearest = -1;
        for (var i = 0; i < ids.Length; i++)
        {
            var id = ids[i];
            ref readonly var entry = ref _entries[id];
            if ((entry.Layer & layers) == 0)
            {
                continue;
            }

            var center = _carriers[id] is null ? _colliders[id]!.WorldPosition : entry.Shape.Center;
            var distance = Vector2.DistanceSquared(center, point);
            if (distance < best)
            {
                (nearest, best) = (i, distance);
            }
        }

        return nearest;
    }

    /// <summary>The ids of every collider that may overlap the area, some more than once. Valid until the next call.</summary>
    public ReadOnlySpan<int> Near(Rect area)
    {
        var (left, bottom, right, top) = CellsOf(area);
        if ((right - left + 1) * (top - bottom + 1) >= Math.Min(_placed.Count, Side * 2))
        {
            return CollectionsMarshal.AsSpan(_placed);
        }

        _near.Clear();
        var links = CollectionsMarshal.AsSpan(_links);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = Cell(x, y); link != 0; link = links[link - 1].Next)
                {
                    _near.Add(links[link - 1].Id);
                }
            }
        }

        return CollectionsMarshal.AsSpan(_near);
    }

    private static (int Left, int Bottom, int Right, int Top) CellsOf(Rect area)
    {
        var (left, bottom) = (Index(area.Min.X), Index(area.Min.Y));
        return (left, bottom, Math.Min(Index(area.Max.X), left + Side - 1), Math.Min(Index(area.Max.Y), bottom + Side - 1));

        static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }

    private void Grow()
    {
        var size = Math.Max(64, _colliders.Length * 2);
        for (var id = size - 1; id > _colliders.Length; id--)
        {
            _freeIds.Push(id);
        }

        Array.Resize(ref _colliders, size);
        Array.Resize(ref _entries, size);
        Array.Resize(ref _mounts, size);
        Array.Resize(ref _carriers, size);
        Array.Resize(ref _detects, size);
        Array.Resize(ref _marks, size);
    }

    private ref int Cell(int x, int y) => ref _cells[((y & (Side - 1)) * Side) + (x & (Side - 1))];

    /// <summary>
    /// What a search reads of one collider, together: apart, each would cost a read of its own. In a crowd the search
    /// reads thousands a step, so the entry holds no more than that.
    /// </summary>
    internal struct Entry
    {
        public Shape Shape;
        public int Layer;
    }
}
