namespace Wallwarden.Desktop.Sound;

/// <summary>Sums the playing sounds. The game starts and stops them on its thread; the device reads on its own.</summary>
public sealed class Mixer(SoundBank bank) : IAudioOutput
{
    private const int MostVoices = 48;

    private readonly SoundBank _bank = bank;
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();

    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    public void Play(object voice, AudioClip clip, float volume)
    {
        var samples = _bank.Samples(clip.File);
        lock (_gate)
        {
            // Twenty enemies that fall in one frame make one pop, not one pop twenty times as loud; and a voice told
            // to start again what it has only just begun goes on, instead of piling fading onsets on one another.
            var twin = _voices.Find(playing => playing.HasJustBegun(samples));
            if (twin?.Owner != voice)
            {
                Stop(voice);
            }

            if (twin is not null)
            {
                twin.Volume = Math.Max(twin.Volume, volume);
                return;
            }

            if (_voices.Count == MostVoices)
            {
                _voices.RemoveAt(0);
            }

            _voices.Add(new Voice(voice, samples, volume));
        }
    }

    public void Stop(object voice)
    {
        lock (_gate)
        {
            foreach (var playing in _voices)
            {
                if (playing.Owner == voice)
                {
                    playing.Stop();
                }
            }
        }
    }

    /// <summary>Fills a buffer with the next mono samples.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        if (Paused)
        {
            return;
        }

        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(buffer);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        var volume = Math.Clamp(Volume, 0, 1);
        foreach (ref var sample in buffer)
        {
            sample = _limiter.Apply(sample) * volume;
        }
    }
}
