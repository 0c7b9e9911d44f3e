/*
 * Builds the two-week event window: a banner with the timer, the chests, a row of day tabs and the
 * quest list. Build creates the parts that change and hands them to EventTaskPanel, while the same
 * objects are placed in the window's column. The number of tabs follows EventCalendar.DayLists.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Game.Events.EventTasks;

internal static class EventTaskLayout
{
    public static EventTaskPanel Build()
    {
        var timer = new IconLabel("ui/clock", "", 36);
        var chests = QuestLayout.Chests(QuestGameType.Event, "rewards/event-points");
        // Stored as an array because both the tabs and the panel use the dots. A lazy query would
        // make new dots each time it was read, and the panel would hold ones that are not on
        // screen.
        Node[] dots = [.. Enumerable.Range(0, EventCalendar.DayLists).Select(_ => Marks.Dot())];
        // Days are indexed from 0 but labelled from 1, so index 0 becomes Day1 and index 6 becomes
        // Day7.
        TabButton[] tabs = [.. dots.Select((dot, day) => DayTab(day + 1, dot))];
        var (list, rows) = QuestLayout.List(height: 838);

        var popup = new Popup("Event", "Event", 1020, 1680);
        popup.Body.Add(new Column(QuestLayout.Gap))
            .With(Banner(timer), chests.Node, new Row(8).With(tabs.Select(tab => tab.Node)), list);

        var panel = popup.Attach(new EventTaskPanel(popup, rows, chests, tabs, dots, timer.Label));
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }

    private static Image Banner(IconLabel timer) => new Image("events/banner-event").Sized(QuestLayout.Width, 274).With(
        new Label("Warden's fair", Theme.Caption(58, Theme.Gold)).At(Anchor.TopLeft, 40, 22),
        new Label("Seven days of tasks,\ntwo weeks to finish them", Theme.Caption(30)) { Align = TextAlign.Left }
            .At(Anchor.TopLeft, 42, 98),
        Panels.Pill(new Label("Ends in", Theme.Note(28)), timer).At(Anchor.BottomLeft, 36, -24).Named("Timer"));

    private static TabButton DayTab(int number, Node dot)
    {
        var active = Panels.Card(Theme.Blue, 24).Fill();
        var closed = new Box(Theme.Ink.Faded(0.55f), 24).Fill().With(Marks.Lock(size: 46).At(Anchor.TopRight, 4, -8));
        // Order matters: the active card lies over the plain one, the closed cover dims the texts,
        // and the dot comes last to stay clear of the cover.
        var button = new PlainButton($"Day{number}").Sized(128, 120).With(
            Panels.Card(radius: 24).Fill(),
            active,
            new Label("Day", Theme.Caption(28)).At(0, -28),
            new Label($"{number}", Theme.Caption(52)).At(0, 18),
            closed,
            dot.At(Anchor.TopRight, 6, -10));
        return button.Attach(new TabButton(button, closed, active));
    }
}
