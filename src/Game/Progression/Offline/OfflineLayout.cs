/*
 * Builds three pop-ups over one shared config and connects them. The upgrade and quick panels come
 * first, because the buttons of the income panel need their Open methods. A bought upgrade then
 * reaches the income panel through the Upgraded event. The static helpers build the rate labels,
 * reward tiles, banners and cards, with new nodes on each call, so that no two pop-ups share any.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Progression.Offline;

/// <summary>The offline income pop-up, and the two that open over it: the quick reward and the upgrade.</summary>
internal sealed class OfflineLayout
{
    private const float Width = 980;
    private const float Height = 1130;
    private const float Inner = 900;
    /// <summary>
    /// One tile for each entry that OfflineRewardsConfig.Income can return, which is five at most.
    /// </summary>
    private const int RewardKinds = 5;

    private readonly OfflineRewardsConfig _config = Config.Load<OfflineRewardsConfig>(OfflineRewardsConfig.Path);
    private readonly Popup _popup = new("Offline", "Offline income", Width, Height);

    public OfflineLayout()
    {
        var upgrade = UpgradePanel();
        var quick = QuickPanel();
        Panel = IncomePanel(upgrade.Open, quick.Open);
        // The rates and rewards on the income panel depend on the level, so they are redrawn while
        // it lies open under the upgrade sheet.
        upgrade.Upgraded += Panel.UpdatePanel;
        Layer = new Node().Fill().With(Panel.Node, upgrade.Node, quick.Node);
    }

    public Node Layer { get; }

    public OfflinePanel Panel { get; }

    /// <summary>
    /// Initialised before the constructor body runs, so IncomePanel can already place it and pass
    /// it on.
    /// </summary>
    public Button Collect { get; } = new ChunkyButton("Collect", Tone.Green, "Collect", textSize: 52).Sized(436, 140);

    /// <summary>A pop-up whose ribbon lies exactly over that of the income pop-up, so that only one title shows.</summary>
    private static Popup Sheet(string name, string title, float height)
    {
        var popup = new Popup(name, title, Width, height);
        // A centred window that is shorter has a lower top edge, by half the difference. A height
        // of 700 moves up by (1130 - 700) / 2 = 215, and one of 960 by 85.
        popup.Window.Position -= new Vector2(0, (Height - height) / 2);
        return popup;
    }

    private static (RateLabels Labels, Node[] Nodes) Rates(Color color)
    {
        // The texts start empty and are written by RateLabels.Show.
        var coins = new IconLabel("rewards/coin", "", 42);
        var exp = new IconLabel("rewards/exp", "", 42);
        coins.Label.Color = exp.Label.Color = color;
        // The same two labels go back twice: bare for the panel to write to, and with their icons
        // for the layout to place.
        return (new RateLabels(coins.Label, exp.Label), [coins, exp]);
    }

    private static (UIRewardItem[] Tiles, Node Well) Rewards()
    {
        var tiles = RewardLayout.Tiles(RewardKinds, size: 152);
        // Five tiles of 152 take 760 of the 900 that the well is wide, which leaves 140 for the
        // gaps and edges.
        return (tiles, Panels.Well().Named("Tiles").Sized(Inner, 220).With(new Row(20).With(tiles.Select(tile => tile.Node))));
    }

    private static Image Banner(params Node[] lines) =>
        new Image("events/banner-offline").With(new Column(0).At(-190, -4).With(lines));

    private static Box RateCard(string caption, Node[] rates) =>
        Panels.Card().Sized(370, 280).With(new Column(18).With(new Label(caption, Theme.Note(34))).With(rates));

    private OfflinePanel IncomePanel(Action openUpgrade, Action openQuick)
    {
        var time = new Label(Theme.Caption(104));
        // Stands in the banner beside the time, and UpdatePanel shows only one of the two.
        var max = new Label("Full!", Theme.Caption(104, Theme.Gold));
        var hours = new Label(Theme.Caption(34, Theme.Gold));
        var rates = Rates(Color.White);
        var rewards = Rewards();
        // Lies in the same well as the tiles, and is shown only when the reward list is empty.
        var empty = rewards.Well.Add(new Label("Nothing yet. Come back in a while!", Theme.Note(36)));
        var upgrade = new ChunkyButton("Raise", Tone.Gold, "Upgrade", "ui/arrow-up", 34).Sized(270, 104);
        // Two buttons of 436 and the 28 of their row add up to Inner, 900.
        var quick = new ChunkyButton("Quick", Tone.Blue, "Quick reward", "ui/fast-forward", 44).Sized(436, 140);

        _popup.Body.Add(new Column(30)).With(
            Banner(new Label("Time away", Theme.Note(36)), time, max),
            Panels.Card().Sized(Inner, 150).With(
                new Row(34).At(Anchor.Left, 30).With(rates.Nodes), upgrade.At(Anchor.Right, -22, -2)),
            rewards.Well,
            new Row(10).With(
                new Label("Income builds up for", Theme.Note(34)), hours, new Label("hours at most.", Theme.Note(34))),
            new Row(28).With(quick, Collect));

        var readout = new OfflineReadout(rates.Labels, hours, time, max, empty);
        // The panel subscribes to Collect itself in OnStart. A second subscription here would
        // collect twice for each click.
        var panel = _popup.Attach(new OfflinePanel(_popup, readout, rewards.Tiles, _config, Collect));
        _popup.CloseButton.Clicked += panel.Close;
        // The panel is not given these two buttons, so their clicks are wired here.
        upgrade.Clicked += openUpgrade;
        quick.Clicked += openQuick;
        return panel;
    }

    private OfflineUpgradePanel UpgradePanel()
    {
        var now = Rates(Color.White);
        var next = Rates(Theme.Green);
        var tokens = new IconLabel("rewards/offline", "", 44);
        var buy = new ChunkyButton("Upgrade", Tone.Gold, new Row(28).With(new Label("Upgrade", Theme.Caption(48)), tokens));
        // Everything that makes sense only while a next level exists sits under this one node, so
        // the panel can hide it in one step. The max node fills the same space and takes its
        // place.
        var offer = new Node().Fill().With(
            new Image("ui/arrow-right").Sized(88).At(Anchor.Top, 0, 106),
            RateCard("Next level", next.Nodes).At(Anchor.TopRight, -10, 10),
            buy.Sized(560, 136).At(Anchor.Bottom, 0, -6));
        var max = new Node().Fill().With(
            new Image("ui/trophy").Sized(250).At(Anchor.TopRight, -80, 24),
            new IconLabel("ui/star", "Max level", 56).At(Anchor.Bottom, 0, -36));

        var popup = Sheet("IncomeUpgrade", "Better income", 700);
        // The current rates stay outside both states, since they are shown at the last level too.
        popup.Body.With(
            RateCard("Now", now.Nodes).At(Anchor.TopLeft, 10, 10),
            new Label("Hourglass tokens are found in level chests.", Theme.Note(32)).At(0, 70),
            offer,
            max);

        var panel = popup.Attach(new OfflineUpgradePanel(
            popup, now.Labels, new OfflineUpgradeOffer(offer, next.Labels, tokens.Label, buy), max, _config));
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }

    private OfflineQuickPanel QuickPanel()
    {
        // The first two exclude each other by the offline card, while the refusal has a label of
        // its own and is empty when there is none.
        var status = new QuickRewardStatus(
            AttemptsText: new Label(Theme.Caption(40, Theme.Gold)),
            Unlimited: new Label("no limit", Theme.Caption(40, Theme.Gold)),
            Refusal: new Label(Theme.Caption(36, Theme.Lacking)));
        var rewards = Rewards();
        // The energy price comes from the constant that CollectRewards deducts, so label and cost
        // cannot drift apart.
        var watch = new ChunkyButton("WatchAd", Tone.Green, new Row(36).With(
            new IconLabel("ui/ad", "Collect", 48), new IconLabel("rewards/energy", $"x{OfflineQuickPanel.ENERGY_COST}", 44)));

        var popup = Sheet("QuickReward", "Quick reward", 960);
        // The hours are a whole-number division: 300 / 60 gives 5, and minutes beyond a full hour
        // would not show.
        popup.Body.Add(new Column(34)).With(
            Banner(
                new Label($"{OfflineQuickPanel.QUICK_REWARD_MINUTES / 60} hours", Theme.Caption(96, Theme.Gold)),
                new Label("of income, right now", Theme.Note(36))),
            rewards.Well,
            new Row(16).With(new Label("Left today:", Theme.Note(36)), status.AttemptsText, status.Unlimited, status.Refusal),
            watch.Sized(600, 140));

        var panel = popup.Attach(new OfflineQuickPanel(popup, status, rewards.Tiles, _config, watch));
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }
}
