using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

public static class Screenshot
{
    /// <summary>Writes a world's current frame as a PNG. It needs no display, and threads may take their own at once.</summary>
    /// <param name="scale">Picture pixels to the canvas pixel.</param>
    public static void Save(World world, string file, float scale)
    {
        using var surface = Surfaces.Create(gpu: null, Surfaces.Covering(Canvas.Size * scale));
        using var painter = new SkiaPainter();
        painter.Paint(world, surface.Canvas, new Viewport(scale));

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
