using static Wallwarden.Game.Battle.Weapons.SkillCardEffectType;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>What one level of the skill book adds.</summary>
public sealed record SkillUpgrade
{
    public required IReadOnlyList<SkillCardEffect> Effects { get; init; }

    public float SumOf(SkillCardEffectType type) => Effects.Where(effect => effect.Type == type).Sum(effect => effect.Value);
}

/// <summary>A weapon's levels in the skill book.</summary>
public sealed record SkillUpgradeData : Asset, IChecked
{
    /// <summary>Row r is gained on going from stored level r to r + 1.</summary>
    public required IReadOnlyList<SkillUpgrade> SkillLevelUpgrade { get; init; }

    /// <summary>The figures that levels change: the book shows these, and the battle applies these.</summary>
    public required IReadOnlyList<SkillCardEffectType> ShowingTypes { get; init; }

    /// <summary>The account level from which the weapon is open.</summary>
    public required int OpenLvl { get; init; }

    /// <summary>The sum of one type's values over rows 0 to <paramref name="lvl"/>, which is the stored level less 1.</summary>
    public float GetTotalEffectSum(SkillCardEffectType type, int lvl) =>
        SkillLevelUpgrade.Where((_, row) => row <= lvl).Sum(row => row.SumOf(type));

    public void Check(Checker check)
    {
        check.Positive(OpenLvl, nameof(OpenLvl));
        check.Distinct(ShowingTypes, nameof(ShowingTypes));
        check.That(
            ShowingTypes.All(type =>
                type is MultiplyDMG or MultiplyExploseDMG or AddPenetration or MultiplyDuration or MultiplyCooldown),
            nameof(ShowingTypes),
            "holds a type that levels cannot change");
        check.That(
            SkillLevelUpgrade.SelectMany(row => row.Effects).All(effect => ShowingTypes.Contains(effect.Type)),
            nameof(SkillLevelUpgrade),
            "holds a type that is not among the ShowingTypes");
        check.That(
            !ShowingTypes.Contains(MultiplyExploseDMG) ||
                SkillLevelUpgrade.All(row => row.SumOf(MultiplyExploseDMG) == row.SumOf(MultiplyDMG)),
            nameof(SkillLevelUpgrade),
            "must raise MultiplyExploseDMG just as it does MultiplyDMG, which is what the blast deals");
        check.That(
            GetTotalEffectSum(MultiplyCooldown, int.MaxValue) < 1, nameof(SkillLevelUpgrade), "takes away the whole cooldown");
    }
}
