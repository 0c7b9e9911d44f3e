namespace Wallwarden.Game.Core.Tutorial;

/// <summary>What every scene's lessons are built from.</summary>
internal static class TutorialLayout
{
    /// <summary>How far the hand draws back between taps.</summary>
    public const float TapTravel = 26;

    private static readonly Clip Tapping =
        new(0.9f, new Track(Channel.Y, TapTravel, 0, TapTravel), new Track(Channel.Scale, 1, 0.92f, 1)) { Loops = true };

    /// <summary>The hand as drawn, from its fingertip as it hangs down, with the tap's travel left out.</summary>
    public static Rect HandShape => new(new Vector2(-52, 4), new Vector2(78, 123));

    /// <summary>The words' size and their margins in the bubble.</summary>
    public static (float FontSize, Insets Padding) Said => (36, new Insets(36, 24, 36, 24));

    /// <summary>Smaller words in a slimmer bubble, for a narrow gap beside the hand, as between Play and the bottom bar.</summary>
    public static (float FontSize, Insets Padding) Compact => (30, new Insets(24, 8, 24, 8));

    public static TutorialStage Stage(int targetLevel, params Node[] steps) =>
        new(new Node().Fill().Inactive().With(steps.Select(step => step.Inactive())), steps, targetLevel);

    /// <summary>A step that points at the first of the targets that can be tapped.</summary>
    public static Node Step(params HintTarget[] targets)
    {
        var (speech, frame, text) = Speech("");
        var hand = Hand();
        var looks = new Node().Fill().Faded(0).With(speech, hand);
        return new Node().Fill().With(looks).Having(new Hint(targets, looks, hand, speech, frame, text));
    }

    /// <summary>A tapping hand, its fingertip at the node's position.</summary>
    public static Node Hand() => new Node().Named("Hand").With(new Animator(Tapping).With(new Image("ui/hand").At(16, 72)));

    /// <summary>A line in a bubble, and the row that sets its margins.</summary>
    public static (Node Bubble, Grid Frame, Label Text) Speech(string line)
    {
        var text = new Label(line, Theme.Body(Said.FontSize) with { Weight = FontWeight.ExtraBold });
        var frame = new Row(0) { Padding = Said.Padding }.With(text);
        return (new Framed(Panels.Parchment(), frame).Named("Words"), frame, text);
    }
}
