namespace Wallwarden.Engine.Tweening;

public enum TweenLoop
{
    None,
    Restart,
    PingPong,
}

/// <summary>
/// Moves one property of a node from where it stands to a goal; by default in real time, easing out. It belongs to
/// its node: it dies with it, and a new tween of the same property replaces it, whose completion then never fires.
/// </summary>
public sealed class Tween : IAnimated
{
    private readonly Node _target;
    private readonly Vector2 _to;
    private readonly float _duration;
    private readonly Seat _seat;
    private Vector2? _from;
    private Easing _easing = Ease.OutQuad;
    private TweenLoop _loop;
    private Action? _completed;
    private bool _usesScaledTime;
    private double _elapsed;

    internal Tween(Node target, TweenProperty property, Vector2 to, float duration)
    {
        _target = target;
        _to = to;
        _duration = duration;
        Property = property;
        target.KillTween(property);
        (target.Tweens ??= []).Add(this);
        _seat = World.Current.Animations.Join(this);
    }

    public bool IsRunning => !_seat.IsVacant && !_target.IsDestroyed;

    internal TweenProperty Property { get; }

    public Tween Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Repeats until it is killed.</summary>
    public Tween Looped(TweenLoop loop = TweenLoop.Restart)
    {
        _loop = loop;
        return this;
    }

    public Tween InScaledTime()
    {
        _usesScaledTime = true;
        return this;
    }

    /// <summary>Adds an action for when the goal is reached. Starting the next tween there makes a sequence.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill()
    {
        _seat.Leave();
        _target.Tweens!.Remove(this);
    }

    void IAnimated.Animate(World world)
    {
        if (_target.IsDestroyed)
        {
            Kill();
            return;
        }

        _elapsed += _usesScaledTime ? world.DeltaTime : world.RealDeltaTime;
        if (_elapsed < 0)
        {
            return;
        }

        if (_loop == TweenLoop.None && _elapsed >= _duration - World.TimeTolerance)
        {
            Property.Set(_target, _to);
            Kill();
            _completed?.Invoke();
            return;
        }

        var laps = _elapsed / _duration;
        var progress = _loop == TweenLoop.PingPong ? 1 - Math.Abs((laps % 2) - 1) : laps % 1;
        _from ??= Property.Get(_target);
        Property.Set(_target, Vector2.Lerp(_from.Value, _to, _easing((float)progress)));
    }
}
