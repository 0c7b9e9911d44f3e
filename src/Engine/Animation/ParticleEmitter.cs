/*
 * Runs the particles of one style on a clock of its own, which moves on only in Advance. Play
 * emits the burst at once and starts the steady flow, Advance drops expired particles and emits
 * those that have fallen due, and Draw works out each place from the particle's age.
 * ParticleEffect makes one emitter per style and passes these calls on.
 */
namespace Wallwarden.Engine.Animation;

/// <summary>The particles of one style. Each is stored as it was born; its age gives its place when it is drawn.</summary>
internal sealed class ParticleEmitter(ParticleStyle style, Node effect)
{
    /// <summary>The share of its life over which a particle fades out.</summary>
    private const float FadeShare = 0.4f;

    private readonly ParticleStyle _style = style;
    private readonly Node _effect = effect;
    private readonly Sprite _sprite = World.Current.Resources.Sprite(style.Sprite);
    private readonly Queue<Particle> _particles = new(style.Burst);
    private float _time;
    private float _owed;

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || _particles.Count > 0;

    public void Play()
    {
        // A style without a rate is a burst alone, and IsAlive then lasts just as long as the
        // queue holds particles.
        IsEmitting = _style.Rate > 0;
        for (var i = 0; i < _style.Burst; i++)
        {
            Emit();
        }
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Advance(float seconds)
    {
        _time += seconds;
        // The queue is in order of birth, not of death, so a short-lived particle can wait behind
        // a longer-lived one; Draw skips it meanwhile.
        while (_particles.TryPeek(out var oldest) && _time - oldest.Birth >= oldest.Life)
        {
            _particles.Dequeue();
        }

        // The fraction left over is carried to the next step: a rate of 6 with steps of 0.25 s
        // owes 1.5, so one is emitted, then two.
        for (_owed += IsEmitting ? _style.Rate * seconds : 0; _owed >= 1; _owed--)
        {
            Emit();
        }
    }

    public void Draw(in DrawContext context)
    {
        // Every particle of a style is drawn from one raster, at the greatest width that any of them reaches.
        var width = _style.Size.Max * Math.Max(1, _style.EndScale);
        var bounds = Rect.Around(default, _sprite.Size * (width / _sprite.Size.X));
        foreach (var particle in _particles)
        {
            var age = _time - particle.Birth;
            var progress = age / particle.Life;
            if (progress >= 1)
            {
                continue;
            }

            // Drag makes the speed decay exponentially, and this is its integral: with a drag of
            // 2, travel approaches 0.5 s' worth of the starting speed. Zero drag would divide by
            // zero, so it uses the plain age.
            var travel = _style.Drag > 0 ? (1 - MathF.Exp(-_style.Drag * age)) / _style.Drag : age;
            var transform = Matrix3x2.CreateRotation(particle.Angle + (particle.Spin * age)) *
                (particle.Size * float.Lerp(1, _style.EndScale, Ease.OutQuad(progress)) / width);
            var fall = new Vector2(0, _style.Gravity * age * age / 2);
            transform.Translation = particle.Origin + (particle.Velocity * travel) + fall;
            // Particles that are left behind were born at a canvas position, so the effect's own
            // transform must not move them again.
            context.Painter.SetTransform(_style.LeavesBehind ? transform : transform * context.Transform);
            // Full until 0.6 of the life has passed, then linear to nothing: at 0.8 it is 0.2 /
            // 0.4, or half.
            var alpha = context.Alpha * Math.Min(1, (1 - progress) / FadeShare);
            context.Painter.DrawSprite(_sprite, bounds, particle.Color.Faded(alpha));
        }
    }

    private static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.Cosmetic.NextSingle());

    private void Emit()
    {
        var direction = float.DegreesToRadians(Roll(_style.Direction));
        var (sin, cos) = MathF.SinCos(direction);
        var origin = _style.Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)));
        // The canvas's y grows downwards, so 0 degrees points up and 90 to the right.
        var velocity = new Vector2(sin, -cos) * Roll(_style.Speed);
        _particles.Enqueue(new Particle(
            Origin: _style.LeavesBehind ? origin + _effect.CanvasPosition : origin,
            Velocity: velocity,
            Birth: _time,
            Life: Roll(_style.Life),
            Size: Roll(_style.Size),
            Angle: _style.PointsOutward ? direction : _style.Spin > 0 ? Roll((0, MathF.Tau)) : 0,
            Spin: float.DegreesToRadians(Roll((-_style.Spin, _style.Spin))),
            Color: _style.Colors[Dice.Cosmetic.Next(_style.Colors.Length)]));
    }

    private readonly record struct Particle(
        Vector2 Origin, Vector2 Velocity, float Birth, float Life, float Size, float Angle, float Spin, Color Color);
}
