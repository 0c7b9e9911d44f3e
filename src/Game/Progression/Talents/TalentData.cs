using Wallwarden.Game.Battle.Cards;

namespace Wallwarden.Game.Progression.Talents;

public enum TalentType
{
    OpenCard,
    IncreaseCritDMG,
    IncreaseCritChance,
    IncreaseHPForLvl,
    increaseDMGEliteBoss,
    IncreaseFirearmDMG,
}

/// <summary>One link of the talent chain.</summary>
public readonly record struct TalentData : IChecked
{
    public required TalentType Type { get; init; }

    public required string Title { get; init; }

    public required string Description { get; init; }

    /// <summary>What an <see cref="TalentType.OpenCard"/> talent adds to the card pool.</summary>
    public SkillCard? Card { get; init; }

    /// <summary>Percent for damage, health points for healing, and a share of 1 for the critical chance.</summary>
    public float Value { get; init; }

    public required int MoneyCost { get; init; }

    public required int MaterialCost { get; init; }

    public required Sprite Sprite { get; init; }

    public void Check(Checker check)
    {
        var opensCard = Type == TalentType.OpenCard;
        check.That(opensCard == (Card is not null), nameof(Card), "must be given for OpenCard, and only then");
        check.That(opensCard || Value > 0, nameof(Value), "must be above 0");
        check.NotNegative(MoneyCost, nameof(MoneyCost));
        check.NotNegative(MaterialCost, nameof(MaterialCost));
    }
}
