using System.Runtime.InteropServices;

namespace Wallwarden.Engine.Physics;

/// <summary>
/// Keeps the place of every live collider and finds their contacts. A collider joins when it becomes live and leaves when
/// it dies or is deactivated; in between, it and the actor that carries it report each move. Each fixed step finds every
/// overlap first and only then tells the colliders, so that no handler disturbs the search. Exits come before entries,
/// and older colliders are told before younger ones.
/// </summary>
/// <remarks>
/// In a crowd, visiting the colliders themselves costs more than the tests do, so what a search reads of each is kept
/// here by id, side by side. So does reading back where each one stands, so a collider whose carrier stands on the field
/// itself rides on it: the carrier reports each move, and its riders' shapes are brought up to date at once. The grid of
/// cells wraps around, so the field has no edge.
/// </remarks>
internal sealed class ContactFinder(World world)
{
    private const int Side = 32;
    private const float CellSize = 1;

    private readonly World _world = world;

    // The ids of the live colliders in order of joining, -1 where one has left. Read in place of the colliders, which in
    // a crowd lie far apart.
    private readonly List<int> _joined = [];
    private int _vacant;

    private readonly Stack<int> _freeIds = new();
    private readonly Stack<int> _freeCarriers = new();
    private readonly List<Collider> _seekers = [];
    private readonly List<(Collider Seeker, Collider Other)> _ended = [];
    private readonly List<(Collider Seeker, Collider Other)> _begun = [];

    // The grid: the colliders placed in this step, the links of each cell's list, and the first link of each cell,
    // counted from 1, so that clearing the array empties the grid.
    private readonly List<int> _placed = [];
    private readonly List<int> _near = [];
    private readonly List<(int Id, int Next)> _links = [];
    private readonly int[] _cells = new int[Side * Side];

    // By id: the collider, what a search reads of it, what it looks for, where it stands in the joined, its mark in the
    // search, and, while it rides on a carrier, how, on which, and the next of that carrier's riders.
    private Collider?[] _colliders = [];
    private Entry[] _entries = [];
    private int[] _detects = [];
    private int[] _places = [];
    private long[] _marks = [];
    private Mount[] _mounts = [];
    private Actor?[] _carriers = [];
    private int[] _nextRiders = [];

    // By the key that a carrier holds while it has riders: the first of them. The others follow from there.
    private int[] _firstRiders = [];
    private long _mark;

    /// <summary>Takes in a collider that has become live. It keeps its id until it has left with no contacts left.</summary>
    public void Join(Collider collider)
    {
        if (collider.Id < 0)
        {
            if (!_freeIds.TryPop(out var id))
            {
                id = _colliders.Length;
                Grow();
            }

            collider.Id = id;
            (_colliders[id], _entries[id].Layer, _detects[id]) = (collider, collider.Layer, collider.Detects);
        }

        Mount(collider);
        _places[collider.Id] = _joined.Count;
        _joined.Add(collider.Id);
    }

    /// <summary>
    /// Takes note that an actor has moved, turned or changed its parent, or that a joined collider has also grown: a
    /// carrier's riders follow it, and a collider mounts itself afresh on whatever carries it now.
    /// </summary>
    public void Move(Actor actor)
    {
        if (actor is Collider { Id: >= 0 } collider)
        {
            Mount(collider);
        }

        var key = actor.RidersKey;
        if (key < 0)
        {
            return;
        }

        // Carried by another actor, this one leaves its riders to be read back at each step.
        if (actor.Parent is Actor)
        {
            while (actor.RidersKey >= 0)
            {
                Unmount(_firstRiders[actor.RidersKey]);
            }

            return;
        }

        var (position, rotation) = (actor.WorldPosition, actor.WorldRotation);
        for (var id = _firstRiders[key]; id >= 0; id = _nextRiders[id])
        {
            Follow(id, position, rotation);
        }
    }

    /// <summary>Lets a collider that is no longer live go, ending its contacts at once.</summary>
    public void Leave(Collider collider)
    {
        _joined[_places[collider.Id]] = -1;
        _vacant++;
        Unmount(collider.Id);
        while (collider.Contacts.Count > 0)
        {
            Collider.End(_world, collider, collider.Contacts[0]);
        }

        // Unless a handler has brought it back.
        if (!collider.IsLive && collider.Id >= 0)
        {
            Unmount(collider.Id);
            _colliders[collider.Id] = null;
            _freeIds.Push(collider.Id);
            collider.Id = -1;
        }
    }

    /// <summary>
    /// Of the colliders touching <paramref name="seeker"/> on any of <paramref name="layers"/>, the first of those whose
    /// centre is nearest to a point, with the square of its distance; none, and the square of <paramref name="reach"/>,
    /// if none is nearer than that. A mounted collider's centre is read here, and only the others' from themselves.
    /// </summary>
    public (Collider? Nearest, float DistanceSquared) Nearest(Collider seeker, Vector2 point, int layers, float reach)
    {
        var (nearest, best) = (-1, reach * reach);
        var ids = CollectionsMarshal.AsSpan(seeker.ContactIds);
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

        return (nearest < 0 ? null : seeker.Contacts[nearest], best);
    }

