/*
 * Works from Bounds in both directions: DrawChildren pushes it as a clip around the children's
 * drawing, and AdmitsPointer tests the plain rectangle.
 */
namespace Wallwarden.Engine.UI;

/// <summary>Clips its children, and the pointer, to its rectangle.</summary>
public class Mask : Node
{
    public float CornerRadius { get; init; }

    protected override void DrawChildren(in DrawContext context)
    {
        var window = Bounds.Transformed(context.Transform);
        // Nested masks can only narrow Visible: spans 0 to 100 and 60 to 200 leave 60 to 100.
        var visible = new Rect(Vector2.Max(window.Min, context.Visible.Min), Vector2.Min(window.Max, context.Visible.Max));
        context.Begin().PushClip(Bounds, CornerRadius);
        base.DrawChildren(context with { Visible = visible });
        context.Painter.PopClip();
    }

    private protected override bool AdmitsPointer(Vector2 point) => Bounds.Contains(point);
}
