namespace Wallwarden.Game.Core.Sound;

/// <summary>Plays a set on one voice, so that rapid use restarts the sound instead of piling it up.</summary>
public sealed class RandomSoundPlayer(SoundConfig soundConfig)
{
    private readonly AudioSource _audioSource = new() { Volume = soundConfig.Volume };

    public SoundConfig SoundConfig { get; } = soundConfig;

    public void PlayRandomSound()
    {
        _audioSource.Clip = SoundConfig.GetRandomClip();
        _audioSource.Play();
    }
}
