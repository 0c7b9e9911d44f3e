namespace Wallwarden.Game.Core.Sound;

/// <summary>Makes a button click.</summary>
public sealed class ButtonSound(Button button) : Component
{
    public const string SetPath = "SoundConfig";

    private const float Volume = 0.5f;

    private readonly Button _button = button;
    private AudioSource? _audioSource;

    protected override void OnCreate() => _button.Clicking += Play;

    private void Play()
    {
        _audioSource ??= new AudioSource { Volume = Volume };
        _audioSource.Clip = Config.Load<SoundConfig>(SetPath).GetRandomClip();
        _audioSource.Play();
    }
}
