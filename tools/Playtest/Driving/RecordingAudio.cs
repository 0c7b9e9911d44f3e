namespace Wallwarden.Playtest.Driving;

/// <summary>Notes which sounds a player would have heard.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>How often each clip has been played audibly.</summary>
    public Dictionary<string, int> Heard { get; } = [];

    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    public void Play(object voice, AudioClip clip, float volume)
    {
        if (Volume * volume > 0)
        {
            Heard[clip.Name] = Heard.GetValueOrDefault(clip.Name) + 1;
        }
    }

    public void Stop(object voice)
    {
    }
}
