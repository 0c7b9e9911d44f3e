using Wallwarden.Desktop.Drawing;

namespace Wallwarden.Playtest.Bench;

/// <summary>Passes sprites and texts on to a painter, and drops all else.</summary>
internal sealed class SpritesAndTexts(IPainter painter) : BlankPainter
{
    private readonly IPainter _painter = painter;

    public override void SetTransform(in Matrix3x2 transform) => _painter.SetTransform(transform);

    public override void DrawSprite(Sprite sprite, Rect bounds, Color tint) => _painter.DrawSprite(sprite, bounds, tint);

    public override void DrawText(string line, Vector2 left, in TextStyle style, float alpha) =>
        _painter.DrawText(line, left, style, alpha);
}
