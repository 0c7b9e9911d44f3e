namespace Wallwarden.Engine.Physics;

/// <summary>Finds the colliders near a rectangle. The grid wraps around, so the field has no edge.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 1;

    private readonly List<Collider> _all = [];
    private readonly List<Collider> _near = [];
    private readonly List<(int Collider, int Next)> _links = [];

    // The first link of each cell, counted from 1, so that clearing the array empties the grid.
    private readonly int[] _cells = new int[Side * Side];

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

    public void Add(Collider collider)
    {
        var (left, bottom, right, top) = CellsOf(collider.Shape.Bounds);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var first = ref Cell(x, y);
                _links.Add((_all.Count, first));
                first = _links.Count;
            }
        }

        _all.Add(collider);
    }

    /// <summary>Every collider that may overlap the area, some more than once. Valid until the next call.</summary>
    public List<Collider> Near(Rect area)
    {
        var (left, bottom, right, top) = CellsOf(area);
        if ((right - left + 1) * (top - bottom + 1) >= Math.Min(_all.Count, Side * 2))
        {
            return _all;
        }

        _near.Clear();
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = Cell(x, y); link != 0; link = _links[link - 1].Next)
                {
                    _near.Add(_all[_links[link - 1].Collider]);
                }
            }
        }

        return _near;
    }

    private static (int Left, int Bottom, int Right, int Top) CellsOf(Rect area)
    {
        var (left, bottom) = (Index(area.Min.X), Index(area.Min.Y));
        return (left, bottom, Math.Min(Index(area.Max.X), left + Side - 1), Math.Min(Index(area.Max.Y), bottom + Side - 1));

        static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }

    private ref int Cell(int x, int y) => ref _cells[((y & (Side - 1)) * Side) + (x & (Side - 1))];
}
