/*
 * Keeps one weapon firing at the enemies inside its circle. Init builds live numbers from the
 * skill, applies the book level, mounts any turret and starts Fire, which loops through waiting
 * for a target, a volley and a cooldown. The collider's enter and exit events keep _enemies,
 * _nearest and _target up to date, and Fire reads _target afresh for each shot. Skill cards change
 * the live numbers through Apply while the loop runs. SetDMGMultiplyer has to come before Init,
 * which reads it once.
 */
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Projectiles;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Core.Sound;
using static Wallwarden.Game.Battle.Weapons.SkillCardEffectType;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>One weapon of the castle. From <see cref="Init"/> on it finds targets and fires volleys by itself.</summary>
/// <param name="area">The targeting circle, which is also the weapon's own node.</param>
public sealed class BulletController(Collider area) : Component
{
    private readonly Collider _area = area;
    private readonly List<EnemyEntity> _enemies = [];
    private BulletKind _bulletTemplate;
    private Actor _spawner = area;
    private float _attackRadius;
    private EnemyEntity? _target;
    private NearestEnemy _nearest;
    private SkillData _skill = null!;
    private SkillIndicationUI? _skillIndicationUI;
    private BulletEntity? _currentBullet;
    /// <summary>
    /// Null until Init, so DamageDealt throws before it.
    /// </summary>
    private BulletData _bulletData = null!;
    private int _tilesCount;
    private RandomSoundPlayer? _soundPlayer;
    private float _dmgMultiplyer = 1;

    /// <summary>Raised at the start of every volley.</summary>
    public event Action? OnShoot;

    /// <summary>Raised with the target's position just before each shot, for a barrel to turn to.</summary>
    public event Action<Vector2>? OnAim;

    public SkillData SkillData => _skill;

    public BulletData BulletData => _bulletData;

    public EnemyEntity? Target => _target;

    /// <summary>The health that this weapon has taken off enemies so far.</summary>
    public double DamageDealt => _bulletData.Tally.Total;

    public void SetDMGMultiplyer(float multiplyer) => _dmgMultiplyer = multiplyer;

    public void SetNewTarget(EnemyEntity? target) => _target = target;

    /// <summary>
    /// Call it once: a second call would subscribe to the area again and start a second Fire loop.
    /// </summary>
    public void Init(SkillData data)
    {
        _skill = data;
        _tilesCount = data.TilesCount;
        _area.Radius = _attackRadius = data.AttackRadius;
        _bulletTemplate = data.Template;
        _bulletData = new BulletData(data) { DMG = data.DMG * _dmgMultiplyer };
        ApplyBookLevel(SaveController.GetSkillLvl(data.SkillName));

        _skillIndicationUI = SkillsGameplayUI.Existing?.GetIndication();
        _skillIndicationUI?.Init(data.Icon);
        _soundPlayer = data.Sound is null ? null : new RandomSoundPlayer(data.Sound);
        if (data.ShootVisualize is { } template)
        {
            Mount(WallLayout.Turret(template));
        }

        _area.Entered += OnEntered;
        _area.Exited += OnExited;
        StartRoutine(Fire());
    }

    public void ApplySkillCard(SkillCard card)
    {
        foreach (var effect in card.CardEffects)
        {
            Apply(effect.Type, effect.Value);
        }
    }

    /// <summary>
    /// Without a target there is no aiming, but a bullet is still spawned and left to handle the
    /// null in its own Init.
    /// </summary>
    public void SpawnBullet(EnemyEntity? target, BulletKind template)
    {
        if (target is not null)
        {
            OnAim?.Invoke(target.Position);
        }

        // Comes after OnAim, so that a turret has been told to turn before its spawn point is
        // read.
        _currentBullet = BulletEntity.Spawn(template, _area.Parent!, _spawner.WorldPosition);
        _currentBullet.Init(_bulletData, target);
    }

    private void Mount(ShootVisualize turret)
    {
        _area.Parent!.Add(turret.Node);
        OnShoot += turret.Shoot;
        OnAim += turret.Aim;
        _spawner = turret.GetSpawnPoint();
    }

