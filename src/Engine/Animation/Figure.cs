namespace Wallwarden.Engine.Animation;

/// <summary>A picture whose parts move. It turns and squashes about its feet, the middle of its bottom edge.</summary>
public sealed class Figure : Animator
{
    private readonly Sprite _sprite;

    /// <param name="size">How many times its drawn size the figure is. Unlike <see cref="Node.Scale"/> this stays sharp.</param>
    public Figure(Sprite sprite, ClipSet clips, float size = 1)
        : base(clips)
    {
        _sprite = sprite;
        Size = sprite.Size * size;
        Pivot = new Vector2(0, Size.Y / 2);
    }

    /// <summary>Multiplies the colours of every part.</summary>
    public Color Color { get; set; } = Color.White;

    private protected override void DrawPosed(in DrawContext context)
    {
        var parts = _sprite.Parts;
        Span<Pose> poses = stackalloc Pose[parts.Count];
        poses.Fill(Pose.Rest);
        PoseOf(_sprite.PartIds, poses);
        var magnification = Size / _sprite.Size;
        for (var i = 0; i < parts.Count; i++)
        {
            var posed = poses[i].Move(context, parts[i].Pivot * magnification);
            posed.Begin().DrawSprite(parts[i], Bounds, Color.Faded(posed.Alpha));
        }
    }
}
