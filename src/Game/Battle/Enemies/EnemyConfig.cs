using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Enemies;

public enum EnemyClass
{
    Common,

    /// <summary>Its death gives a card.</summary>
    Elite,

    /// <summary>Its death gives a card.</summary>
    Boss,

    /// <summary>Its death offers a card for an advertisement.</summary>
    Reward,
}

/// <summary>A factor on all damage of one type.</summary>
public readonly record struct DMGEnemyEffect : IChecked
{
    public required SkillDMGType Type { get; init; }

    public required float Effect { get; init; }

    public void Check(Checker check) => check.Positive(Effect, nameof(Effect));
}

/// <summary>A kind of enemy.</summary>
public sealed record EnemyConfig : Asset, IChecked
{
    public const string Table = "Enemies";

    /// <summary>Before the level's multiplier.</summary>
    public required int Health { get; init; }

    public EnemyClass Class { get; init; }

    /// <summary>Of one blow or one shot at the castle.</summary>
    public required float DMG { get; init; }

    /// <summary>Seconds between blows.</summary>
    public required float Cooldown { get; init; }

    public IReadOnlyList<DMGEnemyEffect> DMGResistance { get; init; } = [];

    /// <summary>Its weaknesses.</summary>
    public IReadOnlyList<DMGEnemyEffect> DMGCompliance { get; init; } = [];

    /// <summary>World units a second.</summary>
    public required float Speed { get; init; }

    public required EnemyTemplate enemyTemplate { get; init; }

    /// <summary>What is left of a hit after every resistance and weakness of its type.</summary>
    public float Resist(float dmg, SkillDMGType type) => Apply(DMGCompliance, Apply(DMGResistance, dmg, type), type);

    public void Check(Checker check)
    {
        check.Positive(Health, nameof(Health));
        check.NotNegative(DMG, nameof(DMG));
        check.Positive(Cooldown, nameof(Cooldown));
        check.Positive(Speed, nameof(Speed));
    }

    private static float Apply(IReadOnlyList<DMGEnemyEffect> effects, float dmg, SkillDMGType type)
    {
        for (var i = 0; i < effects.Count; i++)
        {
            dmg *= effects[i].Type == type ? effects[i].Effect : 1;
        }

        return dmg;
    }
}
