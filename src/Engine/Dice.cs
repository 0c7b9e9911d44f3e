namespace Wallwarden.Engine;

/// <summary>The world's seeded random source.</summary>
public static class Dice
{
    /// <summary>For looks and sounds only: drawing from it never changes how a game plays out.</summary>
    public static Random Cosmetic => World.Current.CosmeticRandom;

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => World.Current.Random.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, (float)World.Current.Random.NextDouble());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A generator of its own, for one draw.</summary>
    public static Random NewGenerator() => new(World.Current.Random.Next());

    /// <summary>A random identifier in the 36-character hyphenated form.</summary>
    public static string NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        World.Current.Random.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }
}
