namespace Wallwarden.Engine.Animation;

/// <summary>Plays clips on its children. Only the picture moves: layout, hit-testing and contacts see them at rest.</summary>
public class Animator(ClipSet clips) : Node, IAnimated
{
    private readonly ClipSet _clips = clips;
    private Seat? _seat;
    private Clip? _base = clips.Default;
    private Clip? _triggered;
    private float _triggeredTime;

    /// <summary>An animator with one clip, for <see cref="Play"/>.</summary>
    public Animator(Clip clip)
        : this(new ClipSet { Default = clip })
    {
    }

    /// <summary>False for what belongs to the battle: it then follows the battle's speed and halts with it.</summary>
    public bool UsesRealTime { get; init; } = true;

    public bool IsPlaying { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the default or flagged clip. Set it to put a crowd out of step, or below 0 for a delay.</summary>
    public float Time { get; set; }

    /// <summary>The point that the whole turns and scales about, from the centre.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Plays the default clip from its beginning.</summary>
    public void Play() => (Time, IsPlaying) = (0, true);

    /// <summary>Goes back to the first frame and stays there.</summary>
    public void Rewind() => (Time, IsPlaying, _triggered) = (0, false, null);

    public void SetFlag(string flag, bool value)
    {
        var clip = _clips.Flags[flag];
        _base = value ? clip : _base == clip ? _clips.Default : _base;
    }

    public void SetTrigger(string trigger) => (_triggered, _triggeredTime, IsPlaying) = (_clips.Triggers[trigger], 0, true);

    void IAnimated.Animate(World world)
    {
        if (IsPlaying)
        {
            var elapsed = (UsesRealTime ? world.RealDeltaTime : world.DeltaTime) * Speed;
            Time += elapsed;
            _triggeredTime += elapsed;
            if (_triggeredTime >= _triggered?.Seconds)
            {
                _triggered = null;
            }
        }
    }

    protected sealed override void DrawChildren(in DrawContext context)
    {
        var posed = PoseOf(null).Move(context, Pivot);
        if (posed.Alpha > 0 && posed.Transform.GetDeterminant() != 0)
        {
            DrawPosed(posed);
            base.DrawChildren(posed);
        }
    }

    private protected virtual void DrawPosed(in DrawContext context)
    {
    }

    private protected Pose PoseOf(string? part)
    {
        var pose = Pose.Rest;
        PoseOf([part], new Span<Pose>(ref pose));
        return pose;
    }

    /// <summary>Moves each of <paramref name="poses"/> as the clips move the part of that id.</summary>
    private protected void PoseOf(ReadOnlySpan<string?> parts, Span<Pose> poses)
    {
        _base?.Apply(poses, parts, Time);
        _triggered?.Apply(poses, parts, _triggeredTime);
    }

    private protected override void OnLivenessChanged(World world)
    {
        _seat?.Leave();
        _seat = IsLive ? world.Animations.Join(this) : null;
    }
}
