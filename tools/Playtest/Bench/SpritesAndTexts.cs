namespace Wallwarden.Playtest.Bench;

/// <summary>Passes sprites and texts on to a painter, and drops all else.</summary>
internal sealed class SpritesAndTexts(IPainter painter) : IPainter
{
    public void SetTransform(in Matrix3x2 transform) => painter.SetTransform(transform);

    public void DrawSprite(Sprite sprite, Rect bounds, Color tint) => painter.DrawSprite(sprite, bounds, tint);

    public void DrawText(string line, Vector2 left, in TextStyle style, float alpha) =>
        painter.DrawText(line, left, style, alpha);

    public void DrawBox(Rect bounds, in BoxStyle style, float alpha)
    {
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color)
    {
    }

    public void PushClip(Rect bounds, float radius)
    {
    }

    public void PushSectorClip(Rect bounds, float share)
    {
    }

    public void PopClip()
    {
    }

    public void BeginTexture(RenderTexture texture)
    {
    }

    public void EndTexture()
    {
    }

    public void DrawTexture(RenderTexture texture, Rect bounds, float alpha)
    {
    }
}
