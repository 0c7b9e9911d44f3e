namespace Wallwarden.Game.Widgets;

/// <summary>A picture and a text side by side, such as a price with its currency. It takes the size of both.</summary>
public sealed class IconLabel : Grid
{
    public IconLabel(Sprite? icon, string text, float textSize)
        : base(columns: 2, gap: textSize * 0.25f)
    {
        Icon = Add(new Image(icon).Sized(textSize * 1.4f));
        Label = Add(new Label(text, Theme.Caption(textSize)));
    }

    public IconLabel(string icon, string text, float textSize)
        : this(Config.Sprite(icon), text, textSize)
    {
    }

    public Image Icon { get; }

    public Label Label { get; }
}
