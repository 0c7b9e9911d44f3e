using Wallwarden.Game.Battle.Enemies;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A wagon that drives up its target's column, and slows whoever stays under its wheels.</summary>
public sealed class CarBullet(ShotParts parts) : SweepingBullet(parts)
{
    private const float DriveSeconds = 30;

    protected override IEnumerable<Wait> KillCor() => KillAfter(DriveSeconds);

    protected override void LineUpWith(EnemyEntity target)
    {
        Actor.Position = Actor.Position with { X = target.Position.X };
        Head(Vector2.UnitY);
    }

    protected override void HitAgain(EnemyEntity enemy)
    {
        base.HitAgain(enemy);
        Slow(enemy);
    }
}
