namespace Wallwarden.Engine.UI;

/// <summary>A bar whose filling grows from the left, keeping its rounded ends.</summary>
public class Slider : Meter
{
    private readonly Node _filling;
    private readonly float _margin;

    /// <param name="margin">The rim of the track that stays visible around the filling.</param>
    public Slider(Node track, Node filling, float margin)
    {
        _margin = margin;
        Add(track.Fill());
        _filling = Add(filling.At(Anchor.Left, margin));
    }

    protected override void OnValueChanged() => Arrange();

    protected override void Arrange()
    {
        var room = Size - new Vector2(2 * _margin);
        _filling.Active = Value > 0;
        _filling.Size = room with { X = Math.Max(room.X * Value, room.Y) };
        _filling.UpdateLayout();
    }
}
