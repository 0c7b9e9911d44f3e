namespace Wallwarden.Game.Progression.Equipment;

internal static class EquipmentCardLayout
{
    /// <summary>A piece's card, to be filled by its <see cref="EquipmentItemUI.Init"/> and placed by its node.</summary>
    /// <param name="isPressable">False for a card that is only there to be looked at.</param>
    public static EquipmentItemUI Card(float size, bool isPressable = false)
    {
        var icon = new Image().Sized(size * 0.76f);
        var typeIcon = new Image().Sized(size * 0.2f);
        var typeFrame = new Box(Theme.Outlined(default, size) with { OutlineWidth = 4 }).Sized(size * 0.32f)
            .At(Anchor.TopLeft, -4, -4).With(typeIcon);
        var background = new Box(Theme.Outlined(Theme.Grey, size * 0.2f) with { OutlineWidth = 5 }).Sized(size).With(icon, typeFrame);
        var button = isPressable ? new PlainButton("Piece").Sized(size).With(background) : null;

        return new Node().Sized(size).With(button ?? (Node)background).Attach(new EquipmentItemUI
        {
            CardBackground = background,
            IconImage = icon,
            TypeIconImage = typeIcon,
            TypeIconFrame = typeFrame,
            Button = button,
        });
    }
}
