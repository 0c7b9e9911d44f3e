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

    public Seat Join(Collider collider) => _colliders.Join(collider);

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
        var marks = _grid.Marks;
        foreach (var other in seeker.Contacts)
        {
            if (seeker.Looks(other) && _grid.Holds(other))
            {
                marks[other.Slot] = wasTouching;
            }
        }

        var (shape, detects) = (seeker.Shape, seeker.Detects);
        var shapes = _grid.Shapes;
        var layers = _grid.Layers;
        var self = _grid.Holds(seeker) ? seeker.Slot : -1;
        var kept = 0;
        foreach (var slot in _grid.Near(shape.Bounds))
        {
            ref var mark = ref marks[slot];
            if (mark != isTouching && (detects & layers[slot]) != 0 && slot != self && shape.Overlaps(shapes[slot]))
            {
                if (mark == wasTouching)
                {
                    kept++;
                }
                else
                {
                    _begun.Add((seeker, _grid[slot]));
                }

                mark = isTouching;
            }
        }

        if (kept == seeker.Contacts.Count)
        {
            return;
        }

        foreach (var other in seeker.Contacts)
        {
            if (seeker.Looks(other) && (!_grid.Holds(other) || marks[other.Slot] == wasTouching))
            {
                _ended.Add((seeker, other));
            }
        }
    }
}
