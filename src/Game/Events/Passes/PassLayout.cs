/*
 * Builds the window of a pass from its tracks: the constructor lays out banner, headings and an
 * empty scroll view, and the caller then adds what its pass needs through NameBadges, Switch and
 * Ladder. Headings and cells get their place from InColumn, which keeps them in line, and their
 * width follows from the number of tracks. Ladder hands PassLadder a row factory, so Row and Cell
 * run when AddRow asks for a row. The caller's function turns the finished PassRowParts into its
 * own kind of PassRow.
 */
using RewardRare = Wallwarden.Game.Progression.Rewards.RewardType.RewardRare;

namespace Wallwarden.Game.Events.Passes;

/// <summary>A column of a pass. Its cells are highlighted from a rarity on.</summary>
internal sealed record PassTrack(string Name, Color Color, RewardRare HighlightedFrom = RewardRare.Epic)
{
    public static PassTrack Free { get; } = new("Free", Theme.Blue);
}

/// <summary>The window that all passes share: a banner, a heading for each track, and the ladder of rows.</summary>
internal sealed class PassLayout
{
    private const float Width = 928;
    private const float BannerHeight = 268;
    private const float HeadingHeight = 164;
    private const float RowHeight = 196;
    private const float BadgeColumn = 150;
    private const float Gap = 14;

    private readonly PassTrack[] _tracks;
    private readonly Node[] _headings;
    private readonly Node _headingRow = new Node().Sized(Width, HeadingHeight).At(Anchor.Top, 0, BannerHeight);
    private readonly ScrollView _view = new ScrollView(new Column(0)) { CornerRadius = 28 }.Fill();

    /// <param name="story">Goes on the quiet left half of the banner, 470 by 220.</param>
    public PassLayout(string name, string title, string banner, Node story, params PassTrack[] tracks)
    {
        // Must be set before the headings are made: Heading asks InColumn for a place, and that
        // reads _tracks.Length through CellWidth.
        _tracks = tracks;
        _headings = [.. tracks.Select(Heading)];
        // The first track is taken for the one that needs no switch, so at least one must be
        // passed and the free one goes first.
        _headings[0].Add(HeldText("Always on"));

        Popup = new Popup(name, title, Width + 72, 1660);
        Popup.Body.With(
            new Image(banner).Sized(Width, BannerHeight).At(Anchor.Top, 0, -16).With(story.Sized(470, 220).At(Anchor.Left, 36)),
            _headingRow.With(_headings),
            Panels.Well().Fill(0, BannerHeight + HeadingHeight + Gap, 0, 0).With(_view));
    }

    public Popup Popup { get; }

    /// <summary>Two tracks leave room for the amount beside the picture; with three it goes underneath.</summary>
    private bool IsWide => _tracks.Length <= 2;

    /// <summary>
    /// With two tracks this is (928 - 150) / 2 - 14 = 375, with three about 245.
    /// </summary>
    private float CellWidth => ((Width - BadgeColumn) / _tracks.Length) - Gap;

    /// <summary>A headline with a few lines under it, for a banner.</summary>
    public static Node Story(string headline, string text) => new Node().With(
        new Label(headline, Theme.Caption(52, Theme.Gold)) { Align = TextAlign.Left }.Sized(470, 70).At(Anchor.Top, 0, 10),
        new Label(text, Theme.Caption(32)) { Align = TextAlign.Left }.Sized(470, 124).At(Anchor.Bottom, 0, -10));

    /// <summary>Names what the numbers on the badges are.</summary>
    public void NameBadges(string icon, string caption) => _headingRow.Add(
        new Column(4).With(new Image(icon).Sized(84), new Label(caption, Theme.Caption(28))).At((BadgeColumn - Width) / 2, 0));

    /// <summary>Puts the button that switches a track on into its heading.</summary>
    public TrackSwitch Switch(PassTrack track)
    {
        var button = new ChunkyButton("Unlock" + track.Name, Tone.Green, "Free unlock", textSize: IsWide ? 32 : 26)
            .Sized(Math.Min(CellWidth - 20, 300), 86).At(0, 28);
        // PassTrack is a record, so an equal one is found as well as the same instance. A track
        // this layout was not built with gives -1, and the lookup throws.
        var heading = _headings[Array.IndexOf(_tracks, track)];
        return new TrackSwitch(heading.Add(button), heading.Add(HeldText("Unlocked")));
    }

