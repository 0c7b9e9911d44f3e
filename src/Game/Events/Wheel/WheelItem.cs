/*
 * Shows a prize on one slot of the wheel and pulses the light behind it, less for a passing light
 * than for the winning slot. The controller decides when each happens.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Wheel;

/// <summary>One slot of the wheel.</summary>
/// <param name="light">Lies behind the tile, and shows around it as it swells.</param>
public sealed class WheelItem(Node light, UIRewardItem reward) : Component
{
    private const float PassingScale = 1.3f;
    private const float PrizeScale = 1.4f;
    private const float PrizeHoldSeconds = 0.5f;

    private readonly Node _light = light;
    private readonly UIRewardItem _reward = reward;

    public void Init(LevelRewardEntry prize) => _reward.Init(prize);

    public void ToggleLight(float duration) => Pulse(PassingScale, duration, holdSeconds: duration);

    public void SetRewarded(float duration) => Pulse(PrizeScale, duration, PrizeHoldSeconds);

    /// <summary>
    /// Grows in half the duration, holds, then shrinks over twice the duration. At 0.6 a passing
    /// light grows for 0.3 seconds, holds for 0.6 and fades for 1.2, while the controller moves on
    /// every 0.3, which leaves a trail of lit slots.
    /// </summary>
    private void Pulse(float scale, float duration, float holdSeconds) =>
        _light.TweenScale(scale, duration / 2).Then(() => _light.TweenScale(1, 2 * duration).Delayed(holdSeconds));
}
