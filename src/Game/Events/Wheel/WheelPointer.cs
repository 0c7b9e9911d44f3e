namespace Wallwarden.Game.Events.Wheel;

/// <summary>Runs round the rim with the light, ticking at each slot. Its node turns about the wheel's centre.</summary>
public sealed class WheelPointer : Component
{
    private const float StepSeconds = 0.22f;

    private readonly AudioSource _tick = new("wheel-tick");

    /// <summary>Degrees clockwise from the top.</summary>
    public static float AngleOf(int slot) => 360f * slot / WheelRewardConfig.SlotCount;

    public void MoveTo(int slot)
    {
        // Unwound to lie less than a turn behind the slot, so that it always goes clockwise.
        var goal = AngleOf(slot);
        Node.Rotation = goal - ((goal - Node.Rotation + 360) % 360);
        Node.TweenRotation(goal, StepSeconds).Eased(Ease.OutBack);
        _tick.Play();
    }
}
