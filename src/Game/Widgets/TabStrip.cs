/*
 * Lays out equal tab buttons over a marker. A click goes to the SubmenuSectionsController, which
 * gets the buttons and the pages in the same order, so one index serves both. The constructor
 * itself sets which page is shown at first.
 */
using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Widgets;

/// <summary>A tab, and the page that it shows.</summary>
public sealed record Tab(string Name, Group Page, string? Icon = null);

/// <summary>Tabs side by side, with a marker that slides to the chosen one. The first page begins shown.</summary>
public sealed class TabStrip : Box
{
    private const float Height = 108;
    private const float Rim = 10;

    public TabStrip(float width, params Tab[] tabs)
        : base(Theme.Outlined(Theme.Deep, 34))
    {
        var tabWidth = (width - (2 * Rim)) / tabs.Length;
        // Places count from the strip's centre: three tabs in a width of 920 are 300 wide and
        // stand at -300, 0 and 300.
        Buttons = [.. tabs.Select((tab, index) => new PlainButton(tab.Name)
            .Sized(tabWidth, Height).At((index - ((tabs.Length - 1) / 2f)) * tabWidth, 0).With(Caption(tab)))];
        // The marker starts on the first button, so at least one tab is needed.
        var marker = Panels.Card(Theme.Blue, 26).Sized(tabWidth, Height - (2 * Rim)).At(Buttons[0].Position.X, 0);
        this.Sized(width, Height).With([marker, .. Buttons]);

        Controller = Attach(new SubmenuSectionsController(marker, Buttons, [.. tabs.Select(tab => tab.Page)], defaultIndex: 0));
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Page.SetShown(index == 0);
            Buttons[index].Clicked += () => Controller.SelectSection(index);
        }
    }

    public IReadOnlyList<Button> Buttons { get; }

    public SubmenuSectionsController Controller { get; }

    private static Node Caption(Tab tab) =>
        tab.Icon is null ? new Label(tab.Name, Theme.Caption(40)) : new IconLabel(tab.Icon, tab.Name, 40);
}
