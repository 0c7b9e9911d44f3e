namespace Wallwarden.Engine.Graphics;

public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

/// <param name="OutlineWidth">How far the outline reaches beyond the letters.</param>
public readonly record struct TextStyle(
    float Size, Color Color, Color Outline = default, float OutlineWidth = 0, FontWeight Weight = FontWeight.ExtraBold)
{
    /// <summary>For short texts that come in hundreds: each is drawn as one picture, far faster and a little softer.</summary>
    public bool IsStamped { get; init; }

    /// <summary>The same style at another size, its outline in proportion.</summary>
    public TextStyle AtSize(float size) => this with { Size = size, OutlineWidth = OutlineWidth * size / Size };
}
