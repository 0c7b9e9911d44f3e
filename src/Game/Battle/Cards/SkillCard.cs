using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Battle.Cards;

/// <summary>A card that opens a weapon, or changes one that is in play.</summary>
public sealed record SkillCard : Asset, IChecked
{
    /// <summary>Also the card's identity in other cards' conditions.</summary>
    public required string Title { get; init; }

    public required string Description { get; init; }

    public required SkillData ParentSkill { get; init; }

    /// <summary>Weapons that must all be in play before the card is offered.</summary>
    public IReadOnlyList<SkillData> SkillCondition { get; init; } = [];

    /// <summary>Cards that must all have been taken before the card is offered.</summary>
    public IReadOnlyList<SkillCard> CardCondition { get; init; } = [];

    public required IReadOnlyList<SkillCardEffect> CardEffects { get; init; }

    /// <summary>
    /// Above 0: always in the draw. 0: only a few such cards are, and fewer as the wall fills. Below 0: never.
    /// </summary>
    public required int Priority { get; init; }

    public bool OpensSkill => CardEffects is [{ Type: SkillCardEffectType.OpenSkill }, ..];

    private bool BringsSplits =>
        CardEffects.Any(effect => effect.Type == SkillCardEffectType.AddSplit) || CardCondition.Any(card => card.BringsSplits);

    /// <summary>The table that holds a weapon's share of the card pool.</summary>
    public static string TableOf(SkillData skill) => $"Cards/{skill.SkillName}";

    /// <summary>A card must do what it says, so one with an effect that would change nothing is refused.</summary>
    public void Check(Checker check)
    {
        check.NotEmpty(CardEffects, nameof(CardEffects));
        if (OpensSkill)
        {
            check.That(CardEffects.Count == 1, nameof(CardEffects), "a card that opens a weapon applies no other effect");
            check.That(Priority <= 0, nameof(Priority), "must not be above 0, or the wall would take any number of weapons");
            return;
        }

        check.That(SkillCondition.Contains(ParentSkill), nameof(SkillCondition), "must hold the card's own weapon");
        foreach (var (index, effect) in CardEffects.Index())
        {
            var at = check[nameof(CardEffects)][index];
            at.That(MakesADifference(effect.Type), nameof(effect.Type), $"changes nothing for {ParentSkill.SkillName}");
            at.That(IsSound(effect), nameof(effect.Value), "is out of range, or changes nothing");
        }
    }

    private static bool IsSound(SkillCardEffect effect) => effect.Type switch
    {
        SkillCardEffectType.AddShootCount or SkillCardEffectType.AddSplit or SkillCardEffectType.AddPenetration =>
            effect.Value >= 1,
        SkillCardEffectType.MultiplyCooldown => effect.Value is < 1 and not 0,
        _ => effect.Value is > 0 and not 1,
    };

    private bool MakesADifference(SkillCardEffectType type) => ParentSkill.RespondsTo(type) &&
        (type != SkillCardEffectType.MultiplySplitDMG || ParentSkill.SplitCount > 0 || BringsSplits);
}
