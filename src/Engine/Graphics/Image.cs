namespace Wallwarden.Engine.Graphics;

/// <summary>Shows a sprite as large as fits the node's rectangle. It begins at the sprite's own size.</summary>
public sealed class Image : Node
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? default;
    }

    public Image(string sprite)
        : this(World.Current.Resources.Sprite(sprite))
    {
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>False stretches the sprite over the whole rectangle.</summary>
    public bool KeepsAspect { get; init; } = true;

    /// <summary>When it has a texture, that is shown in place of the sprite.</summary>
    public Material? Material { get; set; }

    protected override void Draw(in DrawContext context)
    {
        if (Material?.Texture is { } texture)
        {
            context.Begin().DrawTexture(texture, Bounds, context.Alpha);
        }
        else if (Sprite is { } sprite)
        {
            var fit = Size / sprite.Size;
            var size = KeepsAspect ? sprite.Size * Math.Min(fit.X, fit.Y) : Size;
            context.Begin().DrawSprite(sprite, Rect.Around(default, size), Color.Faded(context.Alpha));
        }
    }
}
