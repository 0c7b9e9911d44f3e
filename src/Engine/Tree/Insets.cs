namespace Wallwarden.Engine.Tree;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the middle of what is left lies from the middle of the whole.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Top - Bottom) / 2;
}
