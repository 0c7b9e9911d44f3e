/*
 * Builds the daily gifts pop-up and the grid of day cells that a sign-in track works on. Gifts
 * wraps the grid in a pop-up and ties its close button to the panel. Track loads the days by name,
 * makes one cell for each through Cell, and gives days and cells to a SignInTrack in the same
 * order, since the track pairs them by index.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.SignIn;

internal static class SignInLayout
{
    private const int Columns = 3;
    private const float CellWidth = 306;
    private const float Gap = 15;
    /// <summary>
    /// Three cells and the two gaps between them: 3 * (306 + 15) - 15 = 948.
    /// </summary>
    private const float Width = (Columns * (CellWidth + Gap)) - Gap;

    public static DailyGiftsPanel Gifts()
    {
        var (days, track) = Track(SignInConfig.Gifts, cellHeight: 258);
        var popup = new Popup("Gifts", "Daily gifts", new Column(20).With(Banner(), days));
        var panel = popup.Attach(new DailyGiftsPanel(popup, track));
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }

    /// <summary>A track's days, three to a row. The last day takes whatever is left of its row.</summary>
    public static (Node Node, SignInTrack Track) Track(string name, float cellHeight)
    {
        var days = Config.Load<SignInConfig>(SignInConfig.PathOf(name)).Days;
        // Takes off the cells that stand before the last one in its row. With 7 days none do, so
        // it gets all 948; with 8 days one does, leaving 627; with 15 days two do, leaving the
        // usual 306.
        var lastWidth = Width - ((days.Count - 1) % Columns * (CellWidth + Gap));
        // The days before the last are made first and the last is added apart, which needs at
        // least one day. A single day gives an empty range and one cell of full width.
        SignInRewardItem[] cells =
        [
            .. Enumerable.Range(1, days.Count - 1).Select(day => Cell(day, CellWidth, cellHeight, Theme.Raised)),
            Cell(days.Count, lastWidth, cellHeight, Theme.Purple),
        ];
        return (new Grid(Columns, Gap).With(cells.Select(cell => cell.Node)), new SignInTrack(name, days, cells));
    }

    private static Image Banner() => new Image("events/banner-gifts").Sized(Width, 274).With(
        new Label("A gift a day", Theme.Caption(62, Theme.Gold)).At(Anchor.TopLeft, 40, 44),
        new Label("Take one each day you visit.\nA missed day loses nothing.", Theme.Caption(32)) { Align = TextAlign.Left }
            .At(Anchor.TopLeft, 42, 132));

    private static SignInRewardItem Cell(int day, float width, float height, Color color)
    {
        var tiles = RewardLayout.Tiles(DailyRewards.RewardCells, size: 124);
        var number = new Label(Theme.Caption(38));
        var collected = Marks.Taken(28).Named("Collected");
        var available = Panels.Card(Theme.Gold).Fill().With(Marks.Claimable());

        // A cell wider than usual gets pictures at its sides, as the box for the rewards keeps the
        // width of a common cell, 306 - 24 = 282, however wide the cell is.
        var button = new PlainButton($"Day{day}").Sized(width, height).With(
            Panels.Card(color).Fill().With(width > CellWidth ? Treasure(width) : []),
            available,
            new Row(10).At(Anchor.TopLeft, 26, 18).With(new Label("Day", number.Style), number),
            new Box(Theme.Ink.Faded(0.3f), 22).Sized(CellWidth - 24, height - 88).At(Anchor.Bottom, 0, -12)
                .With(new Row(8).With(tiles.Select(tile => tile.Node))),
            collected);
        return button.Attach(new SignInRewardItem(number, tiles, collected, available, button));
    }

    private static Node[] Treasure(float width) =>
    [
        new Image("chests/legend").Sized(width * 0.2f).At(-width * 0.3f, 22).Rotated(-6),
        new Image("menu/gifts").Sized(width * 0.2f).At(width * 0.3f, 22).Rotated(6),
    ];
}
