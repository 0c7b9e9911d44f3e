namespace Wallwarden.Engine.UI;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>A window onto content that is larger than it, moved by dragging or the wheel, with inertia.</summary>
public sealed class ScrollView : Mask, IAnimated
{
    /// <summary>The rate at which a fling slows; it travels its starting speed divided by this.</summary>
    private const float Friction = 5;
    private const float PixelsPerNotch = 170;
    private const float RestingSpeed = 10;

    private static readonly TweenProperty OffsetProperty = TweenProperty.Of<ScrollView>(
        view => view.Offset, (view, value) => view.Offset = value);

    private readonly Vector2 _along;
    private Seat? _seat;
    private float _velocity;
    private float _draggedThisFrame;

    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        _along = axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
        Content = Add(content.At(-_along));
        CatchesPointer = true;
    }

    /// <summary>Raised when the player lets go.</summary>
    public event Action? Released;

    public Node Content { get; }

    public bool IsHeld { get; private set; }

    /// <summary>How far the content has moved from its beginning. It is brought into range at the next layout.</summary>
    public float Offset
    {
        get => -Vector2.Dot(Content.Position, _along);
        set
        {
            Content.Position = -value * _along;
            InvalidateLayout();
        }
    }

    public float MaxOffset => Math.Max(0, Vector2.Dot(Content.Size - Size, _along));

    /// <summary>The offset at which something inside the content is at the view's beginning.</summary>
    public float OffsetOf(Node target)
    {
        UpdateLayout();
        var start = (Content.Size - target.Size) / 2;
        for (var node = target; node != Content; node = node.Parent!)
        {
            start += node.Center;
        }

        return Vector2.Dot(start, _along);
    }

    public Tween TweenOffset(float to, float seconds)
    {
        UpdateLayout();
        _velocity = 0;
        return this.Tween(OffsetProperty, Math.Clamp(to, 0, MaxOffset), seconds);
    }

    void IAnimated.Animate(World world)
    {
        var elapsed = world.RealDeltaTime;
        if (IsHeld)
        {
            _velocity = elapsed > 0 ? float.Lerp(_velocity, _draggedThisFrame / elapsed, 0.5f) : 0;
            _draggedThisFrame = 0;
        }
        else if (Math.Abs(_velocity) > RestingSpeed)
        {
            var kept = MathF.Exp(-Friction * elapsed);
            Offset += _velocity * (1 - kept) / Friction;
            _velocity = Offset < 0 || Offset > MaxOffset ? 0 : _velocity * kept;
        }
    }

    internal void Grab()
    {
        this.KillTween(OffsetProperty);
        (IsHeld, _velocity) = (true, 0);
    }

    internal void Drag(Vector2 travel)
    {
        var distance = -Vector2.Dot(travel, _along);
        _draggedThisFrame += distance;
        Offset += distance;
    }

    internal void LetGo()
    {
        IsHeld = false;
        Released?.Invoke();
    }

    internal void Roll(float notches)
    {
        this.KillTween(OffsetProperty);
        _velocity += notches * PixelsPerNotch * Friction;
    }

    protected override void Arrange() => Content.Position = -Math.Clamp(Offset, 0, MaxOffset) * _along;

    private protected override void OnLivenessChanged(World world)
    {
        (IsHeld, _velocity) = (false, 0);
        _seat?.Leave();
        _seat = IsLive ? world.Animations.Join(this) : null;
    }
}
