/*
 * Answers the painter calls with empty virtual methods, so that a subclass passed to World.Draw
 * can walk a frame and react just to what it overrides, as FrameFingerprint does to hash calls.
 */
namespace Wallwarden.Desktop.Drawing;

/// <summary>Draws nothing. What goes through a frame for another purpose overrides the calls that it wants to see.</summary>
public abstract class BlankPainter : IPainter
{
    public virtual void SetTransform(in Matrix3x2 transform)
    {
    }

    public virtual void DrawSprite(Sprite sprite, Rect bounds, Color tint)
    {
    }

    public virtual void DrawBox(Rect bounds, in BoxStyle style, float alpha)
    {
    }

    public virtual void DrawText(string line, Vector2 left, in TextStyle style, float alpha)
    {
    }

    public virtual void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
    }

    /// <summary>
    /// A subclass that tracks nesting must override both kinds of push along with PopClip, or its
    /// depth never returns to zero.
    /// </summary>
    public virtual void PushClip(Rect bounds, float radius)
    {
    }

    public virtual void PushSectorClip(Rect bounds, float share)
    {
    }

    public virtual void PopClip()
    {
    }

    public virtual void BeginTexture(RenderTexture texture)
    {
    }

    public virtual void EndTexture()
    {
    }

    public virtual void DrawTexture(RenderTexture texture, Rect bounds, float alpha)
    {
    }
}
