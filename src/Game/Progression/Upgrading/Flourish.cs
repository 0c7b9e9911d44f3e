/*
 * Wraps a node so that one call to Play sets off a scale animation, two particle bursts and a
 * sound together. The content goes under the animator while the particles are its sibling, so the
 * pop scales the content and leaves the particles alone. The clips and particle styles are static
 * and shared by all instances.
 */
namespace Wallwarden.Game.Progression.Upgrading;

/// <summary>Holds a picture of something that can be improved, and celebrates when it is: a pop, sparks and a sound.</summary>
public sealed class Flourish : Node
{
    private const string Pop = "Pop";

    private static readonly ClipSet Clips = new()
    {
        Triggers = { [Pop] = new Clip(0.45f, new Track(Channel.Scale, 1, 1.2f, 0.95f, 1)) },
    };

    /// <summary>
    /// Lives for 0.45 seconds, as long as the pop, so the two end together.
    /// </summary>
    private static readonly ParticleStyle Shockwave = new("fx/ring")
    {
        Burst = 1,
        Life = (0.45f, 0.45f),
        Size = (140, 140),
        EndScale = 4,
        Colors = [Theme.Gold],
    };

    private static readonly ParticleStyle Sparks = new("fx/spark")
    {
        Burst = 26,
        Life = (0.6f, 1),
        Speed = (500, 1400),
        Drag = 4,
        Gravity = 240,
        Size = (36, 72),
        EndScale = 0.3f,
        Spin = 200,
        Colors = [Color.White, Theme.Gold, Theme.Cyan],
    };

    private readonly Animator _animator;
    private readonly ParticleEffect _particles;
    private readonly AudioSource _sound;

    public Flourish(Node content, string sound = "upgrade")
    {
        // Takes the content's size once, so the content must be sized before it is wrapped.
        Size = content.Size;
        _animator = Add(new Animator(Clips).Fill().With(content));
        _particles = Add(new ParticleEffect(Shockwave, Sparks));
        _sound = new AudioSource(sound);
    }

    public void Play()
    {
        _animator.SetTrigger(Pop);
        _particles.Play();
        _sound.Play();
    }
}
