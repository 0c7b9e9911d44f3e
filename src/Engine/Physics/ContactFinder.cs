using System.Runtime.InteropServices;

namespace Wallwarden.Engine.Physics;

/// <summary>
/// Each fixed step, finds every overlap first and only then tells the colliders, so that no handler disturbs the search.
/// Exits come before entries, and older colliders are told before younger ones.
/// </summary>
internal sealed class ContactFinder(World world)
{
    private readonly ColliderGrid _grid = new();

    // The ids of the live colliders in order of joining, -1 where one has left, and where each one stands in it. Read
    // in place of the colliders, which in a crowd lie far apart.
    private readonly List<int> _joined = [];
    private int[] _places = [];
    private int _vacant;
    private readonly List<Collider> _seekers = [];
    private readonly List<(Collider Seeker, Collider Other)> _ended = [];
    private readonly List<(Collider Seeker, Collider Other)> _begun = [];
    private long _mark;

    public void Join(Collider collider)
    {
        _grid.Enrol(collider);
        _grid.Mount(collider);
        if (collider.Id >= _places.Length)
        {
            Array.Resize(ref _places, Math.Max(64, _places.Length * 2));
        }

        _places[collider.Id] = _joined.Count;
        _joined.Add(collider.Id);
    }

    public void Leave(Collider collider)
    {
        _joined[_places[collider.Id]] = -1;
        _vacant++;
        _grid.Unmount(collider.Id);
    }

    /// <summary>Takes note that a live collider has moved, turned, grown or changed its parent.</summary>
    public void Remount(Collider collider) => _grid.Mount(collider);

    /// <summary>Frees the id of a collider that has left and has no contacts left.</summary>
    public void Dismiss(Collider collider) => _grid.Dismiss(collider);

    /// <inheritdoc cref="ColliderGrid.Nearest"/>
    public int Nearest(ReadOnlySpan<int> ids, int layers, Vector2 point, ref float best) =>
        _grid.Nearest(ids, layers, point, ref best);

    public void Step()
    {
        _grid.Clear();
        _seekers.Clear();
        _ended.Clear();
        _begun.Clear();
        if (_vacant * 4 > _joined.Count)
        {
            CloseUp();
        }

        var detects = _grid.Detects;
        foreach (var id in CollectionsMarshal.AsSpan(_joined))
        {
            if (id >= 0)
            {
                _grid.Place(id);
                if (detects[id] != 0)
                {
                    _seekers.Add(_grid[id]);
                }
            }
        }

        foreach (var seeker in _seekers)
        {
            Search(seeker);
        }

        foreach (var (seeker, other) in _ended)
        {
            Collider.End(world, seeker, other);
        }

        foreach (var (seeker, other) in _begun)
        {
            Collider.Begin(world, seeker, other);
        }
    }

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

    // Marking the seeker's present contacts tells old overlaps from new ones without any look-up. Every contact has been
    // placed: a collider that leaves the field ends its contacts at once.
    private void Search(Collider seeker)
    {
        var (wasTouching, isTouching) = (++_mark, ++_mark);
        var detects = seeker.Detects;
        var entries = _grid.Entries;
        var marks = _grid.Marks;
        foreach (var id in seeker.ContactIds)
        {
            if ((detects & entries[id].Layer) != 0)
            {
                marks[id] = wasTouching;
            }
        }

        var shape = entries[seeker.Id].Shape;
        var kept = 0;
        foreach (var id in _grid.Near(shape.Bounds))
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
                    _begun.Add((seeker, _grid[id]));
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
}
