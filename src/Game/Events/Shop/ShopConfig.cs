/*
 * Holds the goods of the shop: three chests and two lists of currency packs. ShopLayout builds the
 * page from it, and ShopMenu goes through Chests to look for keys.
 */
using Wallwarden.Game.Events.Shop.Chests;
using Wallwarden.Game.Events.Shop.Currency;

namespace Wallwarden.Game.Events.Shop;

public sealed record ShopConfig : IChecked
{
    public const string Path = "Events/Shop";

    /// <summary>So many currency packs fit side by side.</summary>
    public const int PacksPerBlock = 3;

    public required ChestData RareChest { get; init; }

    public required ChestData EpicChest { get; init; }

    public required LimitedChestData LimitedChest { get; init; }

    public required IReadOnlyList<InappCurrencyData> GemPacks { get; init; }

    public required IReadOnlyList<InappCurrencyData> CoinPacks { get; init; }

    public IEnumerable<ChestData> Chests => [RareChest, EpicChest, LimitedChest.Chest];

    public void Check(Checker check)
    {
        // At least one pack is needed, as CurrencyLayout divides the row's width by their number.
        check.OneTo(PacksPerBlock, GemPacks, nameof(GemPacks));
        check.OneTo(PacksPerBlock, CoinPacks, nameof(CoinPacks));
        // Checked across both lists, since packs with one id would share the flag that ends their
        // doubling.
        check.Distinct(GemPacks.Concat(CoinPacks).Select(pack => pack.InappID), nameof(InappCurrencyData.InappID));
    }
}
