/*
 * Plays a turret's share of a shot: Aim turns the barrel and flashes the muzzle, while Shoot adds
 * the sound and the recoil.
 */
namespace Wallwarden.Game.Battle.Weapons;

/// <summary>A weapon's turret on the wall.</summary>
public sealed class ShootVisualize(Animator animator, AudioSource audioSource, Actor spawnPoint, Swivel swivel) : Component
{
    /// <summary>The trigger of a barrel's recoil.</summary>
    public const string Trigger = "Shoot";

    private readonly Swivel _swivel = swivel;
    private readonly Animator _animator = animator;
    private readonly AudioSource _audioSource = audioSource;
    private readonly Actor _spawnPoint = spawnPoint;

    /// <summary>
    /// WallLayout hangs this point under the swivel, so its world position follows the barrel's
    /// turn.
    /// </summary>
    public Actor GetSpawnPoint() => _spawnPoint;

    public void Shoot()
    {
        _audioSource.Play();
        _animator.SetTrigger(Trigger);
    }

    public void Aim(Vector2 target) => _swivel.FireAt(target);
}
