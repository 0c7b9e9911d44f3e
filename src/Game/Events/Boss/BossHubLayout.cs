/*
 * Builds the boss section of the main menu and wires it to the rewards, pass and shop pop-ups.
 * Build makes the value labels first, hands them to BossFightMenu and places the same objects in
 * the section, so the menu can change the text without knowing the layout. Construction order
 * matters: the hub takes the shop, and the rewards window takes the hub. The helpers below Build
 * make the pieces of the section and hold no state.
 */
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Events.BossPass;
using Wallwarden.Game.Events.BossShop;

namespace Wallwarden.Game.Events.Boss;

internal static class BossHubLayout
{
    /// <summary>
    /// Tracks start and end on the same value, so the loop has no jump at its seam. The wings use
    /// opposite signs (-5, 9 against 5, -9) to beat as mirror images.
    /// </summary>
    private static readonly ClipSet Breathing = new()
    {
        Default = new Clip(
            2.8f,
            new Track(Channel.ScaleY, 1, 1.03f, 1),
            new Track("body", Channel.ScaleX, 1, 1.04f, 1),
            new Track("head", Channel.Y, 0, -7, 0),
            new Track("wingL", Channel.Rotation, -5, 9, -5),
            new Track("wingR", Channel.Rotation, 5, -9, 5))
        { Loops = true },
    };

    /// <summary>
    /// The uneven peaks, 1 and then 0.95 with a dip to 0.8 between them, keep the glow from pulsing
    /// regularly. It returns to 0.7, where it began, so the loop is seamless.
    /// </summary>
    private static readonly Clip Flicker = new(1.7f, new Track(Channel.Alpha, 0.7f, 1, 0.8f, 0.95f, 0.7f)) { Loops = true };

    /// <summary>Fills the boss section, and returns the layer that holds the hub's clock and its three pop-ups.</summary>
    public static Node Build(SectionsLayout sections)
    {
        var texts = new BossHubTexts(
            Timer: new Label(Theme.Caption(36, Theme.Gold)).Named("Timer"),
            Tickets: new Label(Theme.Caption(36, Theme.Gold)).Named("Tickets"),
            MaxDamage: new Label(Theme.Caption(52)).Named("BestDamage"),
            TodayDamage: new Label(Theme.Caption(52, Theme.Gold)).Named("TodayDamage"));
        var challenge = ChallengeButton();
        // Loaded once and given to both the shop and the hub, so the two work from the same list
        // of offers and the same purchase counters.
        var offers = Config.Load<BossEventShopConfig>(BossEventShopConfig.Path);

        var shop = BossShopLayout.Build(offers);
        var hub = new BossFightMenu(texts, challenge, shop, offers);
        var rewards = BossRewardsLayout.Build(hub);
        var pass = BossPassLayout.Build();

        // The hub opens on the controller's section-change event, whereas the three pop-ups open
        // from a click on their entries.
        sections.Controller.OnChangeSection += hub.Open;
        sections.AddDot(MainMenuSectionUI.BossEvent, hub);
        sections[MainMenuSectionUI.BossEvent].With(
            Lair(),
            new Ribbon("Boss dungeon").At(Anchor.Top, 0, 30),
            Entry("Rewards", "menu/boss-rewards", rewards.Open).At(Anchor.TopLeft, 12, 220),
            Entry("Boss pass", "menu/boss-pass", pass.Open).At(Anchor.TopLeft, 12, 406),
            Entry("Boss shop", "menu/boss-shop", shop.Open).At(Anchor.TopRight, -12, 220),
            new Column(22).At(Anchor.Bottom, 0, -44).With(
                new Label("6 minutes to deal all you can!", Theme.Caption(38)),
                new Row(20).With(
                    Score("ui/swords", "Today's damage", texts.TodayDamage),
                    Score("ui/trophy", "Best damage", texts.MaxDamage)),
                challenge,
                new Row(20).With(
                    Fact("rewards/boss-ticket", "Tickets", texts.Tickets),
                    Fact("ui/clock", "New day in", texts.Timer))));

        // The hub is attached to this layer, not to the section, and the pop-ups are its children.
        // A caller that drops the returned node loses the windows that the entries open.
        return new Node().Fill().Having(hub).With(rewards.Node, pass.Node, shop.Node);
    }

    /// <summary>
    /// The glow is alone inside the Animator, so Flicker changes its alpha and leaves the backdrop
    /// and the dragon steady.
    /// </summary>
    private static Mask Lair() => new Mask().Fill().With(
        new Image("backdrops/dungeon").At(0, -50),
        new Animator(Flicker).At(0, -20).With(new Image("fx/glow") { Color = Color.Hex(0xff8a3d).Faded(0.6f) }.Sized(900)),
        new Image("fx/shadow") { KeepsAspect = false }.Sized(440, 90).At(0, 208),
        new Figure(Config.Sprite("enemies/boss-dragon"), Breathing, size: 1.45f).At(0, -40));

    private static MenuEntry Entry(string name, string icon, Action open)
    {
        var entry = new MenuEntry(name, icon);
        entry.Clicked += open;
        return entry;
    }

    /// <summary>
    /// The label is the caller's own object, given a fixed 430 width inside the 470 card. That
    /// leaves 20 on either side, and the card keeps its size as the number grows.
    /// </summary>
    private static Box Score(string icon, string caption, Label value) => Panels.Card(Theme.Night).Sized(470, 148).With(
        new IconLabel(icon, caption, 32).At(0, -34),
        value.Sized(430, 64).At(0, 28));

    /// <summary>
    /// The x1 beside the ticket is literal text, so it must be edited here if the cost of a
    /// challenge changes.
    /// </summary>
    private static ChunkyButton ChallengeButton() => new ChunkyButton(
            "Challenge",
            Tone.Gold,
            new Row(24).With(new Label("Challenge", Theme.Caption(60)), new IconLabel("rewards/boss-ticket", "x1", 50)))
        .Sized(620, 156);

    private static Node Fact(string icon, string caption, Label value) =>
        Panels.Pill(new Image(icon).Sized(54), new Label(caption, Theme.Caption(32)), value);
}
