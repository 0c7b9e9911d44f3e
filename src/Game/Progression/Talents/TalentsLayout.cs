/*
 * Builds the node tree of the talents' track and wires its pop-up to the buttons. The constructor
 * makes the pop-up first, because the menu takes it as an argument, then puts everything into one
 * scroll view and attaches the menu to that. The menu receives Row as a factory, so the rows are
 * made when the menu asks for them. Rows share a counter that decides their number and their side,
 * which ties their look to the order of the calls.
 */
using Wallwarden.Game.Progression.Upgrading;
using static Wallwarden.Game.Progression.Talents.TalentMenu;

namespace Wallwarden.Game.Progression.Talents;

/// <summary>The talents' page: one long track that scrolls.</summary>
internal sealed class TalentsLayout
{
    private const float BigNode = 290;
    private const float LittleNode = 230;

    /// <summary>
    /// Starts and ends at scale 1, so the loop repeats without a jump.
    /// </summary>
    private static readonly Clip Beat = new(1.6f, new Track(Channel.Scale, 1, 1.12f, 1)) { Loops = true };

    /// <summary>
    /// Raised by each call of Row, before use, so numbering starts at 1. Odd rows have the title on
    /// the right and the number on the left, even rows the reverse. Rows must therefore be
    /// requested in track order.
    /// </summary>
    private int _rows;

    public TalentsLayout()
    {
        var config = Config.Load<TalentsConfig>(TalentsConfig.Path);
        // The column holds the ending before it has any rows, so rows have to be placed ahead of
        // it to keep it last.
        var container = new Column(0).At(Anchor.Top, 0, Head).With(Ending());
        var (wave, beacon) = (Wave(), Beacon());
        Panel = Popup();

        // The height counts one step more than there are talents, which makes room for the ending:
        // 10 talents need the head and 11 steps.
        var view = new ScrollView(new Node().Sized(Canvas.Width, Head + (Step * (config.Talents.Count + 1)))
            .With(wave, beacon, Heading(), container, Panel.Node));
        Menu = view.Fill().Attach(new TalentMenu(new TalentMenu.Trail(view, container, wave, beacon), Row, config, Panel));
    }

    public TalentMenu Menu { get; }

    public TalentUpgradePanel Panel { get; }

    /// <summary>
    /// As a property initializer this runs before the constructor's body, so Popup can already put
    /// the button in the footer and subscribe to it.
    /// </summary>
    public Button BuyButton { get; } = new ChunkyButton("Learn", Tone.Gold, "Learn", "ui/arrow-up").Sized(440, 128);

    private static Box Wave() => new Box(new BoxStyle(Theme.Cyan.Faded(0.05f), 0) { FillBottom = Theme.Cyan.Faded(0.24f) })
        .Sized(Canvas.Width, Head).At(Anchor.Top)
        .With(new Box(Theme.Cyan.Faded(0.7f)).Sized(Canvas.Width, Theme.Line).At(Anchor.Bottom));

    private static Node Beacon() => new Node().With(
        Panels.Sunburst(640, Theme.Gold.Faded(0.45f)),
        new Animator(Beat).With(new Image("fx/glow") { Color = Theme.Gold.Faded(0.8f) }.Sized(460)));

    private static Node Heading() => new Node().Sized(Canvas.Width, Head).At(Anchor.Top).With(
        Rail(Theme.Cyan, Step / 2).At(0, (Head / 2) + (Step / 4) - 60),
        Panels.Card(Theme.Panel, 44).Sized(1000, 400).With(
            new Image("menu/talents").Sized(310).At(Anchor.Left, 40),
            new Label("Path of the warden", Theme.Caption(56, Theme.Gold)).At(170, -66),
            new Label("Learn talents one after another. Each is yours for good.", Theme.Note(36))
                .Sized(580, 170).At(170, 40)));

    private static Node Ending() => new Node().Sized(Canvas.Width, Step).With(
        new Image("ui/trophy").Sized(220).At(0, -70),
        new Label("The end of the path", Theme.Caption(48, Theme.Gold)).At(0, 90));

    private static Box Rail(Color color, float length) => new Box(Theme.Outlined(color, 0)).Sized(44, length);

