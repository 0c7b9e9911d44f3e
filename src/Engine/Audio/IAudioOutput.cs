namespace Wallwarden.Engine.Audio;

/// <summary>A sound, named by the path of its recipe under <c>assets/sounds</c>.</summary>
public sealed record AudioClip(string Name, string File);

public interface IAudioOutput
{
    /// <summary>The volume of everything together, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Holds every voice where it is.</summary>
    bool Paused { get; set; }

    /// <summary>Plays a clip on a voice, in place of whatever that voice was playing.</summary>
    void Play(object voice, AudioClip clip, float volume);

    void Stop(object voice);
}
