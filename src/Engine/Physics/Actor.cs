namespace Wallwarden.Engine.Physics;

/// <summary>
/// A node on a <see cref="Field"/>. Its <see cref="Node.Position"/> is in world units, y up, and its
/// <see cref="Node.Rotation"/> turns counter-clockwise. Its pictures are ordinary nodes, in canvas pixels, y down.
/// </summary>
public class Actor : Node
{
    public const float PixelsPerUnit = 100;

    private static readonly Vector2 UnitInPixels = new(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>A field draws greater depths on top; within one depth, what stands lower is in front.</summary>
    public int Depth { get; set; }

    /// <summary>How many pixels below its position the actor stands, for telling who is in front.</summary>
    public float Footing { get; init; }

    public override Vector2 Center
    {
        get => ToPixels(Position);
        set => Position = ToUnits(value);
    }

    /// <summary>The position on the field, through any actors that this one rides on. Their scale plays no part.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is Actor carrier ? carrier.WorldPosition + Rotate(Position, carrier.WorldRotation) : Position;
        set => Position = Parent is Actor carrier ? Rotate(value - carrier.WorldPosition, -carrier.WorldRotation) : value;
    }

    public float WorldRotation => Rotation + (Parent is Actor carrier ? carrier.WorldRotation : 0);

    /// <summary>The direction that the top of the actor points in.</summary>
    public Vector2 Up
    {
        get => Rotate(Vector2.UnitY, Rotation);
        set => Rotation = value == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(-value.X, value.Y));
    }

    protected override float ClockwiseDegrees => -Rotation;

    /// <summary>An offset in world units as an offset between pictures.</summary>
    public static Vector2 ToPixels(Vector2 units) => units * UnitInPixels;

    public static Vector2 ToUnits(Vector2 pixels) => pixels / UnitInPixels;

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        if (degrees == 0 || vector == Vector2.Zero)
        {
            return vector;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }

    /// <summary>
    /// Given by the world's contacts while colliders ride on this actor, and -1 otherwise. So that they can keep the
    /// riders in place, the actor tells them whenever it moves.
    /// </summary>
    internal int RidersKey { get; set; } = -1;

    private protected override void OnMoved()
    {
        if (RidersKey >= 0)
        {
            World.Current.Contacts.Move(this);
        }
    }

    /// <summary>Steps off whatever carries the actor onto the field itself, staying where it is.</summary>
    public void Detach()
    {
        if (Closest<Field>() is { } stage)
        {
            (Position, Rotation) = (WorldPosition, WorldRotation);
            stage.Add(this);
        }
    }
}
