namespace Wallwarden.Engine.Physics;

/// <summary>
/// A collider placed on the field: a circle, or a box that turns. A crowd's search reads many of these, so a circle
/// keeps its radius where a box keeps half its size, and only a box has a direction: <see cref="Right"/> is zero for a
/// circle.
/// </summary>
internal readonly record struct Shape
{
    private readonly Vector2 _extent;

    private Shape(Vector2 center, Vector2 extent, Vector2 right) => (Center, _extent, Right) = (center, extent, right);

    public Vector2 Center { get; }

    /// <summary>The direction of a box's own x axis; zero for a circle.</summary>
    public Vector2 Right { get; }

    public Rect Bounds
    {
        get
        {
            var reach = IsBox ? (Vector2.Abs(Right) * Half.X) + (Vector2.Abs(Up) * Half.Y) : new Vector2(Radius);
            return new Rect(Center - reach, Center + reach);
        }
    }

    private bool IsBox => Right != Vector2.Zero;

    private float Radius => _extent.X;

    private Vector2 Half => _extent;

    private Vector2 Up => new(-Right.Y, Right.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, new Vector2(radius, 0), default);

    /// <param name="right">The direction of the box's own x axis, of length 1.</param>
    public static Shape Box(Vector2 center, Vector2 size, Vector2 right) => new(center, size / 2, right);

    public static Shape Of(Collider collider) => collider.BoxSize == Vector2.Zero
        ? Circle(collider.WorldPosition, collider.Radius)
        : Box(collider.WorldPosition, collider.BoxSize, Actor.Rotate(Vector2.UnitX, collider.WorldRotation));

    /// <summary>The same as <see cref="Of(Collider)"/> for a collider on a carrier that stands on the field itself.</summary>
    public static Shape Of(in Mount mount, Vector2 carrierPosition, float carrierRotation)
    {
        var center = carrierPosition + Actor.Rotate(mount.Position, carrierRotation);
        return mount.BoxSize == Vector2.Zero
            ? Circle(center, mount.Radius)
            : Box(center, mount.BoxSize, Actor.Rotate(Vector2.UnitX, mount.Rotation + carrierRotation));
    }

    public bool Overlaps(in Shape other) => (IsBox, other.IsBox) switch
    {
        (false, false) => Vector2.DistanceSquared(Center, other.Center) <= (Radius + other.Radius) * (Radius + other.Radius),
        (true, false) => TouchesCircle(other),
        (false, true) => other.TouchesCircle(this),
        (true, true) => !HasSideBetween(other) && !other.HasSideBetween(this),
    };

    private bool TouchesCircle(in Shape circle)
    {
        var offset = circle.Center - Center;
        var local = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up));
        return Vector2.DistanceSquared(local, Vector2.Clamp(local, -Half, Half)) <= circle.Radius * circle.Radius;
    }

    private bool HasSideBetween(in Shape box) =>
        MathF.Abs(Vector2.Dot(box.Center - Center, Right)) > Half.X + box.ReachAlong(Right) ||
        MathF.Abs(Vector2.Dot(box.Center - Center, Up)) > Half.Y + box.ReachAlong(Up);

    private float ReachAlong(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(Right, axis)) * Half.X) + (MathF.Abs(Vector2.Dot(Up, axis)) * Half.Y);
}

/// <summary>What a collider's shape takes from the collider itself, as opposed to its carrier.</summary>
internal readonly record struct Mount(Vector2 Position, float Rotation, float Radius, Vector2 BoxSize)
{
    public static Mount Of(Collider collider) => new(collider.Position, collider.Rotation, collider.Radius, collider.BoxSize);
}
