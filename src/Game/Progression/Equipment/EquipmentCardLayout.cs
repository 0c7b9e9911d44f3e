namespace Wallwarden.Game.Progression.Equipment;

internal static class EquipmentCardLayout
{
    /// <summary>A piece's card, to be filled by its <see cref="EquipmentItemUI.Init"/> and placed by its node.</summary>
    /// <param name="isPressable">False for a card that is only there to be looked at.</param>
    public static EquipmentItemUI Card(float size, bool isPressable = false)
    {
        var icon = new Image().Sized(size * 0.76f);
        var typeIcon = new Image().Sized(size * 0.2f);
        var typeFrame = RarityLook.Badge(size * 0.32f).With(typeIcon);
        var background = RarityLook.Frame(size).With(icon, typeFrame);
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

    /// <summary>Fills an area with a scrolling list of cards.</summary>
    public static EquipmentCardList List(Node area, float cardSize, string emptyText)
    {
        const int Columns = 5;
        const float Gap = 20;

        var grid = new Grid(Columns, Gap) { Padding = new Insets(24), RowAlignment = -1 };
        var emptyNote = new Column(24).Inactive()
            .With(new Image("chests/open").Sized(240).Faded(0.6f), new Label(emptyText, Theme.Note(38)));
        area.With(emptyNote, new ScrollView(grid) { CornerRadius = 28 }.Fill());

        // A list shorter than a row would otherwise be centred.
        grid.At(Anchor.TopLeft);
        return new EquipmentCardList(() => Card(cardSize, isPressable: true), grid, emptyNote);
    }

    /// <summary>"Damage +12%", around the label of the number.</summary>
    public static Row DamageBonus(Label number) => new Row(4).With(
        new IconLabel("ui/swords", "Damage ", 40),
        new Label("+", number.Style),
        number,
        new Label("%", number.Style));
}
