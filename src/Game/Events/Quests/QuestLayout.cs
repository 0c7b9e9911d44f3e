/*
 * Builds the quest screen's node tree and hands the live parts to the components that update them.
 * Build makes one page for each list and one for sign-in, puts them in a popup and attaches
 * QuestPanel. List and Chests are the reusable pieces: a scrolling well, which gets Row as the
 * factory for its rows, and a chest strip. Texts and bars that change are created here without
 * values, and their components fill them in.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.SignIn;
using Wallwarden.Game.Progression.LevelSelection;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Quests;

internal static class QuestLayout
{
    public const float Width = 948;
    public const float Gap = 14;

    private const float ChestsHeight = 256;
    private const float PageHeight = 1406;
    private const float NoteHeight = 40;

    public static QuestPanel Build()
    {
        var (dailyTab, daily) = ListPage(QuestGameType.Daily, "New quests every day. Points also fill the battle pass.");
        var (weeklyTab, weekly) = ListPage(QuestGameType.Weekly, "New quests every week. Points also fill the battle pass.");
        var (days, track) = SignInLayout.Track(SignInConfig.Quests, cellHeight: 258);
        var signInTab = Page("Sign-in", "One reward each day you visit. A missed day loses nothing.", days);
        var signInDot = Marks.Dot(track);

        var tabs = new TabStrip(Width, dailyTab, weeklyTab, signInTab).At(Anchor.Bottom);
        // Zip pairs by position, so the dots must stand in the same order as the tabs above.
        // QuestPanel switches the daily and weekly dots through their pages; the sign-in dot is
        // made from its track.
        foreach (var (button, dot) in tabs.Buttons.Zip([daily.Dot, weekly.Dot, signInDot]))
        {
            button.Add(dot.At(Anchor.TopRight, -4, -6));
        }

        var popup = new Popup("Quests", "Quests", 1020, 1680);
        popup.Body.With(dailyTab.Page, weeklyTab.Page, signInTab.Page, tabs);
        var panel = popup.Attach(new QuestPanel(popup, daily, weekly, track));
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }

    /// <summary>A well in which a list's rows scroll.</summary>
    public static (Node Node, QuestRows Rows) List(float height)
    {
        var column = new Column(10) { Padding = new Insets(12) };
        var well = Panels.Well().Sized(Width, height).With(new ScrollView(column) { CornerRadius = 28 }.Fill());
        // Row is passed as a method and not called here: QuestRows.Build calls it once for each
        // quest.
        return (well, new QuestRows(column, Row));
    }

    /// <summary>A list's points, and its chests standing on the bar at their thresholds, each under what it holds.</summary>
    public static QuestChestRewards Chests(string list, string pointsIcon)
    {
        const float BarWidth = 740;

        var config = QuestContent.Chests(list);
        var count = new Label(Theme.Caption(46)).Sized(130, 56).At(Anchor.BottomLeft, 12, -38);
        var bar = Bar.WithCount(Theme.Gold, BarWidth, 46);
        var lane = new Node().Sized(BarWidth, ChestsHeight).At(Anchor.Right, -72).With(bar.Node.At(Anchor.Bottom, 0, -16));
        List<LevelRewardChest> chests = [];
        foreach (var (threshold, reward) in config.RequiredValues.Zip(config.Rewards))
        {
            // Positions count from the lane's centre, so the share of the last threshold is
            // shifted by half. With a last threshold of 100, a chest at 20 stands at 740 * (0.2 -
            // 0.5) = -222, and the last at 370, the right end. The cast keeps the division from
            // being done in integers. QuestChestRewards fills the bar against the same maximum.
            var x = BarWidth * (((float)threshold / config.RequiredValues[^1]) - 0.5f);
            // The name uses the count before the chest is added, so names start at Chest0.
            chests.Add(ChestLayout.Chest($"Chest{chests.Count}", 120));
            lane.With(chests[^1].Node.At(x, -10), new IconLabel(reward.Reward.Icon, $"{reward.Amount}", 34).At(x, -92));
        }

        return Panels.Card(Theme.Purple.Mix(Theme.Panel, 0.45f)).Sized(Width, ChestsHeight)
            .With(new Image(pointsIcon).Sized(112).At(Anchor.TopLeft, 21, 42), count, lane)
            .Attach(new QuestChestRewards(count, chests, bar, config.RequiredValues));
    }

    private static (Tab Tab, QuestPage Page) ListPage(string list, string note)
    {
        var chests = Chests(list, "rewards/quest");
        // The well takes what the note, the chests and the two gaps between the three leave: 1406
        // - 40 - 256 - 28 = 1082. Another item in the page's column needs its height and a gap
        // taken off here too.
        var (well, rows) = List(PageHeight - NoteHeight - ChestsHeight - (2 * Gap));
        return (Page(list, note, chests.Node, well), new QuestPage(rows, chests, Marks.Dot()));
    }

    private static Tab Page(string name, string note, params Node[] content) => new(
        name,
        new Group().Named(name + "Page").Sized(Width, PageHeight).At(Anchor.Top).With(
            new Column(Gap).At(Anchor.Top).With([new Label(note, Theme.Note(28)).Sized(Width, NoteHeight), .. content])));

    private static QuestItemUI Row()
    {
        // These same tiles go to QuestItemUI, which passes their number on when it works out a
        // claim's points.
        var cells = RewardLayout.Tiles(Quest.RewardCells, size: 104);
        var description = new Label(Theme.Caption(36)) { Align = TextAlign.Left }.Sized(340, 86).At(Anchor.TopLeft, 26, 16);
        var progress = new Label(Theme.Caption(28)).Fill();
        var bar = new Bar(Theme.Green).Sized(330, 46).At(Anchor.BottomLeft, 22, -22).With(progress);
        var (claim, done) = (ClaimLayout.Button(), ClaimLayout.Mark());

        // The 24 taken off the width are the 12 of padding that List puts on each side of the
        // column.
        return Panels.Card().Sized(Width - 24, 182)
            .With(description, bar, new Row(8).At(Anchor.Right, -226).With(cells.Select(cell => cell.Node)), claim, done)
            .Attach(new QuestItemUI(cells, description, claim, bar.Attach(new ProgressBarSlider(bar, null)), progress, done));
    }
}
