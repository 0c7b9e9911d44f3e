using Wallwarden.Game.Core.Sound;
using static Wallwarden.Game.Battle.Weapons.SkillCardEffectType;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>A weapon, as authored. Lengths are world units, times seconds of battle time.</summary>
public sealed record SkillData : Asset, IChecked
{
    /// <summary>Stored in saves, as part of the keys of the weapon's level and material.</summary>
    public required string SkillName { get; init; }

    public required SkillDMGType DMGType { get; init; }

    public required float DMG { get; init; }

    /// <summary>The blast's figure in the skill book. The blast itself deals <see cref="DMG"/>, so the two must agree.</summary>
    public float ExploseDMG { get; init; }

    public float SplitDMG { get; init; }

    public float ExploseRadius { get; init; }

    /// <summary>The pause after a volley.</summary>
    public required float Cooldown { get; init; }

    /// <summary>The time between the hits of a vehicle, a beam or a ray.</summary>
    public float HitCooldown { get; init; }

    /// <summary>The pause after each shot of a volley, the last one included.</summary>
    public float DelayBetweenShoots { get; init; } = 0.2f;

    /// <summary>The life of a beam or a ray. A weapon that has one begins its cooldown when its last shot has ended.</summary>
    public float Duration { get; init; }

    /// <summary>Ice and explosive shots inflict the first of these.</summary>
    public IReadOnlyList<DMGEffect> DMGEffects { get; init; } = [];

    /// <summary>Shots in a volley.</summary>
    public required int TilesCount { get; init; }

    public int SplitCount { get; init; }

    /// <summary>The hit at which a shot ends.</summary>
    public int PenetrationCount { get; init; }

    public required float AttackRadius { get; init; }

    public float Speed { get; init; }

    /// <summary>The share of its speed that a slowed enemy keeps.</summary>
    public float SlowingEffect { get; init; }

    public float SlowingDuration { get; init; }

    public required BulletKind Template { get; init; }

    public required Sprite Icon { get; init; }

    public required SkillUpgradeData UpgradeData { get; init; }

    /// <summary>Played once a volley.</summary>
    public SoundConfig? Sound { get; init; }

    /// <summary>Without a turret of its own the weapon is fired from where the warden stands.</summary>
    public TurretTemplate? ShootVisualize { get; init; }

    /// <summary>Whether an effect of this type makes any difference to this weapon in battle.</summary>
    public bool RespondsTo(SkillCardEffectType type) => type switch
    {
        MultiplyDMG or MultiplyCooldown or MultiplyAttacRadius or AddShootCount => true,
        AddSplit or MultiplySplitDMG => Template is BulletKind.Firearm,
        AddPenetration => Template is BulletKind.Firearm or BulletKind.Ice,
        MultiplyPassiveDMG => Template is BulletKind.Ice or BulletKind.Explosive && DMGEffects.Count > 0,
        MultiplySpeed => Template is BulletKind.Firearm or BulletKind.Ice or BulletKind.Explosive or BulletKind.Vehicle,
        MultiplyExploseRadius => Template is BulletKind.Explosive,
        MultiplySlowingEnemy => Template is BulletKind.Ice or BulletKind.Vehicle,
        MultiplyDuration => Template is BulletKind.Beam or BulletKind.Ray,
        _ => false,
    };

    public void Check(Checker check)
    {
        check.That(SkillName.Length > 0, nameof(SkillName), "must not be empty");
        check.Positive(DMG, nameof(DMG));
        check.Positive(Cooldown, nameof(Cooldown));
        check.NotNegative(DelayBetweenShoots, nameof(DelayBetweenShoots));
        check.Positive(TilesCount, nameof(TilesCount));
        check.Positive(AttackRadius, nameof(AttackRadius));
        Needed(RespondsTo(MultiplySpeed), Speed, nameof(Speed));
        Needed(RespondsTo(AddSplit), SplitDMG, nameof(SplitDMG));
        Needed(RespondsTo(AddPenetration), PenetrationCount, nameof(PenetrationCount));
        Needed(RespondsTo(MultiplyExploseRadius), ExploseRadius, nameof(ExploseRadius));
        Needed(RespondsTo(MultiplySlowingEnemy), SlowingEffect, nameof(SlowingEffect));
        Needed(RespondsTo(MultiplySlowingEnemy), SlowingDuration, nameof(SlowingDuration));
        Needed(RespondsTo(MultiplyDuration), Duration, nameof(Duration));
        Needed(Template is BulletKind.Vehicle or BulletKind.Beam or BulletKind.Ray, HitCooldown, nameof(HitCooldown));
        check.That(
            ExploseDMG == (Template is BulletKind.Explosive ? DMG : 0),
            nameof(ExploseDMG),
            "must be what the blast deals: DMG, or 0 without a blast");
        check.That(
            UpgradeData.ShowingTypes.All(type => RespondsTo(type == MultiplyExploseDMG ? MultiplyExploseRadius : type)),
            nameof(UpgradeData),
            "shows a figure that means nothing for this kind of shot");

        void Needed(bool isUsed, float value, string field) => check.That(
            isUsed ? value > 0 : value == 0, field, isUsed ? "must be above 0" : "means nothing for this kind of shot");
    }
}
