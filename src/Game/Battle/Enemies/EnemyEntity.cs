using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Effects;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Core.Sound;
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Game.Battle.Enemies;

/// <summary>What every enemy is made of.</summary>
/// <param name="Trigger">The area that meets the castle.</param>
/// <param name="HealthBar">Common enemies have none.</param>
public sealed record EnemyParts(
    EnemyConfig Config,
    EnemyMovementController Movement,
    Collider Trigger,
    EnemySprite Sprite,
    HitPopup HitPopup,
    Meter? HealthBar,
    ParticleEffect DeathParticles,
    RandomSoundPlayer DeathSound,
    Func<SubDMGComponent> SubDMGTemplate);

/// <summary>Walks down to the castle and strikes it until killed. A dead enemy goes inactive and is never reused.</summary>
public abstract class EnemyEntity(EnemyParts parts) : Component
{
    private const float RemainsSeconds = 2.5f;

    private readonly EnemyParts _parts = parts;
    private readonly EnemyMovementController _movementController = parts.Movement;
    private readonly HitPopup _hitPopup = parts.HitPopup;
    private readonly ParticleEffect _deathParticles = parts.DeathParticles;
    private readonly EnemySprite _enemySprite = parts.Sprite;
    private readonly Func<SubDMGComponent> _subDMGTemplate = parts.SubDMGTemplate;
    private readonly EnemyConfig _config = parts.Config;
    private readonly bool _attrackToLvl = parts.Config.enemyTemplate.AttrackToLvl;

    // Up while _castle is set. A crowd's castle-attack routines sleep on it, where each would ask every frame.
    private readonly Signal _atCastle = new();

    private float _health;
    private bool _dead;
    private CastleEntity? _castle;
    private float _critDmg;
    private float _critChance;
    private float _dmgElitBossMultiplyer;
    private float _hpMult;

    public EnemyMovementController MovementController => _movementController;

    public EnemyConfig Config => _config;

    public float Health => _health;

    /// <summary>The share of hits that the player's bonuses make critical, beyond the one in a hundred that always is.</summary>
    public float CritChance => _critChance;

    public Actor Actor => (Actor)Node;

    /// <summary>The middle of its body, in world units.</summary>
    public Vector2 Position => Node.Position;

    private float MaxHealth => _hpMult * _config.Health;

    /// <summary>The enemy that a collider belongs to, if it is tagged as one's.</summary>
    public static EnemyEntity? Of(Collider collider) =>
        collider.Tag == CollisionTag.Enemy ? collider.Parent?.Get<EnemyEntity>() : null;

    public void InitParams(float critDMG, float critChance, float elitDMG) =>
        (_critDmg, _critChance, _dmgElitBossMultiplyer) = (critDMG, critChance, elitDMG);

    public void MultiplyHP(float value) => _hpMult = value;

    /// <summary>Starts an enemy that has just been placed and activated.</summary>
    public virtual void Init()
    {
        _health = MaxHealth;
        _movementController.SetSpeed(_config.Speed);
        EnemyConteiner.Instance.AddEnemy(this);
        StartRoutine(DamageCastleCor());
    }

    /// <summary>The one way that an enemy is hurt.</summary>
    /// <param name="tally">That of the weapon which the hit comes from.</param>
    public virtual void MakeDMG(float dmg, SkillDMGType dmgType, DamageTally? tally = null)
    {
        if (_dead)
        {
            return;
        }

        if (_config.Class is EnemyClass.Elite or EnemyClass.Boss)
        {
            dmg *= _dmgElitBossMultiplyer;
        }

        if (IsCritical())
        {
            dmg *= _critDmg;
        }

        dmg = _config.Resist(dmg, dmgType);
        GameSessionController.Instance.AddDmg(dmg);
        tally?.Add(Math.Min(dmg, _health));
        _health -= dmg;
        _hitPopup.MakePopup($"{(long)dmg}");
        _enemySprite.ShowHit(dmgType);
        _parts.HealthBar?.Value = _health / MaxHealth;
        if (_health <= 0)
        {
            Kill();
        }
    }

    public virtual void Kill()
    {
        _dead = true;
        GiveSpoils();
        LeaveRemains();
        EnemyConteiner.Instance.RemoveEnemy(this);
        GameSessionController.Instance.AddKill(_attrackToLvl);
        Node.Active = false;
    }

    /// <summary>Adds damage over time: a hit every <paramref name="delay"/> seconds, beside any already running.</summary>
    public virtual void ApplySubDMG(float dmg, SkillDMGType type, float duration, float delay, DamageTally? tally = null)
    {
        if (!_dead)
        {
            var effect = _subDMGTemplate();
            Node.Add(effect.Node);
            effect.Init(dmg, type, duration, delay, this, tally);
            if (type == SkillDMGType.Fire)
            {
                _enemySprite.Burn(duration);
            }
        }
    }

    public void TouchCastle(CastleEntity castle)
    {
        _movementController.Stop(attack: true);
        _castle = castle;
        _atCastle.Raise();
    }

    public void UntouchCastle()
    {
        _movementController.Resume(attack: true);
        _castle = null;
        _atCastle.Lower();
    }

    protected override void OnCreate()
    {
        _parts.Trigger.Entered += OnContactBegin;
        _parts.Trigger.Exited += OnContactEnd;
    }

    protected virtual void OnContactBegin(Collider other)
    {
        if (CastleEntity.Of(other) is { } castle)
        {
            TouchCastle(castle);
        }
    }

    protected virtual void DamageCastle() => _castle?.Damage(_config.DMG);

    protected virtual IEnumerable<Wait> DamageCastleCor()
    {
        var atCastle = Wait.Until(_atCastle);
        while (true)
        {
            yield return atCastle;
            yield return Wait.Seconds(_config.Cooldown);
            if (_castle is not null)
            {
                DamageCastle();
                _movementController.MakeHit();
            }
        }
    }

    /// <summary>Makes another enemy as tough, and as open to the player's bonuses, as this one.</summary>
    protected void PassFactorsTo(EnemyEntity other)
    {
        other.InitParams(_critDmg, _critChance, _dmgElitBossMultiplyer);
        other.MultiplyHP(_hpMult);
    }

    /// <summary>
    /// Even with no chance at all, one hit in a hundred is critical, and each whole percent of chance adds one more. A
    /// fraction of a percent counts in proportion, so that half a percent is half a hit more in a hundred.
    /// </summary>
    private bool IsCritical() => Dice.Range(0f, 100f) < (_critChance * 100) + 1;

    private void OnContactEnd(Collider other)
    {
        if (other.Tag == CollisionTag.Castle)
        {
            UntouchCastle();
        }
    }

    private void GiveSpoils()
    {
        if (_config.Class is EnemyClass.Boss or EnemyClass.Elite)
        {
            SkillSelectionUI.Instance.OpenSingleSkill();
            var task = _config.Class == EnemyClass.Boss ? TaskType.KillBoss : TaskType.killElite;
            QuestController.Instance.UpdateQuestProgress(1, task);
        }
        else if (_config.Class == EnemyClass.Reward)
        {
            SkillSelectionUI.Instance.OpenReward();
        }
    }

    private void LeaveRemains()
    {
        var remains = Node.Parent!.Add(new Actor { Position = Position, Depth = Depths.Effects });
        remains.Add(_deathParticles).Play();
        remains.Attach(new DestroyWithDelay()).Kill(RemainsSeconds);
        _parts.DeathSound.PlayRandomSound();
    }
}
