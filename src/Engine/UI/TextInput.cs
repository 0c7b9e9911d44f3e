namespace Wallwarden.Engine.UI;

/// <summary>A one-line field that takes the keyboard when tapped, and shows what is typed in the given label.</summary>
public sealed class TextInput(Label label) : Button
{
    private readonly Label _label = label;

    public int MaxLength { get; init; } = 12;

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            Show();
        }
    } = "";

    public bool HasFocus
    {
        get;
        internal set
        {
            field = value;
            Show();
        }
    }

    internal void Append(string text) => Text += text;

    internal void Backspace() => Text = Text[..Math.Max(0, Text.Length - 1)];

    private void Show() => _label.Text = HasFocus ? Text + "|" : Text;
}
