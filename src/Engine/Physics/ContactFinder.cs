namespace Wallwarden.Engine.Physics;

/// <summary>
/// Each fixed step, finds every overlap first and only then tells the colliders, so that no handler disturbs the search.
/// Exits come before entries, and older colliders are told before younger ones.
/// </summary>
internal sealed class ContactFinder(World world)
{
    private readonly Roster<Collider> _colliders = new();
    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _seekers = [];
    private readonly List<(Collider Seeker, Collider Other)> _ended = [];
    private readonly List<(Collider Seeker, Collider Other)> _begun = [];
    private long _mark;

    public Seat Join(Collider collider)
    {
        _grid.Enrol(collider);
        return _colliders.Join(collider);
    }

    /// <summary>Frees the id of a collider that has left and has no contacts left.</summary>
    public void Dismiss(Collider collider) => _grid.Dismiss(collider);

    public void Step()
    {
        _grid.Clear();
        _seekers.Clear();
        _ended.Clear();
        _begun.Clear();
        _colliders.ForEach(world, static (collider, world) => world.Contacts.Place(collider));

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

    private void Place(Collider collider)
    {
        collider.Shape = Shape.Of(collider);
        if (collider.Layer != 0)
        {
            _grid.Add(collider);
        }

        if (collider.Detects != 0)
        {
            _seekers.Add(collider);
        }
    }

    // Marking the seeker's present contacts tells old overlaps from new ones without any look-up.
    private void Search(Collider seeker)
    {
        var (wasTouching, isTouching) = (++_mark, ++_mark);
        var detects = seeker.Detects;
        var marks = _grid.Marks;
        var layers = _grid.Layers;
        foreach (var id in seeker.ContactIds)
        {
            if ((detects & layers[id]) != 0 && _grid.Holds(id))
            {
                marks[id] = wasTouching;
            }
        }

        var shape = seeker.Shape;
        var shapes = _grid.Shapes;
        var kept = 0;
        foreach (var id in _grid.Near(shape.Bounds))
        {
            ref var mark = ref marks[id];
            if (mark != isTouching && (detects & layers[id]) != 0 && id != seeker.Id && shape.Overlaps(shapes[id]))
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
            if ((detects & layers[id]) != 0 && (!_grid.Holds(id) || marks[id] == wasTouching))
            {
                _ended.Add((seeker, seeker.Contacts[i]));
            }
        }
    }
}
