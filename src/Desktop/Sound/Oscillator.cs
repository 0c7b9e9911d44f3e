/*
 * Makes a wave sample by sample from a phase that runs from 0 to 1 and wraps, so pitch can change
 * between calls without a jump.
 */
namespace Wallwarden.Desktop.Sound;

internal struct Oscillator(Wave wave, Random noise)
{
    private readonly Wave _wave = wave;
    private readonly Random _noise = noise;
    private float _phase;

    public float Next(float pitch)
    {
        var step = pitch / Synthesiser.SampleRate;
        _phase = (_phase + step) % 1;
        // The square is two ramps half a cycle apart: at phase 0.25, -0.5 minus 0.5 gives -1.
        return _wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * _phase),
            Wave.Triangle => (4 * Math.Abs(_phase - 0.5f)) - 1,
            Wave.Square => Saw(_phase, step) - Saw((_phase + 0.5f) % 1, step),
            Wave.Saw => Saw(_phase, step),
            _ => (2 * _noise.NextSingle()) - 1,
        };
    }

    /// <summary>A ramp whose drop is rounded over two samples; a sheer one would alias into a harsh whistle.</summary>
    private static float Saw(float phase, float step)
    {
        // At 480 Hz a step is 0.01, so phase 0.005 gives 0.5 here, lifting the ramp from -0.99 to
        // -0.74.
        var justAfter = Math.Max(1 - (phase / step), 0);
        var justBefore = Math.Max(1 - ((1 - phase) / step), 0);
        return (2 * phase) - 1 + (justAfter * justAfter) - (justBefore * justBefore);
    }
}
