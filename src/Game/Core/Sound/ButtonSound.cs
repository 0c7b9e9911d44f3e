/*
 * Plays a random clip from the shared sound set whenever its button raises Clicking, through an
 * audio source of its own.
 */
namespace Wallwarden.Game.Core.Sound;

/// <summary>Makes a button click.</summary>
public sealed class ButtonSound(Button button) : Component
{
    public const string SetPath = "SoundConfig";

    /// <summary>
    /// Used in place of the set's own Volume, which this class does not read.
    /// </summary>
    private const float Volume = 0.5f;

    private readonly Button _button = button;
    private readonly AudioSource _audioSource = new() { Volume = Volume };
    private readonly SoundConfig _soundConfig = Config.Load<SoundConfig>(SetPath);

    protected override void OnCreate() => _button.Clicking += Play;

    private void Play()
    {
        _audioSource.Clip = _soundConfig.GetRandomClip();
        _audioSource.Play();
    }
}
