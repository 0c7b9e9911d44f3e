/*
 * Builds a banner from two tails, a body and a title, with all the cloth tinted from one colour,
 * red unless given.
 */
namespace Wallwarden.Game.Widgets;

/// <summary>A title on a swallow-tailed banner.</summary>
public sealed class Ribbon : Node
{
    public Ribbon(string title, float width = 620, Color? color = null)
    {
        var cloth = color ?? Theme.Red;
        Title = new Label(title, Theme.Caption(58)).Fill(28, 8, 28, 12);
        // The tails come first, so that the body is drawn over them where they meet.
        this.Sized(width, 120).With(
            Tail(cloth).At(Anchor.Left, -86, 28),
            Tail(cloth).At(Anchor.Right, 86, 28).Mirrored(),
            new Box(Theme.Outlined(cloth.Mix(Color.White, 0.08f), 18) with { FillBottom = cloth.Mix(Theme.Ink, 0.08f) }).Fill(),
            Title);
    }

    public Label Title { get; }

    private static Image Tail(Color cloth) => new("ui/ribbon-tail") { Color = Theme.Shade(cloth) };
}
