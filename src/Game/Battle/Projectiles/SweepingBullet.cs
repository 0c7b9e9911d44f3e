/*
 * Carries a shot through its contacts: Init arms and aligns it, a meeting strikes through
 * ContactWithTarget, and DamageCor repeats the hit on those still inside. A subclass supplies
 * LineUpWith and can change the repeated hit through HitAgain.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A shot that no hit ends: it strikes each enemy as they meet, and again and again while they touch.</summary>
public abstract class SweepingBullet(ShotParts parts) : BulletEntity(parts)
{
    /// <summary>
    /// Needs a template that has a body, though ShotParts allows null.
    /// </summary>
    private readonly EnemiesInside _targets = new(parts.Body!);

    public sealed override void Init(BulletData data, EnemyEntity? target)
    {
        if (target is null)
        {
            Kill();
            return;
        }

        Arm(data, target);
        LineUpWith(target);
        StartRoutine(DamageCor());
    }

    protected abstract void LineUpWith(EnemyEntity target);

    protected virtual void HitAgain(EnemyEntity enemy) => ContactWithTarget(enemy);

    protected sealed override void ContactWithTarget(EnemyEntity enemy)
    {
        Strike(enemy);
        ShowHitOn(enemy);
    }

    private IEnumerable<Wait> DamageCor()
    {
        while (true)
        {
            yield return Wait.Seconds(SkillData.HitCooldown);
            // Loops over a snapshot, because a hit may take enemies out of the set meanwhile.
            foreach (var enemy in _targets.Snapshot())
            {
                HitAgain(enemy);
            }
        }
    }
}
