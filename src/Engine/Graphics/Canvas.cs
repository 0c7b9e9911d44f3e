namespace Wallwarden.Engine.Graphics;

/// <summary>The surface that every screen is laid out on, whatever the window's size: y down, origin at the top left.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);
}
