namespace Wallwarden.Game.Widgets;

/// <summary>The game's colours and lettering.</summary>
public static class Theme
{
    /// <summary>The width of every outline.</summary>
    public const float Line = 6;

    public static Color Ink => Color.Hex(0x241a33);

    /// <summary>The top and bottom bars, and the tracks of meters.</summary>
    public static Color Deep => Color.Hex(0x1f1a3e);

    public static Color Night => Color.Hex(0x2b2559);

    public static Color Panel => Color.Hex(0x3a3170);

    /// <summary>A row or a tile that stands on a panel.</summary>
    public static Color Raised => Color.Hex(0x53479c);

    public static Color Parchment => Color.Hex(0xfff3d6);

    /// <summary>Quiet text on dark ground.</summary>
    public static Color Muted => Color.Hex(0xc3bbee);

    public static Color Gold => Color.Hex(0xffc53d);

    public static Color Green => Color.Hex(0x6fd64b);

    public static Color Blue => Color.Hex(0x5a9cf0);

    public static Color Cyan => Color.Hex(0x5fd8ff);

    public static Color Purple => Color.Hex(0x8367d6);

    public static Color Red => Color.Hex(0xef4b4b);

    public static Color Grey => Color.Hex(0x8e8ca6);

    /// <summary>The text of a price that the player cannot pay.</summary>
    public static Color Lacking => Highlight(Red);

    /// <summary>From the lowest rarity of a piece to the highest.</summary>
    public static IReadOnlyList<Color> Rarities { get; } =
        [Color.Hex(0xaab4c8), Color.Hex(0x6fd64b), Color.Hex(0x5a9cf0), Color.Hex(0xb58be0), Color.Hex(0xffb02e)];

    /// <summary>Outlined text for coloured and dark ground; white unless a colour is given.</summary>
    public static TextStyle Caption(float size, Color? color = null) =>
        new(size, color ?? Color.White, Ink, Math.Clamp(size * 0.12f, 3.5f, 9));

    /// <summary>Plain dark text for parchment.</summary>
    public static TextStyle Body(float size) => new(size, Color.Hex(0x4a3f63), Weight: FontWeight.SemiBold);

    /// <summary>Plain light text for explanations on a panel.</summary>
    public static TextStyle Note(float size) => new(size, Muted, Weight: FontWeight.SemiBold);

    public static BoxStyle Outlined(Color fill, float radius) => new(fill, radius, Ink, Line);

    public static Color Shade(Color color) => color.Mix(Ink, 0.3f);

    public static Color Highlight(Color color) => color.Mix(Color.White, 0.35f);
}
