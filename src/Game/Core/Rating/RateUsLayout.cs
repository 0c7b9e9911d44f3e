/*
 * Builds the rate-us popup and its lobby entry, then hands the popup, its three buttons and the
 * entry to a new RateUsScreen, which decides when to ask.
 */
using Wallwarden.Game.Core.Sections;

namespace Wallwarden.Game.Core.Rating;

internal static class RateUsLayout
{
    private const int LevelsToWin = 4;

    /// <summary>
    /// Only the second of the nine values differs from 0, so a star hops once in each loop and then
    /// rests.
    /// </summary>
    private static readonly Clip Hop = new(2.2f, new Track(Channel.Y, 0, -22, 0, 0, 0, 0, 0, 0)) { Loops = true };

    /// <summary>The prompt, and its entry in the lobby.</summary>
    public static Node Build(Lobby lobby)
    {
        // The screen is looked up at the click, so the entry can be made before the screen exists.
        var entry = lobby.Add(Side.Right, "Rate us", "menu/rate", LevelsToWin, () => RateUsScreen.Instance.TryShowPopup());
        var notGood = new ChunkyButton("NotGood", Tone.Blue, "Not really").Sized(380, 132);
        var excellent = new ChunkyButton("Excellent", Tone.Green, "Excellent!", "ui/heart").Sized(420, 132);

        var popup = new Popup("RateUs", "Rate us", 920, 1000);
        popup.Body.Add(new Column(30)).With(
            Picture(),
            new Label("Are you enjoying Wallwarden?", Theme.Caption(48)),
            new Row(24).With(notGood, excellent));
        return popup.Having(new RateUsScreen(popup, excellent, notGood, popup.CloseButton, entry));
    }

    private static Mask Picture() => new Mask { CornerRadius = 28 }.Sized(824, 580).With(
        Panels.Card(Tone.Blue.Lip).Fill(),
        Panels.Sunburst(1100, Color.White.Faded(0.45f)).At(0, -40),
        new Image("castle/keep").Sized(430).At(0, -60),
        new Row(14).At(Anchor.Bottom, 0, -18).With(Enumerable.Range(0, 5).Select(Star)));

    /// <summary>
    /// Each star starts 0.12 s further back in the loop than the one before, so the hop runs along
    /// the row.
    /// </summary>
    private static Node Star(int index) =>
        new Animator(Hop) { Time = Hop.Seconds - (index * 0.12f) }.Sized(116).With(new Image("ui/star").Sized(116));
}
