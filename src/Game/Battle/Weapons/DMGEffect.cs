namespace Wallwarden.Game.Battle.Weapons;

/// <summary>Damage over time: a burn or a frostbite.</summary>
public readonly record struct DMGEffect : IChecked
{
    public required SkillDMGType DMGType { get; init; }

    /// <summary>The damage of each tick.</summary>
    public required float DMG { get; init; }

    /// <summary>Seconds between ticks.</summary>
    public required float DMGCooldown { get; init; }

    public required float Duration { get; init; }

    public void Check(Checker check)
    {
        check.Positive(DMG, nameof(DMG));
        check.Positive(DMGCooldown, nameof(DMGCooldown));
        check.That(Duration > DMGCooldown, nameof(Duration), "must leave time for a tick");
    }
}
