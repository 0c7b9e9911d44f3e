/*
 * Describes a perk card as loaded from the table, and checks the table as a whole. Check tests one
 * card's own values, while Load tests that the set is complete, which Of relies on when it looks a
 * card up by type.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Privileges;

public sealed record PrivilegeCardConfig : IChecked
{
    public const string Table = "Events/PrivilegeCards";

    public required PrivilegeCardType Type { get; init; }

    public required string Title { get; init; }

    /// <summary>The perk in the player's words. The perk itself belongs to whoever reads the card's flag.</summary>
    public required string Perk { get; init; }

    public required Sprite Emblem { get; init; }

    public required Color Color { get; init; }

    public required RewardType GemReward { get; init; }

    /// <summary>Paid once, when the card is taken.</summary>
    public required int PermanentGemsCount { get; init; }

    /// <summary>The card's share of the daily payout.</summary>
    public required int DailyGemsCount { get; init; }

    /// <summary>
    /// First throws when no card has the type; Load's check is what rules that out.
    /// </summary>
    public static PrivilegeCardConfig Of(PrivilegeCardType type) =>
        Config.LoadAll<PrivilegeCardConfig>(Table).First(card => card.Type == type);

    public static void Load(Resources resources)
    {
        if (resources.TryLoadAll<PrivilegeCardConfig>(Table) is { } cards)
        {
            // Runs over the enum and not the cards, so a missing type (count 0) is reported as
            // well as a double one (count 2).
            foreach (var type in Enum.GetValues<PrivilegeCardType>())
            {
                resources.Check(Table).That(cards.Count(card => card.Type == type) == 1, $"{type}", "must be listed once");
            }
        }
    }

    public void Check(Checker check)
    {
        check.Positive(PermanentGemsCount, nameof(PermanentGemsCount));
        check.NotNegative(DailyGemsCount, nameof(DailyGemsCount));
        check.That(!GemReward.IsEquipment, nameof(GemReward), "must not be equipment");
    }
}
