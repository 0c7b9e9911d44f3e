namespace Wallwarden.Game.Battle.Weapons;

public enum SkillCardEffectType
{
    OpenSkill,
    MultiplyDMG,
    MultiplyExploseDMG,
    MultiplySplitDMG,
    MultiplyPassiveDMG,
    MultiplySpeed,
    AddShootCount,
    AddSplit,
    AddPenetration,
    MultiplyExploseRadius,
    MultiplyAttacRadius,
    MultiplySlowingEnemy,
    MultiplyFreeze,
    AddSecondSkill,
    MultiplyDuration,
    MultiplyPush,

    /// <summary>Unlike the other factors, its value is the share taken off: 0.1 leaves nine tenths.</summary>
    MultiplyCooldown,
}

/// <summary>One change to a weapon, from a card or from a level of the skill book.</summary>
public sealed record SkillCardEffect
{
    public required SkillCardEffectType Type { get; init; }

    public float Value { get; init; }
}
