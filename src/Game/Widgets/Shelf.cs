namespace Wallwarden.Game.Widgets;

/// <summary>As large as its content up to a height, beyond which the content scrolls.</summary>
public sealed class Shelf : Node
{
    private readonly Node _content;
    private readonly float _maxHeight;

    public Shelf(Node content, float maxHeight)
    {
        _content = content;
        _maxHeight = maxHeight;
        Add(new ScrollView(content).Fill());
    }

    protected override void Arrange() => Size = _content.Size with { Y = Math.Min(_content.Size.Y, _maxHeight) };
}
