/*
 * Keeps the wall's health through one battle and shows it. OnCreate takes the full amount from the
 * config entry for the saved castle level and hooks the trigger, so that enemies learn when they
 * reach or leave the wall. Damage and AddHP then move the health between 0 and that maximum, and
 * both finish in UpdateUI, which refreshes the bar, the number and the picture. A hit that leaves
 * no health ends the battle through GameSessionController.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Progression.Castle;

namespace Wallwarden.Game.Battle.Castle;

/// <param name="States">The wall's pictures, from the most damaged to the whole one.</param>
/// <param name="Shake">Plays at every hit.</param>
/// <param name="Particle">Plays when the picture changes.</param>
public sealed record CastleLooks(Image Wall, Image Land, IReadOnlyList<Sprite> States, Animator Shake, ParticleEffect? Particle);

/// <summary>The player's health for one battle, and the line at which enemies stop.</summary>
public sealed class CastleEntity(
    CastleConfig castleConfig, Collider trigger, CastleLooks looks, Label healthText, Meter healthSlider) : Component
{
    private readonly Collider _trigger = trigger;
    private readonly CastleLooks _looks = looks;
    private readonly CastleConfig _castleConfig = castleConfig;
    private readonly Image _castleSprite = looks.Wall;
    private readonly Image _landSprite = looks.Land;
    private readonly IReadOnlyList<Sprite> _castleStates = looks.States;
    private readonly Label _healthText = healthText;
    private readonly Meter _healthSlider = healthSlider;
    private readonly ParticleEffect? _castleParticle = looks.Particle;
    private readonly AudioSource _hitSound = new("castle-hit");
    private float _health;
    private float _maxHealth;
    /// <summary>
    /// Index of the picture on show, kept so that the picture and its particles react only to a
    /// change of state.
    /// </summary>
    private int _lastSpriteIndex;
    /// <summary>
    /// Once DisableDamage clears this, nothing sets it again, and Damage returns before any sound,
    /// shake or loss.
    /// </summary>
    private bool _canDamage = true;

    public float Health => _health;

    /// <summary>The castle that a collider belongs to, if it is tagged as one's.</summary>
    public static CastleEntity? Of(Collider collider) =>
        collider.Tag == CollisionTag.Castle ? collider.Closest<CastleEntity>() : null;

    public void Damage(float dmg)
    {
        if (!_canDamage)
        {
            return;
        }

        // Stopping at 0 keeps the share in UpdateUI, and so the picture index, from going
        // negative.
        _health = Math.Max(0, _health - dmg);
        _hitSound.Play();
        _looks.Shake.Play();
        if (_health <= 0)
        {
            GameSessionController.Instance.EndGameDead();
        }

        UpdateUI();
    }

    public void DisableDamage() => _canDamage = false;

    public void AddHP(float count)
    {
        _health = Math.Min(_health + count, _maxHealth);
        UpdateUI();
    }

    /// <summary>The health left, in whole percent.</summary>
    public int GetNormalizedHP() => (int)ExtensionsMethods.Normalize(_health, 0, _maxHealth, 0, 100);

    protected override void OnCreate()
    {
        // Assumes the wall image already shows the last, whole picture, so the first UpdateUI at
        // full health swaps nothing and plays no particles.
        _lastSpriteIndex = _castleStates.Count - 1;
        _health = _maxHealth = _castleConfig.LevelData[_castleConfig.SavedLevel].CastleHP;
        _trigger.Entered += other => EnemyEntity.Of(other)?.TouchCastle(this);
        _trigger.Exited += other => EnemyEntity.Of(other)?.UntouchCastle();
        UpdateUI();
    }

    protected override void OnStart() => _landSprite.Sprite = GameSessionController.Instance.GetCastleGround();

    private void UpdateUI()
    {
        var share = _health / _maxHealth;
        _healthSlider.Value = share;
        _healthText.Text = $"{(int)_health}";

        // Rounds down, so the whole picture needs full health. With four pictures, a share of 0.99
        // gives 2, 0.5 gives 1, and anything under a third gives 0.
        var index = (int)(share * (_castleStates.Count - 1));
        if (index != _lastSpriteIndex)
        {
            Log.Debug($"{index} {_lastSpriteIndex}");
            _castleSprite.Sprite = _castleStates[index];
            _castleParticle?.Play();
            _lastSpriteIndex = index;
        }
    }
}
