using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Widgets;

/// <summary>Small signs that sit on other things.</summary>
public static class Marks
{
    private static readonly Clip Pulse = new(1.4f, new Track(Channel.Scale, 1, 1.18f, 1, 1)) { Loops = true };

    private static readonly Clip Glint = new(1.2f, new Track(Channel.Alpha, 1, 0.6f, 1)) { Loops = true };

    /// <summary>The red notification dot.</summary>
    public static Node Dot() => new Animator(Pulse).Named("Dot").Sized(42).With(
        new Box(Theme.Outlined(Theme.Red, 21) with { OutlineWidth = 5 }).Fill(),
        new Box(Color.White.Faded(0.6f), 5).Sized(10).At(-5, -6));

    /// <summary>A dot that shows while the panel has something to collect.</summary>
    public static Node Dot(IIndicatable panel)
    {
        var dot = Dot().Inactive();
        return new Node { Size = dot.Size }.With(dot).Having(new UIIndication(dot, panel));
    }

    public static Image Lock(float size = 72) => new Image("ui/lock").Sized(size);

    /// <summary>A padlock that names the level whose win opens it.</summary>
    public static Node Lock(int levelsToWin) => new Node().With(
        new Image("ui/lock").Sized(68).At(0, -14),
        new Label($"Level {levelsToWin}", Theme.Caption(26, Theme.Gold)).At(0, 38));

    /// <summary>Laid over something that a tap collects.</summary>
    public static Node Claimable() => new Node().Fill().With(
        new Animator(Glint).Fill().With(new Box(new BoxStyle(Color.White.Faded(0.14f), 30, Theme.Green, 9)).Fill(-3)),
        new Animator(Pulse).Sized(116, 48).At(Anchor.TopRight, 4, -10)
            .With(Panels.Card(Theme.Green, 24).Fill(), new Label("Claim", Theme.Caption(26))));

    /// <summary>Laid over something that has been collected.</summary>
    public static Node Taken(float radius = 24) =>
        new Box(Theme.Ink.Faded(0.55f), radius).Fill().With(new Image("ui/check").Sized(84));
}
