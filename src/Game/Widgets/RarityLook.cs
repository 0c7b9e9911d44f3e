namespace Wallwarden.Game.Widgets;

/// <summary>The frame and slot badge that reward tiles and equipment cards share, in the colour of a rarity.</summary>
public static class RarityLook
{
    public static Box Frame(float size) => new Box(Theme.Outlined(Theme.Grey, size * 0.2f) with { OutlineWidth = 5 }).Sized(size);

    /// <summary>A disc over the frame's top left corner.</summary>
    public static Box Badge(float size) =>
        new Box(Theme.Outlined(default, size) with { OutlineWidth = 4 }).Sized(size).At(Anchor.TopLeft, -4, -4);

    public static void Paint(Color color, Box? frame, Box? badge, Image? badgeIcon)
    {
        frame?.Style = frame.Style with { Fill = Theme.Highlight(color), FillBottom = color.Mix(Theme.Ink, 0.12f) };
        badge?.Color = Theme.Shade(color);
        badgeIcon?.Color = Theme.Highlight(Theme.Highlight(color));
    }
}
