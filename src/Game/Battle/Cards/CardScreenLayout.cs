/*
 * Builds the skill-card screen and returns its SkillSelectionUI. Build makes the level-up row, the
 * single card and the reward panel with the helpers below it, gathers them under one hidden group,
 * hands the parts to the screen and then wires the buttons. Card gives each card its own clip from
 * Dealing, timed by its turn and aimed by its column; CardFrame.Deal later fills in the colours
 * and tag and plays that clip.
 */
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Cards;

internal static class CardScreenLayout
{
    private const float CardWidth = 336;
    private const float CardHeight = 640;
    private const float CardGap = 14;
    private const float TitleY = -520;
    /// <summary>
    /// Offsets run from the parent's middle, y down: cards 640 high and centred at 10 end at 330,
    /// and a button 128 high at 500 starts at 436.
    /// </summary>
    private const float ButtonY = 500;

    /// <summary>
    /// Each track ends on the key it began with, so that the loop does not jump when it starts
    /// again.
    /// </summary>
    private static readonly Clip Floating = new(2.2f, new Track(Channel.Y, 0, -16, 0), new Track(Channel.Rotation, -2, 2, -2))
    {
        Loops = true,
    };

    private static readonly ParticleStyle Glints = new("fx/spark")
    {
        Rate = 7,
        Life = (0.6f, 1),
        Speed = (10, 40),
        Area = new Vector2(280, 260),
        Size = (24, 48),
        EndScale = 0.2f,
        Colors = [Color.White, Theme.Gold],
    };

    /// <param name="bossPicks">The picks with which the boss dungeon begins; 0 in a normal battle.</param>
    public static SkillSelectionUI Build(SkillsSystem weapons, SkillsGenerator generator, int bossPicks)
    {
        // The column counts from the middle card: places 0, 1 and 2 give columns -1, 0 and 1.
        var cards = Enumerable.Range(0, SkillsGenerator.LevelUpOffer)
            .Select(place => Card($"Card{place}", turn: place, column: place - 1)).ToList();
        var pickCount = new Label(Theme.Caption(56, Theme.Gold)).Named("Picks").At(0, TitleY + 122);
        var levelUp = new Node().Named("LevelUp").Fill().With(
            Heading("Choose a skill", Theme.Red), pickCount, new Row(CardGap).At(0, 10).With(cards.Select(card => card.Node)));

        var singleCard = Card("Card", turn: 0, column: 0);
        var single = new Node().Named("Single").Fill().Inactive().With(
            Panels.Glory(1400), Heading("Bonus skill", Theme.Purple), singleCard.Node.At(0, 10),
            new Label("Tap the card to take it", Theme.Caption(36, Theme.Muted)).At(0, 378));

        var rerollCount = new Label("1/1", Theme.Caption(44)).Named("Left");
        var reroll = new ChunkyButton("Reroll", Tone.Green, new Row(14).With(new IconLabel("ui/ad", "Reroll", 44), rerollCount))
            .Sized(440, 128).At(0, ButtonY);
        // Reroll stands beside both offers, not inside either, so it serves the row and the single
        // card alike.
        var main = new Node().Fill().With(levelUp, single, reroll);

        var take = ChunkyButton.Advertisement("Take", "Get the card").Sized(480, 128).At(0, ButtonY);
        var decline = new ChunkyButton("Decline", Tone.Blue, "No, thanks", textSize: 36).Sized(320, 100).At(0, ButtonY + 150);
        var reward = RewardPanel().With(take, decline);

        var canvas = new Group().Named("Cards").Fill().Hidden().With(Panels.Backdrop(), main, reward);
        var parts = new CardScreenParts(
            canvas, main, levelUp, cards, single, singleCard, reward, reroll, rerollCount, pickCount);
        var screen = new Node().Fill().With(canvas).Attach(new SkillSelectionUI(parts, weapons, generator, bossPicks));
        // The handlers belong to the screen, which is built from the finished parts, so the clicks
        // can be wired only now.
        reroll.Clicked += screen.RegenerateCards;
        take.Clicked += screen.GetRewardSkill;
        decline.Clicked += screen.Close;
        return screen;
    }

    private static Node Heading(string title, Color cloth) => new Node().At(0, TitleY).With(
        new Image("fx/glow") { Color = Theme.Gold.Faded(0.5f), KeepsAspect = false }.Sized(1080, 460),
        new Ribbon(title, 660, cloth));

    private static Node RewardPanel() => new Node().Named("Reward").Fill().Inactive().With(
        Panels.Glory(1400),
        Heading("Loot dropped!", Theme.Green),
        new Animator(Floating).At(0, -20).With(CardBack()),
        new Label("Watch an ad for an extra skill card", Theme.Caption(40)).At(0, 366));

