/*
 * Puts together the battle pass pop-up and the page button that opens it. Build makes two gauges,
 * one for each place, then the window, the manager, the reward ladder and the controller, in that
 * order because each is handed to a later one. The controller then keeps both gauges in step, and
 * its indication drives the dot on the button.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Passes;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BattlePass;

internal static class BattlePassLayout
{
    private const string Title = "Battle pass";
    private const int LevelsToWin = 2;

    private static readonly PassTrack Premium = new("Premium", Theme.Gold, HighlightedFrom: RewardType.RewardRare.Rare);

    /// <summary>Builds the pop-up, and puts the button that opens it at the top of a page.</summary>
    public static BattlePassUIController Build(Node page, GameLockController locks)
    {
        var inMenu = new PassGauge(new Label(Theme.Caption(60)), Bar.WithCount(Theme.Gold, 310, 58));
        var onButton = new PassGauge(new Label(Theme.Caption(42)), Bar.WithCount(Theme.Gold, 340, 46));
        // The free track goes before the premium one, and BattlePassRewardUI reads its cells in
        // that order: 0 is free, 1 is premium.
        var window = new PassLayout("BattlePass", Title, "events/banner-battle-pass", Story(inMenu), PassTrack.Free, Premium);
        window.NameBadges("menu/battle-pass", "Level");

        var manager = window.Popup.Attach(new BattlePassManager(Config.Load<BattlePassConfig>(BattlePassManager.ConfigPath)));
        var ladder = window.Ladder(row => new BattlePassRewardUI(row));
        var menu = window.Popup.Attach(
            new BattlePassUIController(window.Popup, manager, inMenu, onButton, window.Switch(Premium), ladder));
        window.Popup.CloseButton.Clicked += menu.Close;

        var button = page.Add(Button(onButton, menu));
        button.Clicked += menu.Open;
        // The lock sits on the button alone, so the pop-up and its controller exist and are filled
        // in even while the button is locked.
        locks.Add(LevelsToWin, button.Attach(new SimpleLock()));
        return menu;
    }

    private static Node Story(PassGauge gauge) => new Node().With(
        Shield(gauge, 140).At(Anchor.TopLeft),
        new IconLabel("rewards/quest", "Quest points", 34).At(Anchor.TopLeft, 160, 14),
        gauge.ProgressSlider.Node.At(Anchor.TopLeft, 156, 70),
        new Label("Finish daily and weekly quests to climb the pass", Theme.Caption(28)) { Align = TextAlign.Left }
            .Sized(470, 72).At(Anchor.Bottom));

    private static ChunkyButton Button(PassGauge gauge, IIndicatable dot) => new ChunkyButton(
            Title,
            Tone.Purple,
            new Image("menu/battle-pass").Sized(124).At(Anchor.Left, 8),
            new Label(Title, Theme.Caption(36)).At(4, -24),
            gauge.ProgressSlider.Node.At(4, 26),
            Shield(gauge, 100).At(Anchor.Right, -16, 2))
        .Sized(620, 136).At(Anchor.Top, 0, 22).With(Marks.Dot(dot).At(Anchor.TopRight, 10, -12));

    /// <summary>
    /// The level's label scales with the badge: at 140 it is 98 wide and shifted by -4.2, at 100 it
    /// is 70 wide and shifted by -3.
    /// </summary>
    private static Image Shield(PassGauge gauge, float size) =>
        new Image("ui/level-badge").Sized(size).With(gauge.LevelText.Sized(size * 0.7f).At(0, -size * 0.03f));
}
