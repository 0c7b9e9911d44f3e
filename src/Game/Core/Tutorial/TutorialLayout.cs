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

    public static TutorialStage Stage(int targetLevel, params Node[] steps) =>
        new(new Node().Fill().Inactive().With(steps.Select(step => step.Inactive())), steps, targetLevel);

    /// <summary>A step that points at the first of the targets that can be tapped.</summary>
    public static Node Step(params HintTarget[] targets)
    {
        var (speech, text) = Speech("");
        var hand = Hand();
        var looks = new Node().Fill().Faded(0).With(speech, hand);
        return new Node().Fill().With(looks).Having(new Hint(targets, looks, hand, speech, text));
    }

    /// <summary>A tapping hand, its fingertip at the node's position.</summary>
    public static Node Hand() => new Node().Named("Hand").With(new Animator(Tapping).With(new Image("ui/hand").At(16, 72)));

    public static (Node Bubble, Label Text) Speech(string line)
    {
        var text = new Label(line, Theme.Body(36) with { Weight = FontWeight.ExtraBold });
        var bubble = new Framed(Panels.Parchment(), new Row(0) { Padding = new Insets(36, 24, 36, 24) }.With(text));
        return (bubble.Named("Words"), text);
    }
}
