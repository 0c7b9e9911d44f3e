/*
 * Tags for colliders; CastleEntity.Of checks Castle before it searches for the entity.
 */
namespace Wallwarden.Game.Battle;

public static class CollisionTag
{
    public const string Castle = "Castle";
    public const string Enemy = "Enemy";
    public const string Bullet = "Bullet";
}
