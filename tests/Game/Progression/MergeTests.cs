/*
 * Checks the merge menu, where three matching pieces turn into one of higher rarity. The helpers
 * chain on one Driver: OwningBoots seeds the save, Open launches and enters the menu, PlaceBoots
 * fills the three places, and Offered reads which cards can still be picked. Results are compared
 * with the saved equipment, the quest counter and the gear screen.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Merging;

namespace Wallwarden.Tests.Game.Progression;

public sealed class MergeTests
{
    /// <summary>
    /// The order matters: PlaceBoots puts Worn Boots in the first place, so that piece survives the
    /// merge and its damage is the one expected later.
    /// </summary>
    private static readonly string[] Boots = ["Worn Boots", "Steel Greaves", "Winged Boots"];

    [Fact]
    public void The_first_place_decides_what_fits_and_freeing_it_frees_all()
    {
        // Seven pieces are owned but six are offered: the War Axe already has rarity 4, which
        // cannot be merged further.
        using var game = OwningBoots(rarity: 1).Owning(("Worn Boots", 2), ("Iron Cap", 1), ("War Axe", 4), ("Winged Boots", 1));
        Assert.Equal(6, Offered(Open(game)).Count());

        // The first piece fixes type and rarity, so the Iron Cap and the Worn Boots of rarity 2
        // drop out.
        game.Tap("Pieces/Steel Greaves/Piece");
        Assert.Equal(["Winged Boots", "Winged Boots", "Worn Boots"], Offered(game));

        // Steel Greaves and the two Winged Boots fill the three places, so the fourth tap has no
        // effect and Worn Boots stay on offer.
        game.Tap("Pieces/Winged Boots/Piece").Tap("Pieces/Winged Boots/Piece").Tap("Pieces/Worn Boots/Piece");
        Assert.Equal(["Worn Boots"], Offered(game));
        Assert.True(game.CanTap("Confirm"));

        game.Tap("Place1/Piece");
        Assert.Equal(["Winged Boots", "Worn Boots"], Offered(game));
        Assert.False(game.CanTap("Confirm"));

        Assert.Equal(6, Offered(game.Tap("Place0/Piece")).Count());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void Three_pieces_become_the_first_of_them_one_rarity_higher(int rarity, bool isOfferedAgain)
    {
        using var game = OwningBoots(rarity);
        var first = SaveController.LoadEquipment()[0];

        PlaceBoots(Open(game)).Tap("Confirm");
        // Calling Merge again straight after the confirmed merge must change nothing; the quest
        // count and the sound count of 1 below would otherwise be 2.
        game.Find<EquipmentMergeMenu>().Merge();

        Assert.Equal([first with { Rarity = rarity + 1 }], SaveController.LoadEquipment());
        Assert.Equal(isOfferedAgain, Offered(game).Any());
        Assert.Equal(1, QuestKeys.Progress[TaskType.MergeEquipment].Get());
        Assert.Equal(1, game.Audio.Heard["merge"]);

        var card = Assert.Single(game.Tap("MergePanel/Close").Find<EquipmentInventoryUIManager>().Container.Children);
        Assert.Equal(rarity + 1, card.Get<EquipmentItemUI>()!.InstanceData.Rarity);
    }

    /// <summary>
    /// The stored text selects the equipped piece: "0" is the one placed first, which survives, and
    /// "1" is one that the merge consumes, which leaves the slot empty.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void An_equipped_piece_stays_equipped_only_from_the_first_place(string equipped, bool stays)
    {
        using var game = OwningBoots(rarity: 0).Holding(EquipmentKeys.Active[EquipmentType.Boots], equipped);

        PlaceBoots(Open(game)).Tap("Confirm").Tap("MergePanel/Close");

        // Going from rarity 0 to 1 doubles the damage of the piece.
        var merged = 2 * Config.Load<EquipmentItemData>("Equipment/Worn Boots").DMG;
        Assert.Equal([$"{(stays ? merged : 0)}"], game.Screen.TextsOf("GearSection/Total"));
        Assert.Equal((stays, !stays), (game.CanTap("BootsSlot/Piece"), game.CanTap("Inventory/Piece")));
    }

    [Fact]
    public void Closing_gives_the_placed_pieces_back()
    {
        using var game = OwningBoots(rarity: 0);

        PlaceBoots(Open(game)).Tap("MergePanel/Close").Tap("Merge");

        Assert.Equal(Boots.Order(), Offered(game));
        Assert.False(game.CanTap("Confirm"));
    }

    private static Driver OwningBoots(int rarity) => new Driver().HavingWon(1).Owning(Boots.Select(item => (item, rarity)));

    private static Driver Open(Driver game) => game.LaunchToMenu().Tap("Sections/Gear").Tap("Merge");

    private static Driver PlaceBoots(Driver game) => Boots.Aggregate(game, (_, item) => game.Tap($"Pieces/{item}/Piece"));

    /// <summary>
    /// Placed pieces stay in the container as inactive cards, so they are filtered out. Sorting by
    /// name keeps duplicates and makes the checks independent of card order.
    /// </summary>
    private static IEnumerable<string> Offered(Driver game) =>
        game.Find<EquipmentMergeMenu>().Container.Children.Where(card => card.Active).Select(card => card.Name).Order();
}
