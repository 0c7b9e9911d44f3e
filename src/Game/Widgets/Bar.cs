using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Widgets;

/// <summary>A capsule that fills from the left.</summary>
public sealed class Bar(Color color) : Slider(
    new Box(Theme.Outlined(Theme.Deep, 100)),
    new Box(new BoxStyle(Theme.Highlight(color), 100) { FillBottom = color.Mix(Theme.Ink, 0.06f) }),
    Theme.Line + 1)
{
    /// <summary>A bar with "12/30" written across it. Place it by its <see cref="Component.Node"/>.</summary>
    public static ProgressBarSlider WithCount(Color color, float width, float height = 52)
    {
        var text = new Label(Theme.Caption(Math.Max(Label.SmallestSize, height * 0.58f))).Fill(12, 0, 12, 0);
        var bar = new Bar(color).Sized(width, height).With(text);
        return bar.Attach(new ProgressBarSlider(bar, text));
    }
}