    /// <summary>
    /// The icon is handed over twice, inside its parent and by itself, so that its picture can be
    /// set without searching the tree.
    /// </summary>
    private static TalentMenuItem.Form Form(float size)
    {
        var icon = new Image().Sized(size * 0.6f);
        return new TalentMenuItem.Form(
            Frame: new Box(Theme.Outlined(Theme.Deep, size)).Sized(size),
            Active: Disc(size, rim: Theme.Gold, face: Theme.Blue, "ui/check"),
            Lock: Disc(size, rim: Theme.Grey, face: Theme.Panel, "ui/lock"),
            IconParent: new Node().With(icon),
            icon);
    }

    /// <summary>
    /// The face is 40 smaller than the rim, which leaves a ring 20 wide. The mark sits to the lower
    /// right in proportion to the size, about 107 each way on a disc of 290.
    /// </summary>
    private static Box Disc(float size, Color rim, Color face, string mark) => Panels.Card(rim, size).Sized(size).With(
        Panels.Card(face, size).Sized(size - 40),
        new Image(mark).Sized(72).At(size * 0.37f, size * 0.37f));

    private TalentMenuItem Row()
    {
        var (big, little) = (Form(BigNode), Form(LittleNode));
        // Both forms lie in one button of the big form's size, so the button stays 290 wide even
        // when the little form of 230 is the one in view.
        var button = new PlainButton("Node").Sized(BigNode)
            .With(new[] { big, little }.SelectMany(form => new[] { form.Frame, form.Active, form.Lock, form.IconParent }));
        var flourish = new Flourish(button);
        // Half a step down, each rail runs from the middle of this row to the middle of the next.
        // The last row's rail thus ends in the middle of the ending, which is also one step high.
        var segment = new TalentMenuItem.Segment(
            Back: Rail(Theme.Deep, Step).At(0, Step / 2),
            Fill: new FillMask(FillDirection.Down).Sized(44, Step).At(0, Step / 2).With(Rail(Theme.Cyan, Step)));

        // Titles and numbers change sides from row to row.
        var side = ++_rows % 2 == 1 ? 1 : -1;
        var title = new Label(Theme.Caption(36)).Fill(24, 12, 24, 12);
        return new Node().Sized(Canvas.Width, Step).With(
            segment.Back,
            segment.Fill,
            new Box(Theme.Ink.Faded(0.6f)).Sized(480, 10).At(side * 20, 0),
            Panels.Card(Theme.Raised, 32).Sized(350, 180).At(side * 342, 0).With(title),
            Panels.Card(Theme.Night, 50).Sized(100).At(-side * 240, 0)
                .With(new Label($"{_rows}", Theme.Caption(44, Theme.Muted))),
            flourish)
            .Attach(new TalentMenuItem(big, little, segment, button, title, flourish));
    }

    private TalentUpgradePanel Popup()
    {
        var title = new Label(Theme.Caption(50, Theme.Gold)).Sized(720, 70).At(Anchor.Top, 0, 30);
        var description = new Label(Theme.Note(36)).Sized(800, 100).At(Anchor.Top, 0, 110);
        var price = new PriceView(Config.Sprite("rewards/talent")).At(Anchor.Top, 0, 234);
        var footer = new TalentUpgradePanel.Footer(
            BuyButton, new IconLabel("ui/check", "Learned", 54), new Label(Theme.Caption(38, Theme.Muted)));
        var close = ChunkyButton.Icon("Close", Tone.Red, "ui/close", 92).At(Anchor.TopRight, 16, -26);

        // The pointer at the top is made of two turned squares. The outlined one comes before the
        // panel's body, and the smaller plain one after it covers the body's outline where the two
        // meet.
        var canvas = new Group { CatchesPointer = true }.Named("TalentPanel").Sized(920, 520).Hidden().With(
            new Box(Theme.Outlined(Theme.Panel, 8)).Sized(56).Rotated(45).At(Anchor.Top, 0, -26),
            new Box(Theme.Outlined(Theme.Panel, 44)).Fill(),
            new Box(Theme.Panel).Sized(44).Rotated(45).At(Anchor.Top, 0, -20),
            title,
            description,
            price,
            new Node().At(Anchor.Bottom, 0, -108).With(footer.BuyButton, footer.BoughtMark, footer.Obstacle),
            close);

        // Attached to the canvas itself, so the panel's node is the canvas, and placing that node
        // in the scroll view lets the panel find the menu above it.
        var panel = canvas.Attach(new TalentUpgradePanel(canvas, title, description, price, footer));
        BuyButton.Clicked += panel.Upgrade;
        close.Clicked += panel.Close;
        return panel;
    }
}
