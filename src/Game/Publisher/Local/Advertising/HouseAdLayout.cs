/*
 * Turns a Creative into nodes, either as a full-screen advertisement or as a banner strip. Screen
 * stacks the scene, pitch, highlights, brand and top strip from back to front and attaches the
 * HouseAdScreen that runs the countdown. The parts come on one after another, because Entering
 * starts the same pop-in clip at a different negative time for each. Strip and Tag are shared by
 * both forms, so a change to either shows in both.
 */
namespace Wallwarden.Game.Publisher.Local.Advertising;

internal static class HouseAdLayout
{
    private const float BarHeight = 150;

    /// <summary>
    /// Scale starts at zero, which is what keeps a part invisible until its delay is over; it then
    /// overshoots to 1.15 and settles at 1.
    /// </summary>
    private static readonly Clip PopIn = new(0.4f, new Track(Channel.Scale, 0, 1.15f, 1));

    private static readonly Clip Float = new(1.8f, new Track(Channel.Y, 0, -24, 0), new Track(Channel.Rotation, -4, 4, -4))
    {
        Loops = true,
    };

    /// <summary>
    /// Idle movement for pictures made of several parts. Named tracks turn single parts, with
    /// opposite signs for left and right so that the limbs mirror each other, while the unnamed one
    /// stretches the whole figure.
    /// </summary>
    private static readonly ClipSet Menace = new()
    {
        Default = new Clip(
            0.9f,
            new Track(Channel.ScaleY, 1, 1.03f, 1),
            new Track("head", Channel.Rotation, -3, 3, -3),
            new Track("armL", Channel.Rotation, 0, 16, 0),
            new Track("armR", Channel.Rotation, 0, -16, 0),
            new Track("wingL", Channel.Rotation, -8, 12, -8),
            new Track("wingR", Channel.Rotation, 8, -12, 8))
        { Loops = true },
    };

    private static readonly ParticleStyle Glints = new("fx/spark")
    {
        Burst = 8,
        Rate = 14,
        Life = (0.7f, 1.3f),
        Speed = (30, 110),
        Direction = (-20, 20),
        Area = new Vector2(980, 800),
        Size = (26, 60),
        EndScale = 0.2f,
        Colors = [Color.White, Theme.Gold],
    };

    private static TextStyle Slogan => Theme.Body(38) with { Weight = FontWeight.ExtraBold };

    /// <summary>
    /// Builds the advertisement hidden; HouseAdScreen fades it in when it is created. The reward
    /// flag changes nothing here but the caption beside the countdown.
    /// </summary>
    public static HouseAdScreen Screen(Creative ad, bool isRewarded, float seconds)
    {
        var close = ChunkyButton.Icon("Close", Tone.Grey, "ui/close", 96).At(Anchor.Right, -24, -6);
        var countdown = new Label(Theme.Caption(46, Theme.Gold)).Sized(64, 60);
        // The bar is 40 wider than the canvas and centred, so its ends lie 20 beyond each edge.
        var progress = new Bar(Theme.Gold).Sized(Canvas.Size.X + 40, 28).At(Anchor.Bottom, 0, 14);
        var clock = Panels.Pill(new Label(isRewarded ? "Reward in" : "Ends in", Theme.Caption(38)), countdown);

        // Catching the pointer keeps taps from reaching the game underneath. The strip comes last
        // so that the close button and the clock stay in front of the scene.
        var canvas = new Group { CatchesPointer = true }.Named("Advertisement").Fill().Hidden().With(
            Scene(ad),
            Pitch(ad),
            Highlights(ad),
            Brand(),
            Strip().At(Anchor.Top).With(Tag().At(Anchor.Left, 28, -6), clock.At(0, -6), close, progress));
        return canvas.Attach(new HouseAdScreen(canvas, close, progress, countdown, seconds));
    }

