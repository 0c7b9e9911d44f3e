namespace Wallwarden.Game.Widgets;

/// <summary>The grounds that things stand on.</summary>
public static class Panels
{
    private static readonly Clip Hover = new(3, new Track(Channel.Y, 5, -7, 5)) { Loops = true };

    /// <summary>A sunken area, for lists and figures.</summary>
    public static Box Well(float radius = 28) => new(Theme.Night.Mix(Theme.Ink, 0.3f), radius);

    /// <summary>A row or tile, lit from above.</summary>
    public static Box Card(Color? color = null, float radius = 28)
    {
        var fill = color ?? Theme.Raised;
        return new Box(Theme.Outlined(fill.Mix(Color.White, 0.08f), radius) with { FillBottom = fill.Mix(Theme.Ink, 0.15f) });
    }

    public static Box Parchment(float radius = 28) => new(Theme.Outlined(Theme.Parchment, radius));

    /// <summary>A dark capsule around an amount or a countdown, as large as they are.</summary>
    public static Node Pill(params Node[] content) =>
        new Framed(new Box(Theme.Deep.Faded(0.9f), 100), new Row(10) { Padding = new Insets(22, 8, 26, 8) }.With(content));

    /// <summary>Dims the whole screen and keeps the pointer from what is behind.</summary>
    public static Box Backdrop(float opacity = 0.8f) => new Box(Theme.Ink.Faded(opacity)) { CatchesPointer = true }.Fill();

    /// <summary>Slowly turning rays of light, to set something off.</summary>
    public static Node Sunburst(float size, Color color) =>
        new Animator(new Clip(40, new Track(Channel.Rotation, 0, 360) { IsLinear = true }) { Loops = true })
            .With(new Image("fx/rays") { Color = color }.Sized(size));

    /// <summary>The warm light behind a prize. Gold alone would turn brown on the dark ground.</summary>
    public static Node Glory(float size) => new Node().With(
        new Image("fx/glow") { Color = Color.Hex(0xc0409a).Faded(0.55f) }.Sized(size * 0.9f),
        Sunburst(size, Color.Hex(0xffb23d).Faded(0.55f)));

    /// <summary>A picture that hovers in front of turning rays.</summary>
    public static Node Showcase(Sprite picture, float size) => new Node().With(
        Sunburst(size * 1.35f, Color.White.Faded(0.45f)),
        new Animator(Hover).With(new Image(picture).Sized(size)));

    /// <summary>Makes a group begin transparent and deaf. It stays active, so that its components start with the scene.</summary>
    public static T Hidden<T>(this T group)
        where T : Group
    {
        group.SetShown(false);
        return group;
    }
}
