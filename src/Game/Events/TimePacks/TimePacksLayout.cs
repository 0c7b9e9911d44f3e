/*
 * Builds the packs pop-up with a tab for each period, and the menu that turns the offers over.
 * Build makes the sections from Periods, puts each on its own tab page, and gives them to the menu
 * with the loaded rotations. A section starts without packs; it receives the Pack method and calls
 * it for each pack whenever its offer changes.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.TimePacks;

internal static class TimePacksLayout
{
    private const float Width = 928;

    /// <summary>
    /// The order is binding, as the menu takes the sections by index: 0 gets the daily offers and
    /// 24 hours, 1 the weekly and 7 days, 2 the monthly and 30 days.
    /// </summary>
    private static readonly (string Name, string Picture, Color Color)[] Periods =
    [
        ("Daily", "shop/pack-daily", Color.Hex(0x238a86)),
        ("Weekly", "shop/pack-weekly", Tone.Blue.Lip),
        ("Monthly", "shop/pack-monthly", Theme.Purple),
    ];

    public static TimeSpectialPackMenu Build()
    {
        TimePackSection[] sections = [.. Periods.Select(period => Section(period.Name, period.Picture, period.Color))];
        Tab[] tabs = [.. Periods.Zip(sections, (period, section) =>
            new Tab(period.Name, new Group().Named(period.Name + "Packs").Fill(0, 128, 0, 0).With(section.Node)))];

        var popup = new Popup("TimePacks", "Packs", Width + 72, 1290);
        popup.Body.With(tabs.Select(tab => tab.Page)).With(new TabStrip(Width, tabs).At(Anchor.Top));

        // The menu is attached to the outer node but still opens and closes the pop-up, which it
        // is given as its canvas.
        var menu = new Node().Fill().With(popup)
            .Attach(new TimeSpectialPackMenu(popup, sections, Config.Load<TimePackRotations>(TimePackRotations.Path)));
        popup.CloseButton.Clicked += menu.CloseMenu;
        return menu;
    }

    private static TimePackSection Section(string name, string picture, Color color)
    {
        var timer = new IconLabel("ui/clock", "", 36);
        var packs = new Column(18);
        var banner = Panels.Card(color, 36).Sized(Width, 310).With(
            Panels.Showcase(Config.Sprite(picture), 250).At(-280, 0),
            new Column(20).At(160, 0).With(
                new Label($"{name} packs", Theme.Caption(64)),
                Panels.Pill(new Label("New packs in", Theme.Note(32)), timer)));

        // The column named packs is emptied at each change of offer, so the banner and its timer
        // stand beside it and not in it.
        return new Column(18).At(Anchor.Top).With(banner, packs).Attach(new TimePackSection(Pack, packs, timer.Label));
    }

    private static TimePackItem Pack()
    {
        // Tiles are made for the largest pack, and the item fills them with the rewards it has.
        // Four of 136 with three gaps of 12 take 580 of the well's 612.
        var cells = RewardLayout.Tiles(RewardsData.MostRewards, size: 136);
        var left = new Label(Theme.Caption(30));
        var watch = new IconLabel("ui/ad", "Watch", 36);
        var free = new Label("Free", Theme.Caption(44));
        // Both faces are put in the one button, and the item switches between them once it knows
        // whether its pack is the free one.
        var take = new ChunkyButton("Take", Tone.Green, watch, free).Sized(264, 112);
        var taken = Marks.Taken();

        return Panels.Card().Sized(Width, 208)
            .With(
                Panels.Well().Sized(612, 168).At(Anchor.Left, 20).With(new Row(12).With(cells.Select(cell => cell.Node)), taken),
                new Column(10).At(Anchor.Right, -20, -4).With(new Row(8).With(new Label("Left:", Theme.Note(30)), left), take))
            .Attach(new TimePackItem(take, cells, attemptText: left, freeState: watch, plainState: free, taken));
    }
}
