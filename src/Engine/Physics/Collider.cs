namespace Wallwarden.Engine.Physics;

/// <summary>
/// A trigger area that rides on an actor: a circle, or a box that turns with it. Two colliders touch only if one
/// <see cref="Detects"/> the other's <see cref="Layer"/>; both are then told. Deactivating one ends its contacts at once.
/// </summary>
public sealed class Collider : Actor
{
    /// <summary>Raised with the other collider when a contact begins.</summary>
    public event Action<Collider>? Entered;

    public event Action<Collider>? Exited;

    /// <summary>In world units. A collider with no <see cref="BoxSize"/> is a circle.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    public Vector2 BoxSize { get; init; }

    public string Tag { get; init; } = "";

    /// <summary>A bit for what this collider is; 0 if nothing needs to find it.</summary>
    public int Layer { get; init; }

    /// <summary>The bits of the layers that this collider looks for.</summary>
    public int Detects { get; init; }

    /// <summary>The colliders that touch this one, in order of entry.</summary>
    public IReadOnlyList<Collider> Touching => Contacts;

    internal List<Collider> Contacts { get; } = [];

    /// <summary>The <see cref="Id"/>s of <see cref="Contacts"/>, in the same order.</summary>
    internal List<int> ContactIds { get; } = [];

    /// <summary>Given by the world's contacts while the collider is live; -1 otherwise.</summary>
    internal int Id { get; set; } = -1;

    /// <summary>
    /// Of the touching colliders on any of <paramref name="layers"/>, the one whose centre is nearest to a point, with
    /// the square of its distance; of two as near, the one that came first. None, and the square of
    /// <paramref name="reach"/>, if none is nearer than that. In a crowd this is far quicker than asking each collider
    /// where it is, as it reads only what the field keeps of them, side by side.
    /// </summary>
    public (Collider? Nearest, float DistanceSquared) NearestTouching(Vector2 point, int layers, float reach) =>
        World.Current.Contacts.Nearest(this, point, layers, reach);

    internal static void Begin(World world, Collider a, Collider b)
    {
        // Two colliders that look for each other find the same contact twice.
        if (!a.IsLive || !b.IsLive || (b.Looks(a) && a.ContactIds.Contains(b.Id)))
        {
            return;
        }

        a.Meet(b);
        b.Meet(a);
        a.Tell(world, a.Entered, b);
        if (b.Contacts.Count > 0 && b.Contacts[^1] == a)
        {
            b.Tell(world, b.Entered, a);
        }
    }

    internal static void End(World world, Collider a, Collider b)
    {
        if (a.Forget(b) && b.Forget(a))
        {
            a.Tell(world, a.Exited, b);
            b.Tell(world, b.Exited, a);
        }
    }

    internal bool Looks(Collider other) => (Detects & other.Layer) != 0;

    private protected override void OnLivenessChanged(World world)
    {
        if (IsLive)
        {
            world.Contacts.Join(this);
        }
        else
        {
            world.Contacts.Leave(this);
        }
    }

    // Its own riders, if any, come along.
    private protected override void OnMoved()
    {
        if (Id >= 0)
        {
            World.Current.Contacts.Move(this);
        }
        else
        {
            base.OnMoved();
        }
    }

    private void Meet(Collider other)
    {
        Contacts.Add(other);
        ContactIds.Add(other.Id);
    }

    // By id, which compares faster than the colliders do.
    private bool Forget(Collider other)
    {
        var index = ContactIds.IndexOf(other.Id);
        if (index < 0)
        {
            return false;
        }

        Contacts.RemoveAt(index);
        ContactIds.RemoveAt(index);
        return true;
    }

    private void Tell(World world, Action<Collider>? handler, Collider other)
    {
        if (IsLive && handler is not null)
        {
            world.Guard(other, handler);
        }
    }
}
