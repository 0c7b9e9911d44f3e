namespace Wallwarden.Game.Core.Tutorial;

/// <summary>What every scene's lessons are built from.</summary>
internal static class TutorialLayout
{
    private static readonly Clip Tapping = new(0.9f, new Track(Channel.Y, 26, 0, 26), new Track(Channel.Scale, 1, 0.92f, 1))
    {
        Loops = true,
    };

    public static TutorialStage Stage(int targetLevel, params Node[] steps) =>
        new(new Node().Fill().Inactive().With(steps.Select(step => step.Inactive())), steps, targetLevel);

    /// <summary>A step that points at the first of the targets that can be tapped.</summary>
    public static Node Step(params HintTarget[] targets)
    {
        var text = new Label(Theme.Body(36) with { Weight = FontWeight.ExtraBold });
        var bubble = new Row(0) { Padding = new Insets(36, 24, 36, 24) }.With(text);
        var hand = new Node().With(new Animator(Tapping).With(new Image("ui/hand").At(16, 72)));
        var speech = new Framed(Panels.Parchment(), bubble);
        var looks = new Node().Fill().Faded(0).With(speech, hand);
        return new Node().Fill().With(looks).Having(new Hint(targets, looks, hand, speech, text));
    }
}
