using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Shop.Currency;

/// <summary>A pack of coins or gems.</summary>
public sealed record InappCurrencyData : IChecked
{
    public enum InappType
    {
        /// <summary>Handed over at a press.</summary>
        ForCurrency,
        ForGems,
        ForAd,
    }

    public required LevelRewardEntry Reward { get; init; }

    /// <summary>Part of a save key, and the placement of the pack's advertisement.</summary>
    public required string InappID { get; init; }

    /// <summary>In gems.</summary>
    public float Price { get; init; }

    public required InappType Type { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The flag that ends the doubling. Only free packs set it: the others double every time.</summary>
    public FlagKey TakenKey => ShopKeys.InappTaken[InappID];

    public void Check(Checker check)
    {
        check.That(InappID.Length > 0, nameof(InappID), "must not be empty");
        check.That(Reward.Reward.Type is RewardType.CurrancyType.Money or RewardType.CurrancyType.Gems,
            nameof(Reward), "must be coins or gems");
        check.That(Type == InappType.ForGems ? Price >= 1 : Price == 0,
            nameof(Price), "must be at least 1 for a pack that costs gems, and left out for the others");
    }
}
