namespace Wallwarden.Game.Events;

/// <summary>The right end of a row that pays once: a quest, or a damage threshold.</summary>
internal static class ClaimLayout
{
    private const float Width = 190;
    private const float Margin = 20;
    private const float CheckSize = 96;

    public static ChunkyButton Button() =>
        new ChunkyButton("Claim", Tone.Green, "Claim", textSize: 40).Sized(Width, 104).At(Anchor.Right, -Margin, -2);

    /// <summary>Dims the whole row, and puts a check where its button was.</summary>
    public static Node Mark() => new Box(Theme.Ink.Faded(0.5f), 28).Named("Claimed").Fill()
        .With(new Image("ui/check").Sized(CheckSize).At(Anchor.Right, -Margin - ((Width - CheckSize) / 2)));
}
