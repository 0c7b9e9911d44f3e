namespace Wallwarden.Engine.Audio;

/// <summary>One voice. Playing again restarts it; a sound that has begun rings out even if its owner goes away.</summary>
public sealed class AudioSource
{
    public AudioSource()
    {
    }

    public AudioSource(string clip, float volume = 1)
    {
        Clip = World.Current.Resources.Clip(clip);
        Volume = volume;
    }

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public void Play()
    {
        if (Clip is not null)
        {
            World.Current.Host.Audio.Play(this, Clip, Volume);
        }
    }

    public void Stop() => World.Current.Host.Audio.Stop(this);
}
