using SkiaSharp;

namespace Wallwarden.Desktop.Drawing;

/// <summary>The game's typefaces. Safe to use from any thread.</summary>
public sealed class Fonts : ITextMetrics
{
    /// <summary>Text is shaped once, at this size, and scaled as it is drawn.</summary>
    internal const float ShapingSize = 64;

    private readonly Face[] _faces = [.. Enum.GetValues<FontWeight>().Select(weight => new Face(weight))];

    private Fonts()
    {
    }

    public static Fonts Shared { get; } = new();

    public float Measure(ReadOnlySpan<char> line, FontWeight weight)
    {
        var face = _faces[(int)weight];
        var width = 0f;
        foreach (var letter in line)
        {
            width += face.Advance(letter);
        }

        return width;
    }

    /// <summary>A line at <see cref="ShapingSize"/>, its capitals centred on the origin; null if it is empty.</summary>
    internal SKTextBlob? Shape(string line, FontWeight weight)
    {
        var font = _faces[(int)weight].Font;
        var width = Measure(line, weight) * ShapingSize;
        return SKTextBlob.Create(line, font, new SKPoint(-width / 2, font.Metrics.CapHeight / 2));
    }

    private sealed class Face(FontWeight weight)
    {
        // Threads that race to fill a slot write the same number, so there is no lock.
        private readonly float[] _advances = new float[char.MaxValue + 1];

        // Unhinted, so that a line's width is in exact proportion to its size.
        public SKFont Font { get; } = new(Load(weight), ShapingSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };

        public float Advance(char letter)
        {
            ref var advance = ref _advances[letter];
            if (advance == 0)
            {
                advance = Font.MeasureText([Font.GetGlyph(letter)]) / ShapingSize;
            }

            return advance;
        }

        private static SKTypeface Load(FontWeight weight)
        {
            var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
            return SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} cannot be read.", file);
        }
    }
}