    private static Box CardBack() => new Box(Theme.Outlined(Tone.Gold.Face, 34) with { FillBottom = Tone.Gold.Lip })
        .Sized(CardWidth * 1.1f, CardHeight * 0.9f).With(
            Panels.Card(Theme.Purple, 24).Fill(18),
            Panels.Sunburst(330, Color.White.Faded(0.5f)),
            new Image("menu/skill-book").Sized(230),
            new Image("ui/star").Sized(64).At(0, -200),
            new Image("ui/star").Sized(64).At(0, 200),
            new ParticleEffect(Glints) { PlaysOnActivation = true });

    private static SkillCardUI Card(string name, int turn, int column)
    {
        const float MedalY = -84;

        var title = new Label(Theme.Caption(40)).Sized(CardWidth - 52, 72).At(Anchor.Top, 0, 14);
        var icon = new Image().Sized(176).At(0, MedalY);
        var shine = new Node().At(0, MedalY).Inactive().With(
            Panels.Sunburst(310, Theme.Gold), new ParticleEffect(Glints) { PlaysOnActivation = true });
        var partnerIcon = new Image().Sized(66);
        var partner = Medal(92).At(96, MedalY - 78).Inactive().With(partnerIcon);
        var tagText = new Label(Theme.Caption(28)).Fill(10, 0, 10, 2);
        // The tag's top is 110 below the medal's middle (136 less half of 52) and the medal
        // reaches 116, so they overlap by 6.
        var tag = new Box(Theme.Outlined(default, 26) with { OutlineWidth = 4 }).Sized(276, 52).At(0, MedalY + 136)
            .With(tagText);
        var description = new Label(Theme.Body(31) with { Weight = FontWeight.ExtraBold }).Sized(CardWidth - 56, 204)
            .At(Anchor.Bottom, 0, -28);
        // The default fill is only a start: CardFrame.Deal sets both fill colours for each card
        // dealt.
        var border = new Box(Theme.Outlined(default, 34)).Fill();

        var dealt = Dealing(turn, column);
        // The animator sits inside the button, so playing the clip leaves the button where the row
        // put it.
        var dealing = new Animator(dealt).Fill().With(
            new Box(Theme.Ink.Faded(0.45f), 34).Fill(0, 14, 0, -14),
            border,
            title,
            Panels.Parchment(24).Fill(14, 92, 14, 14),
            Medal(232).At(0, MedalY),
            shine,
            icon,
            partner,
            tag,
            description);

        var button = new PlainButton(name).Sized(CardWidth, CardHeight).With(dealing);
        // These seconds include the wait for the card's turn, so IsDealt stays false until this
        // card itself has landed.
        var frame = new CardFrame(dealing, dealt.Seconds, border, tag, tagText, shine, partner, partnerIcon);
        var card = button.Attach(new SkillCardUI(icon, title, description, frame));
        button.Clicked += card.SelectCard;
        return card;
    }

    private static Box Medal(float size) =>
        new Box(Theme.Outlined(Theme.Raised, size / 2) with { FillBottom = Theme.Night }).Sized(size);

    /// <summary>Out of a deck below the middle of the screen, each card a beat after the one before.</summary>
    private static Clip Dealing(int turn, int column)
    {
        const float Beat = 0.085f;

        // Cancels the card's distance from the middle, so that the whole row comes from one point:
        // column -1 lies 350 to the left and starts 350 to the right of its place.
        var fromDeck = -column * (CardWidth + CardGap);
        // One beat for each gap between keys: five keys have four gaps, and each turn adds one.
        // Turn 2 lasts 0.085 * 6 = 0.51 seconds, the first 0.17 of them spent waiting.
        return new Clip(
            Beat * (turn + 4),
            Late(Channel.X, fromDeck, fromDeck * 0.5f, fromDeck * 0.12f, 0, 0),
            Late(Channel.Y, 700, 280, 20, -26, 0),
            Late(Channel.Rotation, -24, -14, -4, 3, 0),
            Late(Channel.Scale, 0.4f, 0.7f, 0.98f, 1.05f, 1),
            Late(Channel.Alpha, 0, 1, 1, 1, 1));

        // Repeats the first key once per turn to hold the card at the deck. For turn 2, Alpha
        // becomes 0, 0, 0, 1, 1, 1, 1, so the card is unseen while it waits. Every track must be
        // padded alike to stay in step.
        Track Late(Channel channel, params float[] keys) =>
            new(channel, [.. Enumerable.Repeat(keys[0], turn), .. keys]) { IsLinear = true };
    }
}
