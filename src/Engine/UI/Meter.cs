/*
 * Keeps a clamped share and calls OnValueChanged on each set, even to an equal value, whether from
 * code or a tween.
 */
namespace Wallwarden.Engine.UI;

/// <summary>Something that shows a share from 0 to 1.</summary>
public abstract class Meter : Node
{
    private static readonly TweenProperty ValueProperty = TweenProperty.Of<Meter>(
        meter => meter.Value, (meter, value) => meter.Value = value);

    public float Value
    {
        get;
        set
        {
            field = Clamp(value);
            OnValueChanged();
        }
    }

    public Tween TweenValue(float to, float seconds) => this.Tween(ValueProperty, Clamp(to), seconds);

    protected virtual void OnValueChanged()
    {
    }

    /// <summary>
    /// NaN, as 0f / 0 gives, needs its own case because Math.Clamp would return it unchanged.
    /// </summary>
    private static float Clamp(float share) => float.IsNaN(share) ? 0 : Math.Clamp(share, 0, 1);
}
