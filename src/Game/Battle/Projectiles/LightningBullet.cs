/*
 * Strikes and bursts within Init, so the bolt has no flight.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A bolt, which strikes its target the moment it is fired.</summary>
public sealed class LightningBullet(ShotParts parts) : BulletEntity(parts)
{
    public override void Init(BulletData data, EnemyEntity? target)
    {
        if (target is null)
        {
            // Nothing has been armed yet, so there is only the node to remove.
            Kill();
            return;
        }

        // Strike reads the damage and tally that this stores, so it has to come first.
        Arm(data, target);
        Actor.Position = target.Position;
        ContactWithTarget(target);
    }

    protected override void ContactWithTarget(EnemyEntity enemy)
    {
        Strike(enemy);
        Burst();
    }
}