    /// <summary>
    /// Shows the first highlight's icon, which relies on Creative.Check demanding at least one
    /// highlight. The caller chooses the edge of the screen.
    /// </summary>
    public static Node Banner(Creative ad) => Strip().Named("Banner").With(
        new Image(ad.Highlights[0].Icon).Sized(116).At(Anchor.Left, 24),
        new Label(ad.Headline, Theme.Caption(46, Theme.Gold)) { Align = TextAlign.Left }.Sized(780, 60).At(Anchor.Left, 164, -24),
        new Label(ad.Tagline, Theme.Note(30)) { Align = TextAlign.Left }.Sized(780, 44).At(Anchor.Left, 164, 30),
        Tag().At(Anchor.Right, -24));

    /// <summary>
    /// Children are listed back to front: backdrop, glow, sunburst, cast, glints. Cast members
    /// follow each other by 0.08 seconds, so the fifth starts after 0.32.
    /// </summary>
    private static Node Scene(Creative ad) => new Node().Fill().With(
    [
        new Image(ad.Backdrop),
        new Image("fx/glow") { Color = ad.Light.Faded(0.7f) }.Sized(1200).At(0, -60),
        Panels.Sunburst(1500, ad.Light.Faded(0.4f)).At(0, -60),
        .. ad.Cast.Select((member, index) => Entering(Actor(member, index), index * 0.08f).At(member.At.X, member.At.Y)),
        new ParticleEffect(Glints) { PlaysOnActivation = true },
    ]);

    private static Node Actor(CastMember member, int index)
    {
        // Each member starts its loop 0.37 seconds further on than the one before, so that the
        // cast does not move in unison; the third starts at 0.74.
        var outOfStep = index * 0.37f;
        // A picture of several parts becomes a Figure that Menace can move; a single one is a
        // plain image, scaled through its size. The cast to Node gives the two branches a common
        // type.
        var picture = member.Picture.Parts.Count > 1
            ? new Figure(member.Picture, Menace, member.Size) { Time = outOfStep }
            : (Node)new Image(member.Picture) { Size = member.Picture.Size * member.Size };
        return member.Floats ? new Animator(Float) { Time = outOfStep }.With(picture) : picture;
    }

    private static Column Pitch(Creative ad) => new Column(18).At(Anchor.Top, 0, 200).With(
        Entering(new Label(ad.Headline, Theme.Caption(104, Theme.Gold)).Sized(1000, 130), 0.1f),
        Entering(new Label(ad.Tagline, Theme.Caption(46)).Sized(1000, 64), 0.35f));

    /// <summary>
    /// The cards start after 0.7, 0.9 and 1.1 seconds, behind the headline and tagline. Three cards
    /// of 316 with two gaps of 24 take 996, the width of the brand panel, so allowing more than
    /// three highlights would need a new layout.
    /// </summary>
    private static Row Highlights(Creative ad) => new Row(24).At(0, 570).With(
        ad.Highlights.Select((highlight, index) => Entering(Card(highlight), 0.7f + (index * 0.2f))));

    private static Box Card(Highlight highlight) => Panels.Card().Sized(316, 250).With(
        new Image(highlight.Icon).Sized(156).At(0, -30),
        new Label(highlight.Caption, Theme.Caption(34)).Sized(292, 48).At(Anchor.Bottom, 0, -16));

    private static Box Brand() => Panels.Parchment(44).Sized(996, 190).At(Anchor.Bottom, 0, -40).With(
        new Image("backdrops/app-icon").Sized(144).At(Anchor.Left, 24),
        new Label("Hold the wall.\nOutlast the horde.", Slogan) { Align = TextAlign.Left }.Sized(400, 120).At(Anchor.Left, 192),
        new Image("backdrops/logo").Sized(390, 165).At(Anchor.Right, -16));

    private static Box Strip() => new Box(Theme.Deep) { CatchesPointer = true }.Sized(Canvas.Size.X, BarHeight);

    private static Box Tag() =>
        new Box(Theme.Gold, 14).Sized(92, 60).With(new Label("Ad", new TextStyle(36, Theme.Ink)));

    /// <summary>Keeps a node out of sight for a while, and then pops it in.</summary>
    private static Animator Entering(Node node, float delay) =>
        new Animator(PopIn) { Time = -delay, Size = node.Size }.With(node);
}
