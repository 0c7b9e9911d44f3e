namespace Wallwarden.Engine.UI;

public enum FillDirection
{
    Right,
    Down,
    Up,

    /// <summary>A share of a clock face: as the value falls, the hand sweeps it away clockwise.</summary>
    Radial,
}

/// <summary>A filled image: shows only a share of its children.</summary>
public sealed class FillMask(FillDirection direction) : Meter
{
    private readonly FillDirection _direction = direction;

    protected override void DrawChildren(in DrawContext context)
    {
        if (Value <= 0)
        {
            return;
        }

        var (min, max) = Bounds;
        var filled = Size * Value;
        if (_direction == FillDirection.Radial)
        {
            context.Begin().PushSectorClip(Bounds, Value);
        }
        else
        {
            var shown = _direction switch
            {
                FillDirection.Right => new Rect(min, max with { X = min.X + filled.X }),
                FillDirection.Down => new Rect(min, max with { Y = min.Y + filled.Y }),
                _ => new Rect(min with { Y = max.Y - filled.Y }, max),
            };
            context.Begin().PushClip(shown, 0);
        }

        base.DrawChildren(context);
        context.Painter.PopClip();
    }
}
