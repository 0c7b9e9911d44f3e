namespace Wallwarden.Engine.Graphics;

/// <summary>What a node inherits when it is drawn.</summary>
/// <param name="Transform">From the node's space to the canvas.</param>
/// <param name="Visible">The part of the canvas that clipping has left.</param>
public readonly record struct DrawContext(IPainter Painter, Matrix3x2 Transform, float Alpha, Rect Visible)
{
    /// <summary>The painter, set to draw in the node's space.</summary>
    public IPainter Begin()
    {
        Painter.SetTransform(Transform);
        return Painter;
    }
}
