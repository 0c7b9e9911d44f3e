namespace Wallwarden.Engine.Animation;

/// <summary>What an <see cref="Animator"/> can play.</summary>
public sealed class ClipSet
{
    /// <summary>Plays while no flag is set. If it does not loop it holds its last pose.</summary>
    public Clip? Default { get; init; }

    /// <summary>Clips that play in place of the default while their flag is set.</summary>
    public Dictionary<string, Clip> Flags { get; } = [];

    /// <summary>Clips that play once when triggered, on top of whatever else is playing.</summary>
    public Dictionary<string, Clip> Triggers { get; } = [];
}