    /// <summary>
    /// Ladders made here fill the same scroll view, so one layout serves one ladder.
    /// </summary>
    public PassLadder<TRow> Ladder<TRow>(Func<PassRowParts, TRow> row)
        where TRow : PassRow => new(_view, index => Row(index, row));

    private static IconLabel HeldText(string text) => new IconLabel("ui/check", text, 30).At(0, 28);

    /// <summary>
    /// Both strips stand one unit taller than the row, so those of neighbouring rows overlap and
    /// read as one line.
    /// </summary>
    private static Node Badge(Color color) => new Node().Sized(BadgeColumn, RowHeight).At(Anchor.Left).With(
        new Box(Theme.Ink).Sized(30, RowHeight + 1),
        new Box(color).Sized(18, RowHeight + 1),
        Panels.Card(color, 40).Sized(116, 104));

    private static Box Gilded(Color color) => Panels.Card(color).Fill().With(
        new Box(new BoxStyle(Color.Clear, 22, Color.White.Faded(0.5f), 4)).Fill(Theme.Line),
        new Image("fx/spark").Sized(34).At(Anchor.TopLeft, 14, 14));

    private static Node Ready() => Marks.Claimable().Named("Ready");

    private Node Heading(PassTrack track, int column) => InColumn(column, Panels.Card(Theme.Shade(track.Color)), HeadingHeight)
        .Named(track.Name + "Track").With(new Label(track.Name, Theme.Caption(40)).At(0, -44));

    /// <summary>
    /// Column 0 starts at 150 and, with two tracks, column 1 at 150 + 375 + 14 = 539. That one ends
    /// at 914, which leaves the same gap on the right.
    /// </summary>
    private T InColumn<T>(int column, T node, float height)
        where T : Node => node.Sized(CellWidth, height).At(Anchor.Left, BadgeColumn + (column * (CellWidth + Gap)));

    private TRow Row<TRow>(int index, Func<PassRowParts, TRow> row)
        where TRow : PassRow
    {
        // Both badges are made in the same place, and ShowLevel later shows one of them. The text,
        // 96 wide at 27, is centred on 75, the middle of the badge column.
        var parts = new PassRowParts(
            [.. _tracks.Select(Cell)],
            LevelText: new Label(Theme.Caption(46)).Sized(96, 60).At(Anchor.Left, 27),
            Fade: new Box(Theme.Deep.Faded(0.42f)).Fill(),
            ActiveLvlFrame: Badge(Theme.Gold),
            DisableLvlFrame: Badge(Theme.Raised));
        // The fade follows the cells and precedes the badges and the number, so it dims the
        // rewards and leaves the level clear.
        return new Node().Named($"Row{index + 1}").Sized(Width, RowHeight)
            .With(parts.Cells.Select(cell => cell.Node))
            .With(parts.Fade, parts.ActiveLvlFrame, parts.DisableLvlFrame, parts.LevelText)
            .Attach(row(parts));
    }

    private PassRewardItem Cell(PassTrack track, int column)
    {
        var icon = new Image().Sized(IsWide ? 124 : 96);
        var amount = new Label(Theme.Caption(IsWide ? 48 : 38));
        // Both frames fill the cell; SetReward shows one of them, by comparing the reward's rarity
        // with HighlightedFrom.
        var frames = new PassFrames(
            CommonReward: Panels.Card(track.Color.Mix(Theme.Panel, 0.62f)).Named("Plain").Fill(),
            RareReward: Gilded(track.Color).Named("Highlighted"),
            track.HighlightedFrom);
        var marks = new PassMarks(
            Marks.Lock(size: 58).Named("Lock").At(Anchor.TopRight, -6, 8), Ready(), Marks.Taken(28).Named("Taken"));

        var button = InColumn(column, new PlainButton(track.Name), RowHeight - 24).With(
            frames.CommonReward,
            frames.RareReward,
            (IsWide ? new Grid(columns: 2, gap: 12) : new Column(-4)).With(icon, amount),
            marks.LockIcon,
            marks.Ready,
            marks.CollectedMark);
        return button.Attach(new PassRewardItem(button, icon, amount, frames, marks));
    }
}
