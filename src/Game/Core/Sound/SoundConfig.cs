namespace Wallwarden.Game.Core.Sound;

/// <summary>A set of clips, of which each use plays one at random.</summary>
public sealed record SoundConfig : Asset, IChecked
{
    public required IReadOnlyList<AudioClip> Clips { get; init; }

    public float Volume { get; init; } = 1;

    public AudioClip GetRandomClip() => Clips[Dice.Cosmetic.Next(Clips.Count)];

    public void Check(Checker check)
    {
        check.NotEmpty(Clips, nameof(Clips));
        check.That(Volume is >= 0 and <= 1, nameof(Volume), "must be from 0 to 1");
    }
}
