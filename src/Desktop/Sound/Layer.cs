namespace Wallwarden.Desktop.Sound;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One ingredient of a <see cref="Recipe"/>. Times are in seconds and frequencies in hertz.</summary>
public sealed record Layer
{
    public required Wave Wave { get; init; }

    public float Gain { get; init; } = 1;

    public float Pitch { get; init; } = 440;

    /// <summary>The pitch at the end of a note.</summary>
    public float? GlideTo { get; init; }

    /// <summary>The layer sounds once for each of these, that many semitones above its pitch.</summary>
    public IReadOnlyList<float> Notes { get; init; } = [0];

    /// <summary>From the start of one note to the start of the next; none makes a chord.</summary>
    public float NoteGap { get; init; }

    public float Delay { get; init; }

    public float Attack { get; init; } = 0.002f;

    public float Hold { get; init; }

    public required float Decay { get; init; }

    /// <summary>How many times a second the level flutters.</summary>
    public float Tremolo { get; init; }

    public float? HighPass { get; init; }

    public float? LowPass { get; init; }

    /// <summary>The low-pass cutoff at the end of a note.</summary>
    public float? LowPassTo { get; init; }

    internal float NoteLength => Attack + Hold + Decay;

    internal bool IsPlayable =>
        this is { Pitch: > 0, Attack: > 0, Decay: > 0, Hold: >= 0, Delay: >= 0, NoteGap: >= 0, Notes.Count: > 0 }
            and { GlideTo: null or > 0, HighPass: null or > 0, LowPass: null or > 0, LowPassTo: null or > 0 };

    internal float StartOf(int note) => Delay + (note * NoteGap);

    /// <summary>The level at a time within a note. It starts and ends at zero, so that no note clicks.</summary>
    internal float Envelope(float time)
    {
        var decayed = Math.Clamp((time - Attack - Hold) / Decay, 0, 1);
        var flutter = 0.6f + (0.4f * MathF.Cos(MathF.Tau * Tremolo * time));
        return Gain * flutter * Math.Min(time / Attack, 1) * (1 - decayed) * MathF.Exp(-3 * decayed);
    }
}
