namespace Wallwarden.Game.Widgets;

/// <summary>A background that takes the size of the content in front of it.</summary>
public sealed class Framed : Node
{
    private readonly Node _content;

    public Framed(Node background, Node content)
    {
        Add(background.Fill());
        _content = Add(content);
    }

    protected override void Arrange() => Size = _content.Size;
}
