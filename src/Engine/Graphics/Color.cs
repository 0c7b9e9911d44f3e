/*
 * Holds a colour as four bytes, with helpers that unpack, fade and blend by returning new values.
 */
namespace Wallwarden.Engine.Graphics;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>This colour with its opacity multiplied by <paramref name="alpha"/>.</summary>
    public Color Faded(float alpha) => this with { A = (byte)((A * Math.Clamp(alpha, 0, 1)) + 0.5f) };

    public Color Mix(Color other, float amount) =>
        new(Mix(R, other.R, amount), Mix(G, other.G, amount), Mix(B, other.B, amount), Mix(A, other.A, amount));

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte: halfway from 0 to 255 is 127.5, which
    /// gives 128. The amount isn't clamped, so it must lie from 0 to 1.
    /// </summary>
    private static byte Mix(byte from, byte to, float amount) => (byte)(float.Lerp(from, to, amount) + 0.5f);
}