    public void Step()
    {
        ClearCells();
        _seekers.Clear();
        _ended.Clear();
        _begun.Clear();
        if (_vacant * 4 > _joined.Count)
        {
            CloseUp();
        }

        foreach (var id in CollectionsMarshal.AsSpan(_joined))
        {
            if (id >= 0)
            {
                Place(id);
                if (_detects[id] != 0)
                {
                    _seekers.Add(_colliders[id]!);
                }
            }
        }

        foreach (var seeker in _seekers)
        {
            Search(seeker);
        }

        foreach (var (seeker, other) in _ended)
        {
            Collider.End(_world, seeker, other);
        }

        foreach (var (seeker, other) in _begun)
        {
            Collider.Begin(_world, seeker, other);
        }
    }

    private static (int Left, int Bottom, int Right, int Top) CellsOf(Rect area)
    {
        var (left, bottom) = (Index(area.Min.X), Index(area.Min.Y));
        return (left, bottom, Math.Min(Index(area.Max.X), left + Side - 1), Math.Min(Index(area.Max.Y), bottom + Side - 1));

        static int Index(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }

    /// <summary>
    /// Puts a joined collider on its carrier, if that stands on the field itself, and takes its shape from there; else
    /// leaves it to be read back at each step.
    /// </summary>
    private void Mount(Collider collider)
    {
        var id = collider.Id;
        Unmount(id);
        if (collider.Parent is not Actor carrier || carrier.Parent is Actor)
        {
            return;
        }

        if (carrier.RidersKey < 0)
        {
            carrier.RidersKey = NewCarrier();
        }

        ref var first = ref _firstRiders[carrier.RidersKey];
        (_mounts[id], _carriers[id], _nextRiders[id], first) = (Physics.Mount.Of(collider), carrier, first, id);
        Follow(id, carrier.WorldPosition, carrier.WorldRotation);
    }

    private void Unmount(int id)
    {
        if (_carriers[id] is not { } carrier)
        {
            return;
        }

        _carriers[id] = null;
        var key = carrier.RidersKey;
        ref var link = ref _firstRiders[key];
        while (link != id)
        {
            link = ref _nextRiders[link];
        }

        link = _nextRiders[id];
        if (_firstRiders[key] < 0)
        {
            carrier.RidersKey = -1;
            _freeCarriers.Push(key);
        }
    }

    private int NewCarrier()
    {
        if (!_freeCarriers.TryPop(out var key))
        {
            key = _firstRiders.Length;
            Array.Resize(ref _firstRiders, Math.Max(64, key * 2));
            for (var free = _firstRiders.Length - 1; free > key; free--)
            {
                _freeCarriers.Push(free);
            }
        }

        _firstRiders[key] = -1;
        return key;
    }

    private void Follow(int id, Vector2 carrierPosition, float carrierRotation) =>
        _entries[id].Shape = Shape.Of(in _mounts[id], carrierPosition, carrierRotation);

    private void CloseUp()
    {
        var kept = 0;
        for (var i = 0; i < _joined.Count; i++)
        {
            var id = _joined[i];
            if (id >= 0)
            {
                _places[id] = kept;
                _joined[kept++] = id;
            }
        }

        _joined.RemoveRange(kept, _joined.Count - kept);
        _vacant = 0;
    }

    private void ClearCells()
    {
        if (_placed.Count > 0)
        {
            _placed.Clear();
            _near.Clear();
            _links.Clear();
            Array.Clear(_cells);
        }
    }

    /// <summary>Brings the shape of a collider up to date, and places it if something may look for it.</summary>
    private void Place(int id)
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

    /// <summary>The ids of every collider that may overlap the area, some more than once. Valid until the next call.</summary>
    private ReadOnlySpan<int> Near(Rect area)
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

    // Marking the seeker's present contacts tells old overlaps from new ones without any look-up. Every contact has been
    // placed: a collider that leaves the field ends its contacts at once.
    private void Search(Collider seeker)
    {
        var (wasTouching, isTouching) = (++_mark, ++_mark);
        var detects = seeker.Detects;
        var entries = _entries;
        var marks = _marks;
        foreach (var id in seeker.ContactIds)
        {
            if ((detects & entries[id].Layer) != 0)
            {
                marks[id] = wasTouching;
            }
        }

        var shape = entries[seeker.Id].Shape;
        var kept = 0;
        foreach (var id in Near(shape.Bounds))
        {
            ref var mark = ref marks[id];
            ref readonly var other = ref entries[id];
            if (mark != isTouching && (detects & other.Layer) != 0 && id != seeker.Id && shape.Overlaps(other.Shape))
            {
                if (mark == wasTouching)
                {
                    kept++;
                }
                else
                {
                    _begun.Add((seeker, _colliders[id]!));
                }

                mark = isTouching;
            }
        }

        if (kept == seeker.Contacts.Count)
        {
            return;
        }

        for (var i = 0; i < seeker.ContactIds.Count; i++)
        {
            var id = seeker.ContactIds[i];
            if ((detects & entries[id].Layer) != 0 && marks[id] == wasTouching)
            {
                _ended.Add((seeker, seeker.Contacts[i]));
            }
        }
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
        Array.Resize(ref _detects, size);
        Array.Resize(ref _places, size);
        Array.Resize(ref _marks, size);
        Array.Resize(ref _mounts, size);
        Array.Resize(ref _carriers, size);
        Array.Resize(ref _nextRiders, size);
    }

    private ref int Cell(int x, int y) => ref _cells[((y & (Side - 1)) * Side) + (x & (Side - 1))];

    /// <summary>
    /// What a search reads of one collider, together: apart, each would cost a read of its own. In a crowd the search
    /// reads thousands a step, so the entry holds no more than that.
    /// </summary>
    private struct Entry
    {
        public Shape Shape;
        public int Layer;
    }
}
