/*
 * Builds the pages, the bar and the controller that joins them, all from the one Tabs table. The
 * constructor makes the pages first, then a button per tab, and last attaches MainMenuSectionUI to
 * the bar with both lists. Afterwards a feature can fetch a page by its index to fill it, and hang
 * a dot on its button with AddDot.
 */
using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Core.Sections;

/// <summary>The main menu's five sections and the bottom bar that switches them. Features fill the sections.</summary>
internal sealed class SectionsLayout
{
    /// <summary>
    /// A page gets what the two bars leave: 1590 units, with 140 above and 190 below, on a canvas
    /// 1920 high.
    /// </summary>
    public const float TopBarHeight = 140;
    public const float BottomBarHeight = 190;

    /// <summary>
    /// Five is the number of tabs; at a canvas width of 1080 each button is 216 wide, and the
    /// fourth starts at 3 * 216 = 648.
    /// </summary>
    private const float ButtonWidth = Canvas.Width / 5;
    private const float CalmHighlight = 70;
    private const float RaisedHighlight = 10;

    private static readonly (string Name, string Icon, int LevelsToWin)[] Tabs =
    [
        ("Shop", "menu/shop", MainMenuSectionUI.LevelsToOpenShop),
        ("Gear", "menu/gear", 1),
        ("Battle", "menu/battle", 0),
        ("Upgrades", "menu/upgrades", 0),
        ("Boss", "menu/boss", 5),
    ];

    private readonly Group[] _sections;
    private readonly SectionButton[] _buttons;
    /// <summary>
    /// Made in the initializer because Tab, called from the constructor, already places these
    /// nodes.
    /// </summary>
    private readonly Node[] _marks = [.. Tabs.Select(_ => new Node())];

    public SectionsLayout(GameLockController locks)
    {
        _sections = [.. Tabs.Select(tab => new Group().Named(tab.Name + "Section")
            .Fill(0, TopBarHeight, 0, BottomBarHeight).Hidden())];
        // Must be the section passed to the controller as its default, since the controller
        // highlights that button but shows no page.
        _sections[MainMenuSectionUI.Battle].SetShown(true);
        _buttons = [.. Tabs.Select((_, index) => Tab(index, locks))];

        Pages = new Node().Fill().With(_sections);
        Bar = new Box(Theme.Deep) { CatchesPointer = true }.Named("Sections")
            .Sized(Canvas.Width, BottomBarHeight).At(Anchor.Bottom)
            .With(new Box(Theme.Ink).Sized(Canvas.Width, Theme.Line).At(Anchor.Top))
            .With(_buttons.Select(button => button.Node));
        Controller = Bar.Attach(new MainMenuSectionUI(_buttons, _sections, MainMenuSectionUI.Battle));
    }

    public Node Pages { get; }

    public Node Bar { get; }

    public MainMenuSectionUI Controller { get; }

    /// <summary>A section's page, 1080 by 1590. It begins active, so that its clocks and dots run from the start.</summary>
    public Group this[int section] => _sections[section];

    public Node Button(int section) => _buttons[section].Node;

    /// <summary>Gives a section's button a dot that follows the panel.</summary>
    public void AddDot(int section, IIndicatable panel) => _marks[section].Add(Marks.Dot(panel).At(Anchor.Top, 58, 20));

    private SectionButton Tab(int index, GameLockController locks)
    {
        var (name, icon, levelsToWin) = Tabs[index];
        // Starts as Deactivate would leave it: at the calm height and fully transparent.
        var highlight = new Box(Theme.Outlined(Theme.Blue, 36)).Sized(ButtonWidth - 4, 270).At(0, CalmHighlight).Faded(0);
        var lockState = new Box(Theme.Deep.Faded(0.72f)).Fill(0, Theme.Line, 0, 0).With(Marks.Lock(levelsToWin).At(0, -22));
        var button = new PlainButton(name).Sized(ButtonWidth, BottomBarHeight).At(Anchor.Left, index * ButtonWidth).With(
            highlight,
            new Image(icon).Sized(116).At(0, -22),
            new Label(name, Theme.Caption(32)).At(0, 60),
            lockState,
            _marks[index].Fill());

        var tab = button.Attach(
            new SectionButton(highlight, button, CalmHighlight, RaisedHighlight, lockState, _marks[index], index));
        // Registers the tab under its own level count, such as 5 for Boss and 0 for Battle.
        locks.Add(levelsToWin, tab);
        return tab;
    }
}
