using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>
/// One rasterisation of a sprite. Its stretch is rounded up to a quarter of an octave on each axis, so that a sprite
/// whose size changes needs only a few, and one drawn at its own size maps pixel for pixel.
/// </summary>
internal readonly record struct RasterKey(Sprite Sprite, int StepsX, int StepsY, Color Tint)
{
    private const float StepsPerOctave = 4;
    private const int FewestSteps = -16;

    public SKPicture Picture => SvgPictures.Get(Sprite.File, Sprite.PartId);

    /// <summary>The same raster before its tint.</summary>
    public RasterKey Plain => this with { Tint = Color.White };

    public static RasterKey For(Sprite sprite, Vector2 size, Color tint)
    {
        var stretch = Vector2.Abs(size) / sprite.Size;
        return new RasterKey(sprite, Steps(stretch.X), Steps(stretch.Y), tint with { A = 255 });
    }

    public SKSizeI Pixels(float density) => Surfaces.Covering(
        Sprite.Size * density * new Vector2(float.Exp2(StepsX / StepsPerOctave), float.Exp2(StepsY / StepsPerOctave)));

    private static int Steps(float stretch) =>
        stretch == 1 ? 0 : Math.Max((int)MathF.Ceiling((MathF.Log2(stretch) * StepsPerOctave) - 0.01f), FewestSteps);
}
