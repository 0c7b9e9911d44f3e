namespace Wallwarden.Engine.UI;

public enum TextAlign
{
    Left = -1,
    Center = 0,
    Right = 1,
}

/// <summary>
/// Text. A label that is given a size wraps onto as many lines as its height allows and shrinks to fit; one that is
/// not takes the size of its text.
/// </summary>
public sealed class Label(string text, TextStyle style) : Node
{
    /// <summary>Text never shrinks below this.</summary>
    public const float SmallestSize = 26;

    /// <summary>The height of a line, as a share of the font's size.</summary>
    public const float LineHeight = 1.2f;

    private readonly List<(string Text, float Width)> _lines = [];
    private Vector2 _sizeOfText;
    private float _fontSize;

    public Label(TextStyle style)
        : this("", style)
    {
    }

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public TextAlign Align { get; init; }

    /// <summary>Whether the text sticks out of its box even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FontSize => _fontSize;

    protected override void Arrange()
    {
        _fontSize = Style.Size;
        if (Size == _sizeOfText && Stretch is null)
        {
            Size = _sizeOfText = Break(new Vector2(float.MaxValue));
            return;
        }

        while ((Overflows = !Fits(Break(Size))) && _fontSize > SmallestSize)
        {
            _fontSize = Math.Max(SmallestSize, _fontSize - 2);
        }
    }

    protected override void Draw(in DrawContext context)
    {
        var painter = context.Begin();
        var drawn = Style.AtSize(_fontSize);
        var y = -(_lines.Count - 1) * _fontSize * LineHeight / 2;
        foreach (var (line, width) in _lines)
        {
            painter.DrawText(line, new Vector2((((int)Align * (Size.X - width)) - width) / 2, y), drawn, context.Alpha);
            y += _fontSize * LineHeight;
        }
    }

    private void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            InvalidateLayout();
        }
    }

    // A single line needs no room for leading.
    private bool Fits(Vector2 needed) => needed.X <= Size.X && needed.Y - (_fontSize * (LineHeight - 1)) <= Size.Y;

    /// <summary>Breaks the text into lines at the present font size, and returns the room that they take.</summary>
    private Vector2 Break(Vector2 room)
    {
        var wraps = room.Y >= _fontSize * (1 + LineHeight);
        var widest = 0f;
        _lines.Clear();
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var rest = Text.AsSpan(paragraph);
            do
            {
                var line = rest;
                while (wraps && Width(line) > room.X && line.LastIndexOf(' ') is > 0 and var space)
                {
                    line = line[..space];
                }

                _lines.Add((line.Length == Text.Length ? Text : line.ToString(), Width(line)));
                widest = Math.Max(widest, _lines[^1].Width);
                rest = rest[line.Length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }

        return new Vector2(widest, _lines.Count * _fontSize * LineHeight);
    }

    private float Width(ReadOnlySpan<char> line) => World.Current.Host.TextMetrics.Measure(line, Style.Weight) * _fontSize;
}
