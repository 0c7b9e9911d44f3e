/*
 * Describes the boss shop's offers and checks the rules that the shop panel relies on. An offer's
 * purchase counter is keyed by its reward name, which ties the two records' checks together.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BossShop;

public sealed record BossEventShopEntry : IChecked
{
    public required RewardType Reward { get; init; }

    public required int Amount { get; init; }

    /// <summary>In boss coins.</summary>
    public required int Price { get; init; }

    /// <summary>Purchases allowed in one boss day.</summary>
    public required int DailyLimit { get; init; }

    /// <summary>Where the save counts the boss day's purchases.</summary>
    public IntKey BoughtKey => BossKeys.ShopBought[Reward.RewardName];

    public void Check(Checker check)
    {
        check.That(!Reward.IsEquipment, nameof(Reward), "must not be equipment: an offer names no piece");
        check.Positive(Amount, nameof(Amount));
        // Buying adds the negated price to the balance, so a negative price would pay the player.
        check.Positive(Price, nameof(Price));
        check.Positive(DailyLimit, nameof(DailyLimit));
    }
}

public sealed record BossEventShopConfig : IChecked
{
    public const string Path = "Boss/Shop";

    public required IReadOnlyList<BossEventShopEntry> Items { get; init; }

    public void Check(Checker check)
    {
        check.NotEmpty(Items, nameof(Items));
        // Two offers of one reward would share a counter: with limits 3 and 5, two purchases of
        // the first would leave the second at 3/5.
        check.Distinct(Items.Select(offer => offer.Reward.RewardName), nameof(Items));
    }
}
