/*
 * Builds the consent controls from code: the terms card shown before the first scene, and the
 * button that reopens the privacy options. Each method lays out its nodes and attaches the
 * component that gives them behaviour, UITermsPanel or UICMPSettingsButton, so callers need not
 * wire up clicks themselves.
 */
namespace Wallwarden.Game.Publisher.Consent;

internal static class ConsentLayout
{
    /// <summary>
    /// Y grows downwards, so the card starts 260 below its place, overshoots it by 14 and settles,
    /// opaque from the middle key on.
    /// </summary>
    private static readonly Clip Rise = new(0.5f, new Track(Channel.Y, 260, -14, 0), new Track(Channel.Alpha, 0, 1, 1));

    /// <summary>
    /// The first and last scale are equal, so the loop repeats without a jump.
    /// </summary>
    private static readonly Clip Beckon = new(1.6f, new Track(Channel.Scale, 1, 1.035f, 1)) { Loops = true };

    /// <summary>A card under the loading scene's castle, which it leaves in full view.</summary>
    public static UITermsPanel TermsPanel()
    {
        var terms = Link("Terms", "Terms of use", "ui/scroll");
        var privacy = Link("Privacy", "Privacy policy", "ui/shield");
        var accept = new ChunkyButton("Accept", Tone.Green, "Accept and play", textSize: 56).Sized(720, 148);
        var greeting = new Label(
            "The horde is at the gates! Before you take the wall, please read and accept our terms of use and privacy policy.",
            Theme.Body(36));

        // The widths are matched: two links of 438 and the gap of 24 make 900, the width of the
        // parchment, which leaves 40 on either side of the 980 card.
        var card = Panels.Card(Theme.Panel, 48).Sized(980, 640).At(Anchor.Bottom, 0, -44).With(
            new Column(26).At(Anchor.Bottom, 0, -38).With(
                Panels.Parchment().Sized(900, 200).With(greeting.Fill(36, 20, 36, 20)),
                new Row(24).With(terms, privacy),
                new Animator(Beckon) { Size = accept.Size }.With(accept)),
            new Ribbon("Welcome, Warden!", 700).At(Anchor.Top, 0, -56));

        // The component sits on the outermost node, so hiding the panel destroys the whole card.
        // The constructor takes privacy before terms, and as both are buttons the compiler would
        // not notice a swap.
        return new Animator(Rise).Named("TermsPanel").Fill().With(card)
            .Attach(new UITermsPanel(accept, privacy, terms, PublisherConfig.Current.PrivacyLink));
    }

    public static Button PrivacyOptionsButton()
    {
        var button = new ChunkyButton("PrivacyOptions", Tone.Purple, "Privacy options", "ui/shield").Sized(720, 124);
        return button.Having(new UICMPSettingsButton(button));
    }

    private static ChunkyButton Link(string name, string caption, string icon) =>
        new ChunkyButton(name, Tone.Blue, caption, icon, textSize: 36).Sized(438, 104);
}
