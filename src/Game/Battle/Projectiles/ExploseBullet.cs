using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A bomb. It sets the first enemy that it touches alight, and blasts everyone around.</summary>
public sealed class ExploseBullet(ShotParts parts, ExploseTile explose) : BulletEntity(parts)
{
    private readonly ExploseTile _explose = explose;

    public override void Init(BulletData data, EnemyEntity? target)
    {
        base.Init(data, target);
        _explose.Init(data.ExploseRadius);
    }

    protected override void ContactWithTarget(EnemyEntity enemy)
    {
        Strike(enemy);
        InflictOverTime(enemy);
        _explose.Explose(Dmg, SkillData.Tally);
        Burst();
    }
}
