namespace Wallwarden.Desktop.Sound;

/// <summary>Turns a recipe into mono samples, the same every time.</summary>
public static class Synthesiser
{
    public const int SampleRate = 48_000;

    public static float[] Render(Recipe recipe)
    {
        var noise = new Random(Seed(recipe));
        var length = recipe.Layers.Max(layer => Count(layer.StartOf(layer.Notes.Count - 1)) + Count(layer.NoteLength));
        var samples = new float[length];
        foreach (var layer in recipe.Layers)
        {
            for (var note = 0; note < layer.Notes.Count; note++)
            {
                AddNote(samples.AsSpan(Count(layer.StartOf(note)), Count(layer.NoteLength)), layer, layer.Notes[note], noise);
            }
        }

        var loudest = samples.Select(Math.Abs).Append(1e-6f).Max();
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= recipe.Peak / loudest;
        }

        return samples;
    }

    private static void AddNote(Span<float> samples, Layer layer, float semitones, Random noise)
    {
        var transposition = float.Exp2(semitones / 12);
        var oscillator = new Oscillator(layer.Wave, noise);
        Filter lowPass = default, highPass = default;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var sample = oscillator.Next(transposition * Glide(layer.Pitch, layer.GlideTo, progress));
            if (layer.LowPass is { } ceiling)
            {
                sample = lowPass.Split(sample, Glide(ceiling, layer.LowPassTo, progress)).Low;
            }

            if (layer.HighPass is { } floor)
            {
                sample = highPass.Split(sample, floor).High;
            }

            samples[i] += sample * layer.Envelope((float)i / SampleRate);
        }
    }

    /// <summary>Moves evenly in octaves, as the ear hears it.</summary>
    private static float Glide(float from, float? to, float progress) =>
        to is { } end ? from * MathF.Pow(end / from, progress) : from;

    /// <summary>
    /// Drawn from the layers, so that two variants with like filters still have a grain of their own: with one shared
    /// seed, every shot of a weapon would begin with the very same noise. The peak takes no part, so that turning a
    /// sound up or down leaves its grain, and so its balance, as it was.
    /// </summary>
    private static int Seed(Recipe recipe) =>
        recipe.Layers.Aggregate(
            1,
            static (seed, layer) => (seed * 31) + BitConverter.SingleToInt32Bits(layer.Pitch + layer.Gain + layer.Decay + (layer.LowPass ?? 0)));

    private static int Count(float seconds) => (int)(seconds * SampleRate);
}
