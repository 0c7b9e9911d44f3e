/*
 * Draws a BoxStyle over the node's bounds, or nothing when either side is zero or less.
 */
namespace Wallwarden.Engine.Graphics;

/// <summary>A rounded rectangle, sharp at any size.</summary>
public class Box(BoxStyle style) : Node
{
    public Box(Color fill, float radius = 0)
        : this(new BoxStyle(fill, radius))
    {
    }

    public BoxStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Fill;
        // Replaces the fill alone, so the radius, outline and any gradient bottom stay.
        set => Style = Style with { Fill = value };
    }

    protected override void Draw(in DrawContext context)
    {
        if (Size.X > 0 && Size.Y > 0)
        {
            context.Begin().DrawBox(Bounds, Style, context.Alpha);
        }
    }
}
