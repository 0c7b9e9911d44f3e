using System.Runtime.InteropServices;

namespace Wallwarden.Engine.Physics;

/// <summary>
/// Finds the colliders near a rectangle. The grid wraps around, so the field has no edge. Each collider has a slot, and
/// what a search reads of it is kept here by slot, side by side: in a crowd, visiting the colliders themselves costs more
/// than the tests do.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 1;

    private readonly List<Collider> _all = [];
    private readonly List<int> _near = [];
    private readonly List<(int Slot, int Next)> _links = [];

    // The first link of each cell, counted from 1, so that clearing the array empties the grid.
    private readonly int[] _cells = new int[Side * Side];

    private int[] _everyone = [];
    private Shape[] _shapes = [];
    private int[] _layers = [];
    private long[] _marks = [];

    public int Count => _all.Count;

    /// <summary>Scratch space for <see cref="ContactFinder"/>, by slot.</summary>
    public Span<long> Marks => _marks.AsSpan(0, Count);

    public ReadOnlySpan<Shape> Shapes => _shapes.AsSpan(0, Count);

    public ReadOnlySpan<int> Layers => _layers.AsSpan(0, Count);

    public Collider this[int slot] => _all[slot];

    public void Clear()
    {
        if (_all.Count > 0)
        {
            _all.Clear();
            _near.Clear();
            _links.Clear();
            Array.Clear(_cells);
        }
    }

    /// <summary>Places a collider, whose <see cref="Collider.Shape"/> is up to date, and gives it its slot.</summary>
    public void Add(Collider collider)
    {
        var slot = collider.Slot = _all.Count;
        if (slot == _shapes.Length)
        {
            Grow();
        }

        _shapes[slot] = collider.Shape;
        _layers[slot] = collider.Layer;
        var (left, bottom, right, top) = CellsOf(collider.Shape.Bounds);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var first = ref Cell(x, y);
                _links.Add((slot, first));
                first = _links.Count;
            }
        }

        _all.Add(collider);
    }

    /// <summary>Whether the collider was placed since the grid was last cleared.</summary>
    public bool Holds(Collider collider) => (uint)collider.Slot < (uint)_all.Count && _all[collider.Slot] == collider;

    /// <summary>The slots of every collider that may overlap the area, some more than once. Valid until the next call.</summary>
    public ReadOnlySpan<int> Near(Rect area)
    {
        var (left, bottom, right, top) = CellsOf(area);
        if ((right - left + 1) * (top - bottom + 1) >= Math.Min(_all.Count, Side * 2))
        {
            return _everyone.AsSpan(0, _all.Count);
        }

        _near.Clear();
        var links = CollectionsMarshal.AsSpan(_links);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = Cell(x, y); link != 0; link = links[link - 1].Next)
                {
                    _near.Add(links[link - 1].Slot);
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
        var size = Math.Max(64, _shapes.Length * 2);
        Array.Resize(ref _shapes, size);
        Array.Resize(ref _layers, size);
        Array.Resize(ref _marks, size);
        _everyone = [.. Enumerable.Range(0, size)];
    }

    private ref int Cell(int x, int y) => ref _cells[((y & (Side - 1)) * Side) + (x & (Side - 1))];
}
