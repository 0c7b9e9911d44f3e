/*
 * Rectangle arithmetic on two corners, whose order is not checked; edges count as inside, so
 * rectangles that merely touch overlap.
 */
namespace Wallwarden.Engine.Graphics;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var size = Size;
        // Each side contributes the absolute extent of its turned axis, so a 4 by 2 rectangle
        // turned by 90 degrees comes out 2 by 4 around the moved centre.
        return Around(
            Vector2.Transform(Center, transform),
            (Vector2.Abs(new Vector2(transform.M11, transform.M12)) * size.X) +
            (Vector2.Abs(new Vector2(transform.M21, transform.M22)) * size.Y));
    }
}
