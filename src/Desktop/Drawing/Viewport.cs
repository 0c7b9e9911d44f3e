namespace Wallwarden.Desktop.Drawing;

/// <summary>Where the canvas lies on a surface.</summary>
/// <param name="Scale">Surface pixels to the canvas pixel.</param>
public readonly record struct Viewport(float Scale, Vector2 Offset = default)
{
    public Matrix3x2 Transform => new(Scale, 0, 0, Scale, Offset.X, Offset.Y);

    /// <summary>The canvas as large as it fits, centred on a whole pixel.</summary>
    public static Viewport Letterbox(Vector2 surface)
    {
        var scale = Math.Min(surface.X / Canvas.Width, surface.Y / Canvas.Height);
        return new Viewport(scale, Vector2.Round((surface - (Canvas.Size * scale)) / 2));
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Offset) / Scale;
}
