namespace Wallwarden.Engine.Graphics;

public readonly record struct Stroke(float Width, Color Color);

/// <summary>A line through settable points of the node's space, painted with each stroke in turn (a glow, then a core).</summary>
public sealed class Line(int pointCount, params Stroke[] strokes) : Node
{
    private readonly Stroke[] _strokes = strokes;
    private readonly Vector2[] _points = new Vector2[pointCount];

    public Span<Vector2> Points => _points;

    protected override void Draw(in DrawContext context)
    {
        var painter = context.Begin();
        foreach (var stroke in _strokes)
        {
            painter.DrawLine(_points, stroke.Width, stroke.Color.Faded(context.Alpha));
        }
    }
}
