/*
 * Splits a signal into low and high parts one sample at a time; state carries over between calls,
 * so each signal needs its own instance.
 */
namespace Wallwarden.Desktop.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private const float Damping = 1.2f;

    private float _band;
    private float _low;

    public (float Low, float High) Split(float sample, float cutoff)
    {
        // The tangent runs away towards half the sample rate, so the ratio stops at 0.45, or
        // 21,600 Hz.
        var gain = MathF.Tan(MathF.PI * Math.Min(cutoff / Synthesiser.SampleRate, 0.45f));
        var high = (sample - ((Damping + gain) * _band) - _low) / (1 + (gain * (Damping + gain)));
        var band = _band + (gain * high);
        var low = _low + (gain * band);
        _band = band + (gain * high);
        _low = low + (gain * band);
        return (low, high);
    }
}
