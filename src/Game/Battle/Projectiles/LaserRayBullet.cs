using Wallwarden.Game.Battle.Enemies;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A ray across the whole field. It is aimed once, and burns whatever is in its line.</summary>
public sealed class LaserRayBullet(ShotParts parts) : SweepingBullet(parts)
{
    private const float FadeSeconds = 0.15f;

    protected override IEnumerable<Wait> KillCor() => KillAfter(SkillData.Duration);

    protected override void LineUpWith(EnemyEntity target)
    {
        Head(DirectionTo(target));
        Node.TweenAlpha(0, FadeSeconds).Delayed(SkillData.Duration - FadeSeconds).InScaledTime();
    }

    protected override void MoveBullet(float step)
    {
    }
}
