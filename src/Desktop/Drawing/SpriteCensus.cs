namespace Wallwarden.Desktop.Drawing;

/// <summary>Goes through a frame without drawing it, and notes the rasters of its sprites.</summary>
internal sealed class SpriteCensus : IPainter
{
    private readonly HashSet<RasterKey> _keys = [];

    public IReadOnlyCollection<RasterKey> Take(World world)
    {
        _keys.Clear();
        world.Draw(this);
        return _keys;
    }

    public void DrawSprite(Sprite sprite, Rect bounds, Color tint)
    {
        if (tint.A > 0)
        {
            _keys.Add(RasterKey.For(sprite, bounds.Size, tint));
        }
    }

    public void SetTransform(in Matrix3x2 transform)
    {
    }

    public void DrawBox(Rect bounds, in BoxStyle style, float alpha)
    {
    }

    public void DrawText(string line, Vector2 left, in TextStyle style, float alpha)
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
