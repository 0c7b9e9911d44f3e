/*
 * Builds the two end screens: Level for a battle with loot to pay out, Dungeon for the boss, where
 * only the damage dealt is shown. Both put their content in a hidden group from Screen, attach an
 * EndGameMenu to that group and then connect the buttons to the menu's methods. The menu receives
 * either payout parts or a damage label, with null for the other.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Battle.Ending;

internal static class EndGameLayout
{
    /// <summary>
    /// Returns to its starting height, so the loop has no jump.
    /// </summary>
    private static readonly Clip Floating = new(2.4f, new Track(Channel.Y, 0, -14, 0)) { Loops = true };

    public static EndGameMenu Level()
    {
        // Victory and defeat are both built inactive, since the result is not known yet, and both
        // go to the menu in PayoutParts.
        var win = Heading("ui/victory", "Victory!", Theme.Red, "The wall stands.", Panels.Glory(1300)).Inactive();
        // A child of the victory heading, so it plays when that heading is activated and not on a
        // defeat.
        win.Add(RewardLayout.Celebration(playsOnActivation: true));
        var gloom = Panels.Sunburst(1300, Theme.Purple.Faded(0.32f));
        var lose = Heading("ui/defeat", "Defeat", Theme.Grey, "Grow stronger and try again.", gloom).Inactive();
        // Five tiles of 156, four gaps of 20 and 30 of padding on each side come to 920, the width
        // of the label above them.
        var tiles = new Grid(columns: 5, gap: 20) { Padding = new Insets(30) };
        var loot = new Framed(Panels.Card(Theme.Panel, 44), new Column(12) { Padding = new Insets(24) }.With(
            new Label("Rewards", Theme.Caption(48, Theme.Gold)).Sized(920, 64),
            new Framed(Panels.Well(32), new Shelf(tiles, maxHeight: 640))));
        var twice = ChunkyButton.Advertisement("Double", "Rewards x2", 46).Sized(470, 140);
        var leave = Continue();

        var canvas = Screen(win, lose, loot, new Row(36).With(twice, leave));
        // Passes a function rather than a tile, so that a new one can be made for each reward.
        var payout = new PayoutParts(win, lose, () => RewardLayout.Tile(156, popsIn: true), tiles, twice);
        var menu = canvas.Attach(new EndGameMenu(canvas, payout, dmgText: null));
        // Connected last, because the menu needs the double button to be built before it, and the
        // handlers need the menu.
        twice.Clicked += menu.Get2XReward;
        leave.Clicked += menu.LoadMenu;
        return menu;
    }

    public static EndGameMenu Dungeon()
    {
        var damage = new Label(Theme.Caption(120, Theme.Gold)).Fill(30, 0, 30, 0);
        var score = Panels.Card(Theme.Panel, 44).Sized(900, 440).With(
            new IconLabel("ui/swords", "Damage dealt", 52).At(Anchor.Top, 0, 30),
            Panels.Well(32).Sized(820, 190).At(0, 10).With(damage),
            new Label("Collect its rewards on the Boss page.", Theme.Note(38)).At(Anchor.Bottom, 0, -38));
        var leave = Continue();

        var heading = Heading("enemies/boss-dragon", "Time's up!", Theme.Red, "The dragon will remember this.", Panels.Glory(1300));
        var canvas = Screen(heading, score, leave);
        var menu = canvas.Attach(new EndGameMenu(canvas, payout: null, damage));
        leave.Clicked += menu.LeaveBoss;
        return menu;
    }

    /// <summary>
    /// Starts hidden. The backdrop goes in before the column, so it lies behind the content.
    /// </summary>
    private static Group Screen(params Node[] content) =>
        new Group().Named("End").Fill().Hidden().With(Panels.Backdrop(0.92f), new Column(48).With(content));

    private static ChunkyButton Continue() => new ChunkyButton("Continue", Tone.Gold, "Continue", textSize: 50).Sized(440, 140);

    /// <summary>
    /// The light is the first child, behind the picture, and only the picture floats; the ribbon
    /// and the remark stay still.
    /// </summary>
    private static Node Heading(string picture, string title, Color cloth, string remark, Node light) =>
        new Node().Sized(900, 660).With(
            light.At(0, -40),
            new Animator(Floating).At(0, -90).With(new Image(picture).Sized(700, 420)),
            new Ribbon(title, 640, cloth).At(0, 170),
            new Label(remark, Theme.Caption(38, Theme.Parchment)).At(0, 304));
}
