namespace Wallwarden.Game.Core.Sound;

/// <summary>The sound setting: stored once, applied when each scene starts and whenever it is switched.</summary>
public sealed class AudioController : Component
{
    public static bool IsSoundOn => CoreKeys.EnableSound.Get();

    public static void SwitchSound(bool isOn)
    {
        CoreKeys.EnableSound.Set(isOn);
        UpdateSettings(isOn);
    }

    // The listener and its volume move together, so that a scene that started silent is heard as soon as sound is on.
    public static void UpdateSettings(bool isEnable)
    {
        World.Listener.Enabled = isEnable;
        World.Listener.Volume = isEnable ? 1 : 0;
    }

    protected override void OnCreate() => UpdateSettings(IsSoundOn);
}
