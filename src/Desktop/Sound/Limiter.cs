namespace Wallwarden.Desktop.Sound;

/// <summary>Passes quiet sound untouched, and turns loud sound down ever harder so that it never reaches full scale.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.45f;
    private const float Headroom = 0.4f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * Synthesiser.SampleRate));

    private float _level = Knee;

    public float Apply(float sample)
    {
        // Following the peaks, instead of bending each sample, lowers the level without distorting the wave.
        _level = Math.Max(Math.Abs(sample), Math.Max(_level * Release, Knee));
        return _level > Knee ? sample * (Knee + (Headroom * MathF.Tanh((_level - Knee) / Headroom))) / _level : sample;
    }
}
