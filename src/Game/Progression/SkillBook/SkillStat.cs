using Wallwarden.Game.Battle.Weapons;
using static Wallwarden.Game.Battle.Weapons.SkillCardEffectType;

namespace Wallwarden.Game.Progression.SkillBook;

/// <summary>One figure of a weapon, as the book writes it.</summary>
/// <param name="Increase">How the next level changes it; empty when it does not.</param>
public sealed record SkillStat(string Name, string Value, string Increase)
{
    /// <param name="level">The stored level.</param>
    public static SkillStat Of(SkillData skill, SkillCardEffectType type, int level, bool hasNextLevel)
    {
        var (name, value) = Figure(skill, type, level);
        var change = hasNextLevel ? Figure(skill, type, level + 1).Value - value : 0;

        // Times are given to a tenth of a second. The rest are rounded only to lose the noise of floating point.
        var shown = MathF.Round(value, type is MultiplyDuration or MultiplyCooldown ? 1 : 3);
        return new SkillStat(name, $"{shown}", change == 0 ? "" : $"{(change > 0 ? '+' : '-')} {Math.Abs(change):F2}");
    }

    private static (string Name, float Value) Figure(SkillData skill, SkillCardEffectType type, int level)
    {
        var sum = skill.UpgradeData.GetTotalEffectSum(type, level - 1);
        return type switch
        {
            MultiplyDMG => ("Damage", skill.DMG * (1 + sum)),
            MultiplyExploseDMG => ("Explose", skill.ExploseDMG * (1 + sum)),
            AddPenetration => ("Pen", skill.PenetrationCount + sum),
            MultiplyDuration => ("Duration", skill.Duration * (1 + sum)),
            MultiplyCooldown => ("CD", skill.Cooldown * (1 - sum)),
            _ => ("", 0),
        };
    }
}
