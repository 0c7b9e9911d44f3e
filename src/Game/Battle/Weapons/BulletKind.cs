namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The projectile templates. The kind decides both how a shot looks and what it does.</summary>
public enum BulletKind
{
    Firearm,
    Ice,
    Explosive,
    Lightning,
    Vehicle,
    Beam,
    Ray,
}
