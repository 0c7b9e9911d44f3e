namespace Wallwarden.Engine.Animation;

/// <summary>One channel of one part, eased through keys that are spread evenly over the clip.</summary>
/// <param name="Part">The id of a figure's part, or null for everything that the animator holds.</param>
public sealed record Track(string? Part, Channel Channel, params float[] Keys)
{
    public Track(Channel channel, params float[] keys)
        : this(null, channel, keys)
    {
    }

    /// <summary>Keeps an even pace instead of slowing into each key.</summary>
    public bool IsLinear { get; init; }

    internal float At(float progress)
    {
        var place = progress * (Keys.Length - 1);
        var key = (int)place;
        var blend = place - key;
        var eased = IsLinear ? blend : blend * blend * (3 - (2 * blend));
        return key >= Keys.Length - 1 ? Keys[^1] : float.Lerp(Keys[key], Keys[key + 1], eased);
    }
}

/// <summary>A movement. Tracks for parts that a figure lacks are ignored, so one clip serves many figures.</summary>
public sealed record Clip(float Seconds, params Track[] Tracks)
{
    public bool Loops { get; init; }

    /// <summary>Moves the pose of each part by the tracks that name it, all parts in one pass over the tracks.</summary>
    internal void Apply(Span<Pose> poses, ReadOnlySpan<string?> parts, float time)
    {
        var progress = Loops ? time / Seconds % 1 : Math.Clamp(time / Seconds, 0, 1);
        foreach (var track in Tracks)
        {
            for (var i = 0; i < parts.Length; i++)
            {
                if (parts[i] == track.Part)
                {
                    poses[i].Apply(track.Channel, track.At(progress));
                }
            }
        }
    }
}
