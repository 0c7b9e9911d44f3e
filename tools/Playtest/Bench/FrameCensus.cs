/*
 * Counts drawing calls by kind instead of carrying them out. BattleBench passes it to the world's
 * Draw after each measured frame, to time the walk through the scene, and prints the counts
 * through ToString at the end.
 */
using Wallwarden.Desktop.Drawing;

namespace Wallwarden.Playtest.Bench;

/// <summary>Goes through a frame without drawing it, and counts what it would draw.</summary>
internal sealed class FrameCensus : BlankPainter
{
    private int _sprites;
    private int _texts;
    private int _boxes;
    private int _lines;
    private int _clips;
    private int _sweeps;
    private int _textures;

    public override string ToString() =>
        $"{_sprites} sprites, {_texts} texts, {_boxes} boxes, {_lines} lines, {_clips} clips, {_sweeps} sweeps and {_textures} textures";

    /// <summary>
    /// Needed before each walk, since the counts otherwise add up over frames; ToString then tells
    /// of the last walk alone.
    /// </summary>
    public void Clear() => _sprites = _texts = _boxes = _lines = _clips = _sweeps = _textures = 0;

    public override void DrawSprite(Sprite sprite, Rect bounds, Color tint) => _sprites++;

    public override void DrawText(string line, Vector2 left, in TextStyle style, float alpha) => _texts++;

    public override void DrawBox(Rect bounds, in BoxStyle style, float alpha) => _boxes++;

    /// <summary>
    /// Adds one for a call, however many points the line has.
    /// </summary>
    public override void DrawLine(ReadOnlySpan<Vector2> points, float width, Color color) => _lines++;

    public override void PushClip(Rect bounds, float radius) => _clips++;

    public override void PushSectorClip(Rect bounds, float share) => _sweeps++;

    public override void DrawTexture(RenderTexture texture, Rect bounds, float alpha) => _textures++;
}
