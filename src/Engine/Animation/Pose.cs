/*
 * Folds animated channel values into one Pose, beginning at Rest, through Apply; Move then turns
 * the result into the context that the animated thing is drawn with.
 */
namespace Wallwarden.Engine.Animation;

public enum Channel
{
    /// <summary>Canvas pixels to the right.</summary>
    X,

    /// <summary>Canvas pixels down.</summary>
    Y,

    /// <summary>Degrees, clockwise.</summary>
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>How far an animation has moved something from where it rests.</summary>
internal record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>
    /// Offsets and angles add up while scales and alpha multiply, so values combine: from Rest,
    /// Scale 2 and then ScaleX 0.5 give (1, 2). Alpha is the fallback arm, so a new channel needs
    /// an arm of its own.
    /// </summary>
    public void Apply(Channel channel, float value) => this = channel switch
    {
        Channel.X => this with { Offset = Offset + new Vector2(value, 0) },
        Channel.Y => this with { Offset = Offset + new Vector2(0, value) },
        Channel.Rotation => this with { Rotation = Rotation + value },
        Channel.Scale => this with { Scale = Scale * value },
        Channel.ScaleX => this with { Scale = Scale * new Vector2(value, 1) },
        Channel.ScaleY => this with { Scale = Scale * new Vector2(1, value) },
        _ => this with { Alpha = Alpha * value },
    };

    public readonly DrawContext Move(in DrawContext context, Vector2 pivot)
    {
        var transform = Matrix3x2.CreateScale(Scale, pivot);
        if (Rotation != 0)
        {
            transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        }

        // Added last, so the offset is neither scaled nor turned by the pose itself, only by the
        // context's transform.
        transform.Translation += Offset;
        return context with { Transform = transform * context.Transform, Alpha = context.Alpha * Alpha };
    }
}
