namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>The nodes of a projectile.</summary>
/// <param name="Root">What moves and turns.</param>
/// <param name="Body">What touches enemies; lightning and beams have none.</param>
/// <param name="Wake">Carries both effects, and stays behind for them to play out when the shot has ended.</param>
public readonly record struct ShotParts(Actor Root, Collider? Body, Actor Wake, ParticleEffect Hit, ParticleEffect? Trail);
