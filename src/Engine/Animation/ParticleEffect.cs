namespace Wallwarden.Engine.Animation;

/// <summary>Particles of one or more styles, back to front, in the scene or the interface. Free until played.</summary>
public sealed class ParticleEffect(params ParticleStyle[] styles) : Node, IAnimated
{
    private readonly ParticleStyle[] _styles = styles;
    private ParticleEmitter[] _emitters = [];
    private Seat? _seat;

    /// <summary>False for what belongs to the battle: it then follows the battle's speed and halts with it.</summary>
    public bool UsesRealTime { get; init; } = true;

    /// <summary>Plays whenever the node goes live.</summary>
    public bool PlaysOnActivation { get; init; }

    public bool IsEmitting => Array.Exists(_emitters, static emitter => emitter.IsEmitting);

    /// <summary>Whether it is emitting or still has particles to show.</summary>
    public bool IsAlive => Array.Exists(_emitters, static emitter => emitter.IsAlive);

    public void Play()
    {
        if (!IsLive)
        {
            return;
        }

        if (_emitters.Length == 0)
        {
            _emitters = new ParticleEmitter[_styles.Length];
            for (var i = 0; i < _styles.Length; i++)
            {
                _emitters[i] = new ParticleEmitter(_styles[i], this);
            }
        }

        Array.ForEach(_emitters, static emitter => emitter.Play());
        if (_seat is not { IsVacant: false })
        {
            _seat = World.Current.Animations.Join(this);
        }
    }

    /// <summary>Emits no more; the particles in the air live out their lives.</summary>
    public void Stop() => Array.ForEach(_emitters, static emitter => emitter.Stop());

    public void Clear() => Array.ForEach(_emitters, static emitter => emitter.Clear());

    void IAnimated.Animate(World world)
    {
        foreach (var emitter in _emitters)
        {
            emitter.Advance(UsesRealTime ? world.RealDeltaTime : world.DeltaTime);
        }

        if (!IsAlive)
        {
            _seat?.Leave();
        }
    }

    protected override void Draw(in DrawContext context)
    {
        foreach (var emitter in _emitters)
        {
            emitter.Draw(context);
        }
    }

    private protected override void OnLivenessChanged(World world)
    {
        if (!IsLive)
        {
            Stop();
            Clear();
        }
        else if (PlaysOnActivation)
        {
            Play();
        }
    }
}
