namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The joint that a barrel turns on.</summary>
/// <param name="reach">How many degrees it turns to either side of straight up.</param>
/// <param name="flash">At the muzzle.</param>
public sealed class Swivel(float reach, ParticleEffect flash) : Actor
{
    private readonly float _reach = reach;
    private readonly ParticleEffect _flash = flash;

    /// <summary>Turns the barrel to a point of the field, and flashes.</summary>
    public void FireAt(Vector2 target)
    {
        Up = target - WorldPosition;
        Rotation = Math.Clamp(Rotation, -_reach, _reach);
        _flash.Play();
    }
}
