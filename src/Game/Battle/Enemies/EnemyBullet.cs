/*
 * Moves a shot down in step with fixed time; on meeting the castle's collider it deals the stored
 * damage once and destroys its own node, while other contacts change nothing.
 */
using Wallwarden.Game.Battle.Castle;

namespace Wallwarden.Game.Battle.Enemies;

/// <summary>A shooter's shot. It flies straight down until it meets the castle.</summary>
public class EnemyBullet(Collider trigger, float speed) : Component, IFixedUpdatable
{
    private readonly Collider _trigger = trigger;
    private readonly float _speed = speed;
    private float _dmg;

    /// <summary>
    /// Damage is 0 until this runs, so call it before the shot can reach the castle.
    /// </summary>
    public void Init(float dmg) => _dmg = dmg;

    public void FixedUpdate(float step) => Node.Position -= Vector2.UnitY * (_speed * step);

    protected override void OnCreate() => _trigger.Entered += OnContactBegin;

    protected virtual void OnContactBegin(Collider other)
    {
        if (CastleEntity.Of(other) is { } castle)
        {
            castle.Damage(_dmg);
            Node.Destroy();
        }
    }
}
