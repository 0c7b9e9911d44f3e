/*
 * Checks gear from the damage formula to the inventory screen: equipping, slot upgrades, merging,
 * and saves that hold unknown or damaged pieces. Most tests prepare a save through Owning and
 * Holding, launch to the menu and then tap. Owning numbers its pieces from 0 in the order given,
 * and EquipmentKeys.Active holds the id of the worn piece, so "0" means the first one. Slot levels
 * belong to the slot and not to the piece.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Tests.Game.Progression;

public sealed class EquipmentTests
{
    /// <summary>
    /// Levels[1] holds the price of going from stored level 0 to 1.
    /// </summary>
    private static EquipmentLevel FirstLevel => Config.Load<UpgradeLevelConfig>(UpgradeLevelConfig.SlotsPath).Levels[1];

    [Theory]
    [InlineData(10, 3, 3, 125)]
    [InlineData(10, 4, 1, 150)]
    [InlineData(7, 0, 1, 10)]
    [InlineData(10, 5, 1, 0)]
    [InlineData(10, -1, 1, 0)]
    public void A_piece_is_worth_its_item_times_rarity_and_slot_level(int damage, int rarity, int slotLevel, int worth) =>
        Assert.Equal(worth, EquipmentDamage.OfPiece(damage, rarity, slotLevel));

    [Fact]
    public void Spare_pieces_are_listed_rarest_first_and_new_ones_join_at_the_next_visit()
    {
        using var game = new Driver().HavingWon(1)
            .Owning(("Iron Cap", 0), ("War Axe", 3), ("Worn Boots", 1), ("Chain Mail", 7), ("Lucky Tooth", 4))
            .Holding(EquipmentKeys.Active[EquipmentType.Trinket], "4").LaunchToMenu().Tap("Sections/Upgrades");
        // The list stays empty until the gear section is first visited.
        Assert.Empty(Listed(game));

        // Sorting goes by the raw rarity number, so 7 comes first although it is beyond the known
        // rarities.
        Assert.Equal(["Chain Mail", "War Axe", "Worn Boots", "Iron Cap"], Listed(game.Tap("Sections/Gear")));

        game.Owning(("Copper Ring", 2)).Tap("Sections/Battle").Tap("Sections/Gear");
        Assert.Equal(["Chain Mail", "War Axe", "Copper Ring", "Worn Boots", "Iron Cap"], Listed(game));
    }

    [Fact]
    public void Equipping_swaps_pieces_between_slot_and_list_and_unequipping_empties_the_slot()
    {
        using var game = new Driver().HavingWon(1).Owning(("Short Sword", 0), ("War Axe", 1)).LaunchToMenu().Tap("Sections/Gear");

        game.Tap("Inventory/Short Sword/Piece").Tap("Equip");
        Assert.Equal(["6"], game.Screen.TextsOf("GearSection/Total"));

        game.Tap("Inventory/War Axe/Piece").Tap("Equip");
        // The axe's damage of 8 doubles at rarity 1; the sword's 6 no longer counts.
        Assert.Equal(["16"], game.Screen.TextsOf("GearSection/Total"));
        Assert.Equal(["Short Sword"], Listed(game));

        game.LaunchToMenu().Tap("Sections/Gear").Tap("WeaponSlot/War Axe/Piece").Tap("Unequip");
        Assert.Equal(["0"], game.Screen.TextsOf("GearSection/Total"));
        // The unequipped axe returns to its place by rarity, ahead of the sword, and not to the
        // end.
        Assert.Equal(["War Axe", "Short Sword"], Listed(game));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0)]
    public void A_slot_level_costs_its_coins_and_material(int coinsShort, int materialShort, int bought)
    {
        using var game = Armed();
        var (coins, material) = (FirstLevel.MoneyCost - coinsShort, FirstLevel.MaterialCost - materialShort);
        game.Holding(WalletKeys.Money, coins).Holding(WalletKeys.Material["Weapon"], material)
            .LaunchToMenu().Tap("Sections/Gear").Tap("WeaponSlot/Piece");
        Assert.Equal([$"{coins}/{FirstLevel.MoneyCost}"], game.Screen.TextsOf("PiecePanel/Coins"));
        Assert.Equal([$"{material}/{FirstLevel.MaterialCost}"], game.Screen.TextsOf("PiecePanel/Material"));

        Assert.Equal(bought == 1, game.TryTap("PiecePanel/Upgrade"));

        // False in every case: either something was short, or the purchase has just used up all
        // coins and material.
        Assert.False(game.CanTap("PiecePanel/Upgrade"));
        Assert.Equal(bought == 1 ? (0, 0) : (coins, material), (SaveController.GetMoney(), SaveController.GetMaterial("Weapon")));
        // The stored level starts at 0 but is shown from 1, so one purchase reads 2/20.
        Assert.Contains($"Level: {bought + 1}/20", game.Screen.Texts);
        // One slot level raises the axe from 8 to 12.
        Assert.Equal([bought == 1 ? "12" : "8"], game.Screen.TextsOf("GearSection/Total"));
        Assert.Equal(bought, QuestKeys.Progress[TaskType.UpgradeEquipment].Get());
    }

    [Theory]
    [InlineData(18, true)]
    [InlineData(19, false)]
    [InlineData(int.MaxValue, false)]
    public void A_slot_at_its_top_level_offers_only_to_unequip(int level, bool hasOneLeft)
    {
        using var game = Armed().Holding(EquipmentKeys.SlotLevel[EquipmentType.Weapon], level).Holding(WalletKeys.Money, 999_999).Holding(WalletKeys.Material["Weapon"], 999)
            .LaunchToMenu().Tap("Sections/Gear").Tap("WeaponSlot/Piece");

        Assert.Equal(hasOneLeft, game.TryTap("PiecePanel/Upgrade"));

        Assert.False(game.Screen.Shows("PiecePanel/Upgrade") || game.Screen.Shows("PiecePanel/Coins"));
        // An emptied slot is stored as an empty text. The "?" would show up if the key had been
        // removed instead.
        Assert.Equal("", game.Tap("Unequip").StoredText(EquipmentKeys.Active[EquipmentType.Weapon], missing: "?"));
    }

    [Fact]
    public void Slots_are_filled_before_the_first_visit_and_an_unknown_item_leaves_its_slot_empty_but_is_kept()
    {
        // Two kinds of bad reference: "relic" is a piece whose item is unknown, while "gone"
        // matches no piece at all.
        using var game = Armed().Holding(EquipmentKeys.Active[EquipmentType.Helmet], "relic").Holding(EquipmentKeys.Active[EquipmentType.Boots], "gone");
        SaveController.AddEquipment(new EquipmentInstanceData { Id = "relic", EquipmentItemId = "No such item", Rarity = 2 });
        game.Owning(("Iron Cap", 0), ("Iron Cap", 0), ("Iron Cap", 0)).LaunchToMenu();
        // Checked before the gear section is opened, because the slots must be filled by the
        // launch alone.
        Assert.Equal("War Axe", game.Find<ActiveEquipmentController>().Node.Find<EquipmentItemUI>()?.Data.Name);

        game.Tap("Sections/Gear");
        Assert.Equal(["8"], game.Screen.TextsOf("GearSection/Total"));
        Assert.Equal(["Helmet"], game.Screen.TextsOf("HelmetSlot"));
        // The id without a piece is cleared from the save.
        Assert.Equal("", SaveController.GetActiveItem(EquipmentType.Boots));

        // The three equal caps become one. Merging rewrites the inventory, which is when the
        // unknown relic could get lost.
        game.Tap("Merge").Tap("Pieces/Iron Cap/Piece").Tap("Pieces/Piece").Tap("Pieces/Piece");
        game.Tap("Confirm").Tap("MergePanel/Close");
        Assert.Equal(["Iron Cap"], Listed(game));
        Assert.Contains(
            SaveController.LoadEquipment(), piece => piece is { Id: "relic", EquipmentItemId: "No such item", Rarity: 2 });
    }

    [Fact]
    public void A_piece_with_a_field_of_the_wrong_kind_keeps_its_slot_and_the_rest_of_the_inventory()
    {
        using var game = new Driver().HavingWon(1).Owning(("War Axe", 3), ("Iron Cap", 1), ("Worn Boots", 2))
            .Holding(EquipmentKeys.Active[EquipmentType.Weapon], "0").Holding(EquipmentKeys.Active[EquipmentType.Helmet], "1");
        // Turns the cap's rarity from a number into a text; the other pieces have rarities 3 and
        // 2, so only the cap is touched. The match needs the JSON to be written without spaces.
        game.Holding(EquipmentKeys.Inventory, EquipmentKeys.Inventory.Get().Replace("\"Rarity\":1", "\"Rarity\":\"1\""));

        game.LaunchToMenu().Tap("Sections/Gear");
        Assert.Equal(["Worn Boots"], Listed(game));
        Assert.True(game.CanTap("WeaponSlot/War Axe/Piece") && game.CanTap("HelmetSlot/Iron Cap/Piece"));

        // Adding a piece saves the inventory again, which must not drop the repaired cap or
        // disturb the ids in the slots.
        game.Owning(("Short Sword", 0)).Tap("Sections/Battle").Tap("Sections/Gear");
        Assert.Equal(["Worn Boots", "Short Sword"], Listed(game));
        Assert.Equal(["0", "1"], [SaveController.GetActiveItem(EquipmentType.Weapon), SaveController.GetActiveItem(EquipmentType.Helmet)]);
        // The text as it was before the repair is kept under its own key.
        Assert.Contains("\"Rarity\":\"1\"", EquipmentKeys.DamagedInventory.Get(), StringComparison.Ordinal);
    }

    [Fact]
    public void Five_hundred_pieces_are_made_once_and_the_last_can_be_reached()
    {
        using var game = new Driver().HavingWon(1).OwningAssorted(500).LaunchToMenu().Tap("Sections/Gear");
        var list = game.Find<EquipmentInventoryUIManager>().Container;
        // A copy of the list, needed because equipping takes a card out of the container.
        var cards = list.Children.ToList();
        var last = cards[^1].Get<EquipmentItemUI>()!;

        game.Tap("Sections/Battle").Tap("Sections/Gear");
        Assert.True(game.TryTap(last.Button!));
        game.Tap("Equip");

        Assert.Equal(last.InstanceData.Id, SaveController.GetActiveItem(last.Data.Type));
        // The same cards in the same order without the last: neither the second visit nor the
        // equipping may rebuild them.
        Assert.Equal(cards[..499], list.Children);
    }

    private static Driver Armed() => new Driver().HavingWon(1).Owning(("War Axe", 0)).Holding(EquipmentKeys.Active[EquipmentType.Weapon], "0");

    private static IEnumerable<string> Listed(Driver game) =>
        game.Find<EquipmentInventoryUIManager>().Container.Children.Select(card => card.Name);
}
