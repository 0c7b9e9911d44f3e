namespace Wallwarden.Tests.Engine;

/// <summary>Every letter, blank and weight half as wide as the font is high.</summary>
public sealed class HalfWideLetters : ITextMetrics
{
    public float Measure(ReadOnlySpan<char> line, FontWeight weight) => line.Length / 2f;
}

public sealed class Silence : IAudioOutput
{
    public float Volume { get; set; } = 1;

    public bool Paused { get; set; }

    public void Play(object voice, AudioClip clip, float volume)
    {
    }

    public void Stop(object voice)
    {
    }
}
