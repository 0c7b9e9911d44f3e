using Wallwarden.Game.Battle.Enemies;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A ray across the whole field. It is aimed once, and burns whatever is in its line.</summary>
public sealed class LaserRayBullet(ShotParts parts) : SweepingBullet(parts)
{
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// The flattest that a ray may lie, in radians. One aimed at the foot of the wall would run along the parapet, behind
    /// the warden: it climbs clear of the castle instead, and burns what comes down that way.
    /// </summary>
    private static readonly float LeastRise = float.DegreesToRadians(15);

    protected override IEnumerable<Wait> KillCor() => KillAfter(SkillData.Duration);

    protected override void LineUpWith(EnemyEntity target)
    {
        Head(ClearOfTheWall(DirectionTo(target)));
        Node.TweenAlpha(0, FadeSeconds).Delayed(SkillData.Duration - FadeSeconds).InScaledTime();
    }

    protected override void MoveBullet(float step)
    {
    }

    private static Vector2 ClearOfTheWall(Vector2 aim) => aim.Y >= MathF.Sin(LeastRise)
        ? aim
        : new Vector2(MathF.CopySign(MathF.Cos(LeastRise), aim.X), MathF.Sin(LeastRise));
}
