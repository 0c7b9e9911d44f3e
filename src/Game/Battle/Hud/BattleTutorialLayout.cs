/*
 * Builds the overlay that teaches the first battle: a single stage made from the briefing and the
 * card hint, and a button that hides the current step through the tutorial controller.
 */
using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Game.Battle.Hud;

/// <summary>The first battle's two lessons: what is going on, and how to take a card.</summary>
internal static class BattleTutorialLayout
{
    private const int SceneId = 0;

    public static Node Build()
    {
        // Built before the controller, which takes it as an argument; its click can be wired only
        // once the controller exists.
        var close = new ChunkyButton("Defend", Tone.Gold, "To the wall!", "ui/swords", 50).Sized(540, 140).At(0, 440).Inactive();
        var stage = TutorialLayout.Stage(targetLevel: 0, Briefing(), FirstCards());
        var tutorial = new TutorialController([stage], close, SceneId);
        close.Clicked += tutorial.HideStep;
        return new Node().Named("Tutorial").Fill().With(stage.Stage, close).Having(tutorial);
    }

    /// <summary>
    /// The parchment reaches down to -40 + 360 = 320 and the button starts at 440 - 70 = 370, which
    /// keeps them 50 apart.
    /// </summary>
    private static Node Briefing() => new Node().Fill().With(
        Panels.Backdrop(0.6f),
        Panels.Parchment(44).Sized(920, 720).At(0, -40).With(
            new Ribbon("Hold the wall!").At(Anchor.Top, 0, -60),
            new Column(26).At(0, 30).With(
                Line("enemies/walker", "Monsters march on your castle. Don't let its health run out."),
                Line("weapons/firearm", "Your warden aims and fires all by himself."),
                Line("talents/card", "Kills fill the bar at the top. Each level brings a new skill."))));

    // Clear of the cards' texts, which are what the player should be reading.
    private static Node FirstCards() => new Node().With(
        TutorialLayout.Speech("Tap a card to grow stronger").Bubble.At(0, -378), TutorialLayout.Hand().At(60, -170));

    /// <summary>
    /// The row takes 168 + 32 + 620 = 820 of the parchment's 920.
    /// </summary>
    private static Row Line(string picture, string text) => new Row(32).With(
        Panels.Card(Theme.Raised, 36).Sized(168).With(new Image(picture).Sized(136)),
        new Label(text, Theme.Body(40)) { Align = TextAlign.Left }.Sized(620, 168));
}
