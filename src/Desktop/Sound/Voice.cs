namespace Wallwarden.Desktop.Sound;

/// <summary>A sound that is playing.</summary>
internal sealed class Voice(object owner, float[] samples, float volume)
{
    /// <summary>A stopped sound fades over 5 ms: cut dead, it would click.</summary>
    private const float FadePerSample = 1 / (0.005f * Synthesiser.SampleRate);

    private const int OnsetSamples = Synthesiser.SampleRate / 50;

    private readonly float[] _samples = samples;
    private int _position;
    private float _fade = 1;

    /// <summary>Whose sound this is, or null once it has been stopped.</summary>
    public object? Owner { get; private set; } = owner;

    public float Volume { get; set; } = volume;

    public bool IsOver => _position == _samples.Length || _fade <= 0;

    public bool HasJustBegun(float[] sound) => sound == _samples && Owner is not null && _position < OnsetSamples;

    public void Stop() => Owner = null;

    public void AddTo(Span<float> mix)
    {
        var fading = Owner is null ? FadePerSample : 0;
        for (var i = 0; i < mix.Length && !IsOver; i++)
        {
            mix[i] += _samples[_position++] * Volume * _fade;
            _fade -= fading;
        }
    }
}
