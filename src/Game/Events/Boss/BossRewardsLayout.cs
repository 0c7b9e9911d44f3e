/*
 * Builds the damage rewards window: today's damage in the summary, over a scrolling list of
 * thresholds. Build hands BossFightRewardMenu the config, the list, the damage label and Row as a
 * factory, so rows are made when the menu calls for them, not here. The hub must already exist,
 * because the menu takes it as an argument.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Boss;

internal static class BossRewardsLayout
{
    public static BossFightRewardMenu Build(BossFightMenu hub)
    {
        // One object goes to both the summary, which places it, and the menu, which can then write
        // to it. It is separate from the hub's label of the same name.
        var damage = new Label(Theme.Caption(72, Theme.Gold)) { Align = TextAlign.Left }.Named("TodayDamage");
        var list = new ScrollView(new Column(14) { Padding = new Insets(14) }) { CornerRadius = 28 };
        var popup = BossPageLayout.Build("BossRewards", "Damage rewards", "menu/boss-rewards", Summary(damage), list);

        var config = Config.Load<BossFightRewardConfig>(BossFightRewardConfig.Path);
        var menu = popup.Attach(new BossFightRewardMenu(popup, config, list, Row, damage, hub));
        popup.CloseButton.Clicked += menu.Close;
        return menu;
    }

    private static Node Summary(Label damage) => new Node().With(
        new Label("Today's damage", Theme.Caption(38)).At(Anchor.TopLeft),
        damage.Sized(630, 86).At(Anchor.Left),
        new Label("Reach a mark in one run. Each pays once.", Theme.Note(28)).At(Anchor.BottomLeft));

    private static BossFightRewardItemUI Row(BossFightRewardEntry entry)
    {
        var tile = RewardLayout.Tile(136);
        var threshold = new Label(Theme.Caption(42, Theme.Gold));
        var bar = Bar.WithCount(Theme.Red, 460);
        var (claim, mark) = (ClaimLayout.Button(), ClaimLayout.Mark());

        // The mark comes after the claim button because it dims the row and puts its check where
        // the button stands.
        return Panels.Card().Named($"Damage{entry.DamageThreshold}").Sized(900, 176).With(
            tile.Node.At(Anchor.Left, 20),
            new Row(12).At(Anchor.TopLeft, 186, 28)
                .With(new Label("Deal", Theme.Caption(36)), threshold, new Label("damage", Theme.Caption(36))),
            bar.Node.At(Anchor.BottomLeft, 180, -30),
            claim,
            mark).Attach(new BossFightRewardItemUI(tile, threshold, claim, bar, mark));
    }
}
