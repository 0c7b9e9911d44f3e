/*
 * Builds the perk menu and, through Card, single cards that can stand elsewhere too. Build makes
 * the cards from the table, an emblem for each, the header and the popup, then attaches
 * PrivilegeCardsMenu and links the cards to it. The gem count and the countdown start empty and
 * are filled by the menu.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Privileges;

internal static class PrivilegeLayout
{
    private const float Width = 900;

    private static readonly Clip Sway = new(3.2f, new Track(Channel.Rotation, -3, 3, -3), new Track(Channel.Scale, 1, 1.05f, 1))
    {
        Loops = true,
    };

    public static PrivilegeCardsMenu Build()
    {
        PrivilegeCardItem[] cards = [.. Config.LoadAll<PrivilegeCardConfig>(PrivilegeCardConfig.Table).Select(Card)];
        // Made from the cards in the same order, since the menu pairs the two lists by position.
        Node[] emblems = [.. cards.Select(card => HeldEmblem(card.Config))];
        var gems = Config.Load<RewardType>("Rewards/Gems");
        var amount = new IconLabel(gems.Icon, "", 64);
        var get = new ChunkyButton("Collect", Tone.Green, "Collect").Sized(270, 112);
        // The caption is a child of the timer, so it is hidden and shown along with it.
        var timer = new Label(Theme.Caption(56)).Sized(240, 70).At(0, 20)
            .With(new Label("Next gems in", Theme.Note(28)).At(0, -54));

        var popup = new Popup("Perks", "Perk cards", new Column(16)
            .With(Header(amount, get, timer))
            .With(cards.Select(card => card.Node))
            .With(new Row(12).With(emblems)));
        var menu = popup.Attach(new PrivilegeCardsMenu(popup, cards, emblems, timer, gemCountText: amount.Label, get, gems));
        // Set afterwards because the menu's constructor needs the cards first. An item from Card
        // alone has no menu, and its Take then skips the refresh.
        Array.ForEach(cards, card => card.Menu = menu);
        popup.CloseButton.Clicked += menu.Close;
        return menu;
    }

    /// <summary>One card, 900 by 304, with its button "Take". Place it by its <see cref="Component.Node"/>.</summary>
    public static PrivilegeCardItem Card(PrivilegeCardConfig config)
    {
        // Its left edge is at 900 - 22 - 210 = 668. The two gem boxes end at 256 + 190 + 12 + 190
        // = 648, so they stay clear of it.
        var take = new ChunkyButton("Take", Tone.Green, "Free").Sized(210, 100).At(Anchor.BottomRight, -22, -26);
        var card = Panels.Card(config.Color, 36).Named($"{config.Type}").Sized(Width, 304).With(
            new Animator(Sway).Sized(230).At(Anchor.Left, 16).With(new Image(config.Emblem).Fill()),
            new Label(config.Title, Theme.Caption(46)) { Align = TextAlign.Left }.Sized(610, 56).At(Anchor.TopLeft, 260, 20),
            new Label(config.Perk, Theme.Caption(30, Theme.Parchment)) { Align = TextAlign.Left }
                .Sized(610, 76).At(Anchor.TopLeft, 260, 84),
            new Row(12).At(Anchor.BottomLeft, 256, -24).With(
                Gems(config.GemReward, $"{config.PermanentGemsCount}", "at once"),
                Gems(config.GemReward, $"+{config.DailyGemsCount}", "every day")),
            take);

        var item = card.Attach(new PrivilegeCardItem(config));
        take.Clicked += item.Take;
        return item;
    }

    /// <summary>
    /// Four emblems, one for each card type, fill the menu's width: 4 * 216 + 3 * 12 = 900. Line
    /// breaks replace the spaces in the title, which stacks its words in the narrow box.
    /// </summary>
    private static Box HeldEmblem(PrivilegeCardConfig config) => Panels.Card(config.Color).Sized(216, 270).With(
        new Image(config.Emblem).Sized(168).At(Anchor.Top, 0, 14),
        new Label(config.Title.Replace(' ', '\n'), Theme.Caption(30)).At(Anchor.Bottom, 0, -16),
        new Image("ui/check").Sized(60).At(Anchor.TopRight, 6, -8));

    private static Box Gems(RewardType kind, string amount, string when) =>
        new Box(Theme.Ink.Faded(0.5f), 22).Sized(190, 104).With(
            new IconLabel(kind.Icon, amount, 36).At(0, -17),
            new Label(when, Theme.Note(26) with { Color = Theme.Parchment }).At(0, 27));

    /// <summary>
    /// Button and timer share one node of 270 by 112, as RefreshGetButton shows one or the other.
    /// </summary>
    private static Box Header(IconLabel amount, Button get, Label timer) => Panels.Well().Sized(Width, 250).With(
        new Label("Daily gems", Theme.Caption(46, Theme.Gold)).At(Anchor.TopLeft, 40, 22),
        amount.At(Anchor.Left, 36, 6),
        new Label("Every card you hold adds to them, for good", Theme.Note(28)).At(Anchor.BottomLeft, 40, -24),
        new Node().Sized(270, 112).At(Anchor.Right, -30, -22).With(get, timer));
}
