using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Shop.StageOffers;

/// <summary>A bundle that can be taken once.</summary>
public sealed record StageOfferData : IChecked
{
    public const int MostRewards = 4;

    /// <summary>The level to win, counted from 1; but the offer of stage 1 is there from the start.</summary>
    public required int RequiredStage { get; init; }

    public required string Title { get; init; }

    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }

    public FlagKey TakenKey => ShopKeys.StageOfferTaken[RequiredStage];

    public void Check(Checker check)
    {
        check.Positive(RequiredStage, nameof(RequiredStage));
        check.OneTo(MostRewards, Rewards, nameof(Rewards));
    }
}

public sealed record StageOfferConfig : IChecked
{
    public const string Path = "Events/StageOffers";

    public required IReadOnlyList<StageOfferData> Data { get; init; }

    public static void Load(Resources resources)
    {
        var levels = resources.TryLoad<LevelConfig>(LevelConfig.Path)?.Data.Count ?? int.MaxValue;
        foreach (var (index, offer) in (resources.TryLoad<StageOfferConfig>(Path)?.Data ?? []).Index())
        {
            resources.Check(Path)[nameof(Data)][index].That(
                offer.RequiredStage <= levels, nameof(offer.RequiredStage), "names no level");
        }
    }

    // Offers of one stage would share their flag in the save.
    public void Check(Checker check) => check.Distinct(Data.Select(offer => offer.RequiredStage), nameof(Data));
}
