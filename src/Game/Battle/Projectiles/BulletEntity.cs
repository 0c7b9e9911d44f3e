using Wallwarden.Game.Battle.Effects;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>A shot. Unless its kind says otherwise, it flies straight and hits what it touches until it is spent.</summary>
public abstract class BulletEntity(ShotParts parts) : Component, IFixedUpdatable
{
    private const float FlightSeconds = 2;
    private const float WakeSeconds = 1;
    private const float ShortestAim = 0.00001f;

    private readonly ShotParts _parts = parts;
    private readonly ParticleEffect _baseEffect = parts.Hit;
    private readonly ParticleEffect? _trailEffect = parts.Trail;
    private List<EnemyEntity>? _enemyIgnoreList;
    private Vector2 _direction;
    private EnemyEntity? _target;
    private BulletData _skillData = null!;
    private float _dmg;
    private float _speed;
    private SkillDMGType _dmgType;
    private bool _isKilled;
    private int _penetration;

    public Actor Actor => _parts.Root;

    protected Vector2 Direction => _direction;

    /// <summary>The enemy that the shot was fired at, which need not be the one it hits.</summary>
    protected EnemyEntity? Target
    {
        get => _target;
        set => _target = value;
    }

    /// <summary>The weapon's numbers as they are now. Damage and speed stay as they were when the shot was fired.</summary>
    protected BulletData SkillData => _skillData;

    protected float Dmg => _dmg;

    /// <summary>Puts a new shot on the field. It does nothing until it is given one of the two starts.</summary>
    public static BulletEntity Spawn(BulletKind template, Node field, Vector2 position)
    {
        var shot = ShotLayout.Build(template);
        shot.Actor.Position = position;
        field.Add(shot.Node);
        return shot;
    }

    /// <summary>Fires the shot at an enemy, or straight up the screen when there is none.</summary>
    public virtual void Init(BulletData data, EnemyEntity? target)
    {
        Arm(data, target);
        Head(target is null ? Vector2.UnitY : DirectionTo(target));
    }

    /// <summary>Fires the shot along a direction, without a trail.</summary>
    public void Init(BulletData data, Vector2 direction)
    {
        Arm(data, target: null);
        Actor.Up = _direction = direction;
    }

    public void IgnoreTarget(EnemyEntity enemy) => (_enemyIgnoreList ??= []).Add(enemy);

    public void FixedUpdate(float step) => MoveBullet(step);

    public void Kill()
    {
        _isKilled = true;
        Node.Destroy();
    }

    /// <summary>Takes the weapon's numbers and starts the shot's life. Every start begins with this.</summary>
    protected void Arm(BulletData data, EnemyEntity? target)
    {
        (_skillData, _target) = (data, target);
        (_dmg, _dmgType, _speed) = (data.DMG, data.DMGType, data.Speed);
        _parts.Body?.Entered += OnEntered;
        StartRoutine(KillCor());
    }

    /// <summary>Turns the shot along a direction and starts its trail.</summary>
    protected void Head(Vector2 direction)
    {
        Actor.Up = _direction = direction;
        _trailEffect?.Play();
    }

    protected Vector2 DirectionTo(EnemyEntity enemy)
    {
        var way = enemy.Position - Actor.Position;
        return way.Length() > ShortestAim ? Vector2.Normalize(way) : Vector2.Zero;
    }

    protected virtual void MoveBullet(float step) => Actor.Position += _direction * _speed * step;

    protected virtual void ContactWithTarget(EnemyEntity enemy)
    {
        Strike(enemy);
        Pierce();
    }

    /// <summary>The shot's life, if no hit ends it sooner.</summary>
    protected virtual IEnumerable<Wait> KillCor() => KillAfter(FlightSeconds);

    protected IEnumerable<Wait> KillAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Kill();
    }

    protected void Strike(EnemyEntity enemy) => enemy.MakeDMG(_dmg, _dmgType, SkillData.Tally);

    protected void InflictOverTime(EnemyEntity enemy)
    {
        if (SkillData.DMGEffects is [var effect, ..])
        {
            enemy.ApplySubDMG(effect.DMG, effect.DMGType, effect.Duration, effect.DMGCooldown, SkillData.Tally);
        }
    }

    protected void Slow(EnemyEntity enemy) => enemy.MovementController.Slow(SkillData.SlowingDuration, SkillData.SlowingEffect);

    /// <summary>Shows a hit on an enemy that is not where the shot is.</summary>
    protected void ShowHitOn(EnemyEntity enemy)
    {
        _baseEffect.CanvasPosition = enemy.Node.CanvasPosition;
        _baseEffect.Play();
    }

    /// <summary>Counts a hit, and flies on unless it was the last.</summary>
    protected void Pierce()
    {
        if (++_penetration < SkillData.PenetrationCount)
        {
            _baseEffect.Play();
        }
        else
        {
            Burst();
        }
    }

    /// <summary>Ends the shot, leaving its hit effect and what remains of its trail behind.</summary>
    protected void Burst()
    {
        _parts.Wake.Detach();
        _parts.Wake.Rotation = 0;
        _parts.Wake.Attach(new DestroyWithDelay()).Kill(WakeSeconds);
        _trailEffect?.Stop();
        _baseEffect.Play();
        Kill();
    }

    private void OnEntered(Collider other)
    {
        if (!_isKilled && EnemyEntity.Of(other) is { } enemy && _enemyIgnoreList?.Contains(enemy) != true)
        {
            ContactWithTarget(enemy);
        }
    }
}
