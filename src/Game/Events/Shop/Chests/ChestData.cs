using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Shop.Chests;

/// <summary>A chest of equipment.</summary>
public sealed record ChestData : IChecked
{
    public required string Title { get; init; }

    public required Sprite Icon { get; init; }

    public required RewardType Key { get; init; }

    /// <summary>The kind of reward that every piece from the chest is.</summary>
    public required RewardType DefaultReward { get; init; }

    public required ChestRewardConfig RewardConfig { get; init; }

    public void Check(Checker check)
    {
        check.That(Key.Type == RewardType.CurrancyType.key, nameof(Key), "must be a key");
        check.That(DefaultReward.Type == RewardType.CurrancyType.Equipment, nameof(DefaultReward), "must be equipment");
    }
}

public sealed record LimitedChestData : IChecked
{
    public required ChestData Chest { get; init; }

    /// <summary>Every so many pulls one is sure to be of the top rarity.</summary>
    public int ProgressMax { get; init; } = 180;

    public required int GemPrice { get; init; }

    public required int GemPriceOfTen { get; init; }

    public void Check(Checker check)
    {
        check.Positive(ProgressMax, nameof(ProgressMax));
        check.Positive(GemPrice, nameof(GemPrice));
        check.Positive(GemPriceOfTen, nameof(GemPriceOfTen));
    }
}
