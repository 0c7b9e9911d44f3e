namespace Wallwarden.Game.Core.Effects;

/// <summary>A board of effects that a layout can bind to events by index.</summary>
public sealed class ParticlesAnimation(
    IReadOnlyList<ParticleEffect> particleSystems,
    IReadOnlyList<ParticleEffect> defaultParticleSystems,
    IReadOnlyList<Animator> animations) : Component
{
    private readonly IReadOnlyList<ParticleEffect> _particleSystems = particleSystems;
    private readonly IReadOnlyList<ParticleEffect> _defaultParticleSystems = defaultParticleSystems;
    private readonly IReadOnlyList<Animator> _animations = animations;

    /// <summary>Starts an effect on the interface.</summary>
    public void PlayParticles(int index) => _particleSystems[index].Play();

    /// <summary>Starts an effect in the scene.</summary>
    public void PlayDefaultParticles(int index) => _defaultParticleSystems[index].Play();

    public void PlayAnimation(int index) => _animations[index].Play();
}
