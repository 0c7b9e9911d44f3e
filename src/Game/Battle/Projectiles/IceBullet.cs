using Wallwarden.Game.Battle.Enemies;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A shard that leaves whatever it pierces slowed and frostbitten.</summary>
public sealed class IceBullet(ShotParts parts) : BulletEntity(parts)
{
    protected override void ContactWithTarget(EnemyEntity enemy)
    {
        Strike(enemy);
        InflictOverTime(enemy);
        Slow(enemy);
        Pierce();
    }
}
