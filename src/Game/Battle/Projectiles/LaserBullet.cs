/*
 * Keeps a beam on one enemy until its duration runs out or no enemy is left. MoveBullet makes the
 * beam follow at each fixed step, and HitCor deals the damage on its own cooldown. Both share
 * Target, and either may replace it.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A beam that holds on to one enemy. When that one dies it takes the nearest of the whole battle.</summary>
public sealed class LaserBullet(ShotParts parts, LaserVisual visual) : BulletEntity(parts)
{
    private readonly LaserVisual _visual = visual;

    public override void Init(BulletData data, EnemyEntity? target)
    {
        Arm(data, target);
        StartRoutine(HitCor());
        // A zero step draws the beam onto its target at once, without waiting for the next fixed
        // step.
        MoveBullet(step: 0);
    }

    protected override IEnumerable<Wait> KillCor() => KillAfter(SkillData.Duration);

    protected override void MoveBullet(float step)
    {
        if (Target is not { IsDestroyed: false })
        {
            Target = EnemyConteiner.Instance.GetTarget();
        }

        if (Target is null)
        {
            Kill();
            return;
        }

        _visual.UpdateTargetPosition(Target.Position);
    }

    private IEnumerable<Wait> HitCor()
    {
        while (true)
        {
            // The wait comes first, so the first hit lands one cooldown after firing.
            yield return Wait.Seconds(SkillData.HitCooldown);
            // Stricter than the test in MoveBullet: the beam may rest on a dead enemy that isn't
            // destroyed yet, but a hit moves on.
            if (Target is not { IsLive: true })
            {
                Target = EnemyConteiner.Instance.GetTarget();
            }

            if (Target is null)
            {
                Log.Error("non target");
                Kill();
                yield break;
            }

            _visual.UpdateTargetPosition(Target.Position);
            Strike(Target);
            ShowHitOn(Target);
        }
    }
}
