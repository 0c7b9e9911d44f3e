using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Enemies;

/// <summary>One burn or frostbite. It rides on its enemy, so it ends when the enemy does.</summary>
public sealed class SubDMGComponent(ParticleEffect coldParticles, ParticleEffect fireParticles) : Component
{
    private readonly ParticleEffect _coldParticles = coldParticles;
    private readonly ParticleEffect _fireParticles = fireParticles;
    private float _dmg;
    private SkillDMGType _dmgType;
    private float _duration;
    private float _delay;
    private EnemyEntity? _enemy;

    public void Init(float dmg, SkillDMGType dmgType, float duration, float delay, EnemyEntity enemy, DamageTally? tally)
    {
        (_dmg, _dmgType, _duration, _delay, _enemy) = (dmg, dmgType, duration, delay, enemy);
        var particles = dmgType switch
        {
            SkillDMGType.Cold => _coldParticles,
            SkillDMGType.Fire => _fireParticles,
            _ => null,
        };
        particles?.Play();

        // In this order a hit that falls due with the removal still lands.
        StartRoutine(DamageCor(tally));
        StartRoutine(RemoveCor());
    }

    private IEnumerable<Wait> DamageCor(DamageTally? tally)
    {
        while (true)
        {
            yield return Wait.Seconds(_delay);
            _enemy?.MakeDMG(_dmg, _dmgType, tally);
        }
    }

    private IEnumerable<Wait> RemoveCor()
    {
        yield return Wait.Seconds(_duration);
        Node.Destroy();
    }
}
