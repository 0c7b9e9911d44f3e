using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Playtest.Campaign;

/// <summary>Two ways to choose cards.</summary>
internal static class Picks
{
    /// <summary>What a weapon that has only just opened is trusted to deal, as a share of all damage.</summary>
    private const double Promise = 0.15;

    public static CardChoice AtRandom(int seed)
    {
        var dice = new Random(seed);
        return offer => offer[dice.Next(offer.Count)];
    }

    /// <summary>A new weapon if there is one; otherwise the largest gain for the weapons that do the most.</summary>
    public static CardChoice Sensible(Driver game) => offer =>
    {
        var weapons = game.Find<SkillsSystem>().Skills;
        var total = Math.Max(1, weapons.Sum(weapon => weapon.DamageDealt));
        return offer.FirstOrDefault(card => card.OpensSkill) ?? offer.MaxBy(card =>
        {
            var share = weapons.First(weapon => weapon.SkillData.SkillName == card.ParentSkill.SkillName).DamageDealt / total;
            return (Promise + share) * (card.CardEffects.Aggregate(1.0, (gain, effect) => gain * Gain(effect)) - 1);
        })!;
    };

    /// <summary>A player's rough guess at the factor by which an effect raises its weapon's damage.</summary>
    private static double Gain(SkillCardEffect effect) => effect.Type switch
    {
        SkillCardEffectType.MultiplyDMG or SkillCardEffectType.MultiplyExploseDMG => effect.Value,
        SkillCardEffectType.MultiplyCooldown => 1 / (1 - effect.Value),
        SkillCardEffectType.AddShootCount => 1 + (0.7 * effect.Value),
        SkillCardEffectType.AddPenetration or SkillCardEffectType.AddSplit => 1 + (0.2 * effect.Value),
        SkillCardEffectType.MultiplyExploseRadius or SkillCardEffectType.MultiplyDuration => 1.3,
        _ => 1.1,
    };
}
