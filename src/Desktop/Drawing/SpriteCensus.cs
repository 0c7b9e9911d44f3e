namespace Wallwarden.Desktop.Drawing;

/// <summary>Goes through a frame without drawing it, and notes the rasters of its sprites.</summary>
internal sealed class SpriteCensus : BlankPainter
{
    private readonly HashSet<RasterKey> _keys = [];

    public IReadOnlyCollection<RasterKey> Take(World world)
    {
        _keys.Clear();
        world.Draw(this);
        return _keys;
    }

    public override void DrawSprite(Sprite sprite, Rect bounds, Color tint)
    {
        if (tint.A > 0)
        {
            _keys.Add(RasterKey.For(sprite, bounds.Size, tint));
        }
    }
}
