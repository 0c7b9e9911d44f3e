/*
 * Adds splinters to the common shot. They start through the direction overload of Init, so they
 * have neither a trail nor a target.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A bullet, which may throw a fan of splinters from every hit.</summary>
public sealed class FirearmBullet(ShotParts parts) : BulletEntity(parts)
{
    private const int FanDegrees = 60;
    private const int FanStart = -45;

    protected override void ContactWithTarget(EnemyEntity enemy)
    {
        Strike(enemy);
        // Comes before Pierce, which may destroy this shot, while Split still needs its parent and
        // position.
        if (SkillData.SplitCount > 0)
        {
            Split(SkillData.SplitCount, SkillData.ForSplinters());
        }

        Pierce();
    }

    private void Split(int count, BulletData data)
    {
        for (var i = 1; i <= count; i++)
        {
            var splinter = Spawn(BulletKind.Firearm, Node.Parent!, Actor.Position);
            // Integer division sets the step: 3 splinters are 20 degrees apart, at -25, -5 and 15.
            splinter.Init(data, Actor.Rotate(Direction, FanStart + (i * (FanDegrees / count))));
            if (Target is not null)
            {
                splinter.IgnoreTarget(Target);
            }
        }
    }
}
