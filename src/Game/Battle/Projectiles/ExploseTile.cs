using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>The blast area. It rides on the bomb, so that it knows who is near when the bomb goes off.</summary>
/// <param name="fireball">Drawn for a blast of <see cref="ShotEffects.BlastRadius"/>, and scaled to the real one.</param>
public sealed class ExploseTile(Collider area, Node fireball, AudioSource bang) : Component
{
    private readonly Collider _area = area;
    private readonly Node _fireball = fireball;
    private readonly AudioSource _bang = bang;
    private readonly EnemiesInside _exploseList = new(area);

    public void Init(float radius)
    {
        _area.Radius = radius;
        _fireball.Scaled(radius / ShotEffects.BlastRadius);
    }

    public void Explose(float dmg, DamageTally? tally = null)
    {
        foreach (var enemy in _exploseList.Snapshot())
        {
            enemy.MakeDMG(dmg, SkillDMGType.Explose, tally);
        }

        _bang.Play();
        Node.Destroy();
    }
}