    private void ApplyBookLevel(int level)
    {
        foreach (var type in _skill.UpgradeData.ShowingTypes)
        {
            // The table's sums are gains, whereas a card's factor is the whole multiplier.
            var sum = _skill.UpgradeData.GetTotalEffectSum(type, level - 1);
            // A sum of 0.2 becomes a factor of 1.2. Penetration is added and the cooldown is cut
            // by a share, so those two take the sum as it is.
            Apply(type, type is AddPenetration or MultiplyCooldown ? sum : 1 + sum);
        }
    }

    private void Apply(SkillCardEffectType type, float value)
    {
        switch (type)
        {
            case MultiplyDMG:
                _bulletData.DMG *= value;
                break;
            case MultiplyExploseDMG:
                _bulletData.ExploseDMG *= value;
                break;
            case MultiplySplitDMG:
                _bulletData.SplitDMG *= value;
                break;
            // Scales the first effect alone; with an empty list the case does not match and
            // nothing changes.
            case MultiplyPassiveDMG when _bulletData.DMGEffects is [var first, ..]:
                _bulletData.DMGEffects[0] = first with { DMG = first.DMG * value };
                break;
            case MultiplySpeed:
                _bulletData.Speed *= value;
                break;
            case AddShootCount:
                // The cast drops the fraction, so 1.9 adds 1.
                _tilesCount += (int)value;
                break;
            case AddSplit:
                _bulletData.SplitCount += (int)value;
                break;
            case AddPenetration:
                _bulletData.PenetrationCount += (int)value;
                break;
            case MultiplyExploseRadius:
                _bulletData.ExploseRadius *= value;
                break;
            case MultiplyAttacRadius:
                _area.Radius = _attackRadius *= value;
                break;
            case MultiplySlowingEnemy:
                _bulletData.SlowingEffect *= value;
                break;
            case AddSecondSkill:
                _bulletData.SecondSkills.Add((int)value);
                break;
            case MultiplyDuration:
                _bulletData.Duration *= value;
                break;
            case MultiplyCooldown:
                // The value is the share taken off: 0.2 turns 5 seconds into 4, and another 0.2
                // makes that 3.2.
                _bulletData.Cooldown -= _bulletData.Cooldown * value;
                break;
        }
    }

    private IEnumerable<Wait> Fire()
    {
        var forTarget = Wait.Until(() => _target is not null);
        // Holds as well when there is no bullet yet. It watches the latest bullet, not the whole
        // volley.
        var forLastShot = Wait.Until(() => _currentBullet is not { IsDestroyed: false });
        while (true)
        {
            yield return forTarget;
            OnShoot?.Invoke();
            _soundPlayer?.PlayRandomSound();
            // The delay also follows the last shot, so 3 shots at 0.1 seconds take 0.3. The count
            // is read on each pass, so a card can lengthen a volley under way.
            for (var shot = 0; shot < _tilesCount; shot++)
            {
                SpawnBullet(_target, _bulletTemplate);
                yield return Wait.Seconds(_skill.DelayBetweenShoots);
            }

            // A skill with a duration starts its cooldown only when its last shot is gone.
            if (_skill.Duration > 0)
            {
                yield return forLastShot;
            }

            _skillIndicationUI?.StartIndicator(_bulletData.Cooldown);
            yield return Wait.Seconds(_bulletData.Cooldown);
        }
    }

    private void OnEntered(Collider other)
    {
        if (EnemyEntity.Of(other) is { } enemy)
        {
            _enemies.Add(enemy);
            // A nearer newcomer does not take over a target already held.
            _target ??= enemy;
            _nearest = _nearest.WithEntrant(enemy, _area.WorldPosition);
        }
    }

    private void OnExited(Collider other)
    {
        if (EnemyEntity.Of(other) is { } enemy)
        {
            // The leaver comes off first, so that the list passed on no longer has this listing.
            // The target is then replaced by the nearest, even if it was another enemy that left.
            EnemyConteiner.Remove(_enemies, enemy);
            _nearest = _nearest.WithoutLeaver(enemy, _enemies, _area);
            _target = _nearest.Enemy;
        }
    }
}
