namespace Wallwarden.Engine.Tweening;

/// <summary>What a tween animates. Keep one instance per property: that is how a tween finds the one it replaces.</summary>
public sealed class TweenProperty(Func<Node, Vector2> get, Action<Node, Vector2> set)
{
    public static TweenProperty Position { get; } = new(node => node.Position, (node, value) => node.Position = value);

    public static TweenProperty Scale { get; } = new(node => node.Scale, (node, value) => node.Scale = value);

    public static TweenProperty Size { get; } = new(node => node.Size, (node, value) => node.Size = value);

    public static TweenProperty Alpha { get; } = Of<Node>(node => node.Alpha, (node, value) => node.Alpha = value);

    public static TweenProperty Rotation { get; } = Of<Node>(node => node.Rotation, (node, value) => node.Rotation = value);

    internal Func<Node, Vector2> Get { get; } = get;

    internal Action<Node, Vector2> Set { get; } = set;

    /// <summary>A property that is a single number.</summary>
    public static TweenProperty Of<T>(Func<T, float> get, Action<T, float> set)
        where T : Node => new(node => new Vector2(get((T)node)), (node, value) => set((T)node, value.X));
}
