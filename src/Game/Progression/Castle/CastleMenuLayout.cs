/*
 * Builds the castle page and returns its menu component, already wired to the upgrade button. The
 * nodes made first are both placed in the page and handed to the menu, which from then on fills in
 * their texts and switches them.
 */
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Castle;

internal static class CastleMenuLayout
{
    /// <summary>
    /// The track ends at the 8 it began with, so the loop repeats without a jump.
    /// </summary>
    private static readonly Clip Floating = new(4, new Track(Channel.Y, 8, -8, 8)) { Loops = true };

    public static CastleMenu Build()
    {
        var keep = new Flourish(new Animator(Floating).Sized(760).With(new Image("castle/keep").Sized(760)));
        var cost = new CostView(Config.Sprite("rewards/castle"), 320).Named("Material");
        // The material figure is the cost view's own label, so the price that the menu writes
        // appears beside the castle icon.
        var figures = new CastleMenu.Figures(
            Level: new Label(Theme.Caption(60, Theme.Gold)),
            Health: new Label(Theme.Caption(60)).Named("Health"),
            Gain: new Label(Theme.Caption(44, Theme.Green)),
            Material: cost.Label);
        var upgrade = new ChunkyButton("Upgrade", Tone.Gold, "Upgrade", "ui/arrow-up", 50).Sized(460, 140);
        var max = new IconLabel("ui/star", "Max level", 56);

        var page = new Node().Fill().With(
            new Node().At(Anchor.Top, 0, 430).With(new Mask().Sized(Canvas.Width, 860).With(Rays()), keep),
            Panels.Card(Theme.Panel, 44).Sized(1000, 540).At(Anchor.Bottom, 0, -44).With(new Column(36).With(
                figures.Level,
                Panels.Well().Sized(900, 150).With(
                    new IconLabel("ui/heart", "Health", 48).At(Anchor.Left, 40),
                    new Row(20).At(Anchor.Right, -44).With(figures.Health, figures.Gain)),
                new Row(60).With(cost, upgrade, max))));

        var menu = page.Attach(new CastleMenu(figures, upgrade, max, Config.Load<CastleConfig>(CastleConfig.Path), keep));
        // Wired last because the handler belongs to the menu, which needs the button for its own
        // construction.
        upgrade.Clicked += menu.Upgrade;
        return menu;
    }

    private static Node Rays() => Panels.Sunburst(1000, Theme.Gold.Faded(0.2f));
}
