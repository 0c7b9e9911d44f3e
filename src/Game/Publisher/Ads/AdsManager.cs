namespace Wallwarden.Game.Publisher.Ads;

/// <summary>The one gateway through which the game asks for advertisements.</summary>
public sealed class AdsManager : Component
{
    public enum EResultCode
    {
        OK,
        NOT_LOADED,
        ADS_FREE,
        ON_COOLDOWN,
        ERROR,
    }

    /// <summary>
    /// Shows a rewarded advertisement. After <see cref="EResultCode.OK"/>, and only then, <paramref name="onFinish"/> is
    /// told later and at most once whether the reward was earned, unless the instigator has been destroyed by then.
    /// </summary>
    public static EResultCode ShowRewarded(Component? instigator, Action<bool>? onFinish, string placement) =>
        EResultCode.NOT_LOADED;
}
