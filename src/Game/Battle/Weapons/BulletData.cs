namespace Wallwarden.Game.Battle.Weapons;

/// <summary>
/// A weapon's numbers in this battle; each means what it does in <see cref="SkillData"/>. The weapon shares them with
/// its shots, so a card also reaches those in flight.
/// </summary>
public sealed record BulletData
{
    public BulletData(SkillData skill)
    {
        DMGType = skill.DMGType;
        DMG = skill.DMG;
        ExploseDMG = skill.ExploseDMG;
        SplitDMG = skill.SplitDMG;
        ExploseRadius = skill.ExploseRadius;
        Cooldown = skill.Cooldown;
        HitCooldown = skill.HitCooldown;
        Duration = skill.Duration;
        DMGEffects = [.. skill.DMGEffects];
        PenetrationCount = skill.PenetrationCount;
        SplitCount = skill.SplitCount;
        Speed = skill.Speed;
        SlowingEffect = skill.SlowingEffect;
        SlowingDuration = skill.SlowingDuration;
    }

    public SkillDMGType DMGType { get; }

    public float DMG { get; set; }

    public float ExploseDMG { get; set; }

    public float SplitDMG { get; set; }

    public float ExploseRadius { get; set; }

    public float Cooldown { get; set; }

    public float HitCooldown { get; }

    public float Duration { get; set; }

    public DMGEffect[] DMGEffects { get; private init; }

    public List<int> SecondSkills { get; private init; } = [];

    public int PenetrationCount { get; set; }

    public int SplitCount { get; set; }

    public float Speed { get; set; }

    public float SlowingEffect { get; set; }

    public float SlowingDuration { get; }

    /// <summary>Copies share it, so that splinters count for their weapon.</summary>
    public DamageTally Tally { get; } = new();

    /// <summary>The numbers of a splinter, which ends at its first hit and splits no further.</summary>
    public BulletData ForSplinters() =>
        this with { DMG = SplitDMG, PenetrationCount = 1, SplitCount = 0, DMGEffects = [.. DMGEffects], SecondSkills = [] };
}
