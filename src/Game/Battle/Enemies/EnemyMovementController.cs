namespace Wallwarden.Game.Battle.Enemies;

/// <summary>Walks an enemy down the screen, and keeps its figure in step.</summary>
/// <param name="animatorSpeedMultiplyer">How fast the figure plays when the enemy is not slowed.</param>
public sealed class EnemyMovementController(Animator animator, float animatorSpeedMultiplyer = 1) : Component, IFixedUpdatable
{
    private readonly Animator _animator = animator;
    private readonly float _animatorSpeedMultiplyer = animatorSpeedMultiplyer;
    private float _speed;
    private bool _isMoving = true;
    private float _speedEffect = 1;
    private Routine? _currentSlowCor;
    private bool _isAttack;

    public void SetSpeed(float speed) => _speed = speed;

    /// <param name="attack">It stops to attack: only resuming with the same flag walks it on.</param>
    public void Stop(bool attack)
    {
        _isAttack |= attack;
        SetMoving(false);
    }

    public void Resume(bool attack)
    {
        if (attack || !_isAttack)
        {
            _isAttack = false;
            _animator.Speed = _animatorSpeedMultiplyer;
            SetMoving(true);
        }
    }

    public void MakeHit() => _animator.SetTrigger(EnemyLook.Hit);

    /// <summary>Multiplies the speed for a while, in place of any earlier slow, however strong that was.</summary>
    public void Slow(float duration, float effect)
    {
        _currentSlowCor?.Stop();
        _currentSlowCor = IsLive ? StartRoutine(SlowCor(duration, effect)) : null;
    }

    public void FixedUpdate(float step)
    {
        if (_isMoving)
        {
            Node.Position -= Vector2.UnitY * (_speed * _speedEffect * step);
        }
    }

    protected override void OnCreate() => Resume(attack: false);

    private void SetMoving(bool isMoving)
    {
        _isMoving = isMoving;
        _animator.SetFlag(EnemyLook.IsMove, isMoving);
    }

    private IEnumerable<Wait> SlowCor(float duration, float effect)
    {
        _speedEffect = _animator.Speed = effect;
        yield return Wait.Seconds(duration);
        (_speedEffect, _animator.Speed) = (1, _animatorSpeedMultiplyer);
        _currentSlowCor = null;
    }
}
