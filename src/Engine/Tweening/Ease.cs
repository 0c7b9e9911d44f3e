namespace Wallwarden.Engine.Tweening;

/// <summary>Maps the share of a tween's time that has passed to the share of its way.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float Linear(float t) => t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t) => 1 + ((t - 1) * (t - 1) * ((2.70158f * (t - 1)) + 1.70158f));
}
