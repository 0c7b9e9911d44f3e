/*
 * Pins how SaveController writes values and how it reads missing or damaged ones. Tests either
 * call its static methods and inspect the store, or plant raw values with Holding and read them
 * back. The constructed Driver supplies the store, clock and log behind those calls, so it has to
 * exist before any of them. The inventory tests also follow a damaged save through reading,
 * overwriting and being kept aside.
 */
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Progression.Equipment;
using static Wallwarden.Game.Core.Saving.SaveController;

namespace Wallwarden.Tests.Game.Core;

public sealed class SaveControllerTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_are_stored_under_the_keys_and_in_the_forms_that_existing_saves_hold()
    {
        // Moves local time five hours ahead, which shows in LastSaveTime as 14:00 where the
        // driver's usual local time is 09:00. No call below sets that key directly; it is written
        // along with the others.
        _game.Clock.ZoneOffset = TimeSpan.FromHours(5);
        // Spending from an empty purse stores -400, while energy stops at zero: 30 by default less
        // 50 gives 0.
        SpendMoney(400);
        AddSpectialCurrancy(3);
        SetLevel(4);
        AddEnergy(-50);
        // The enum and the string overload must reach the same key, so 2 and 3 add up to 5.
        AddMaterial(EquipmentType.Boots, 2);
        AddMaterial("Boots", 3);
        CompleteLevel("Desert", 49);
        CollectReward("Desert", 2);
        SetActiveItem("id", EquipmentType.Armor);
        AddEquipmentLvl(EquipmentType.Armor);
        CollectBattlePassReward(3, premium: true);
        CollectBossEventPassReward(3, fund: false);
        // Five billion does not fit an int, so the damage is stored as text.
        SetBossTodayDamage(5_000_000_000);
        // The stored form ends at whole seconds, so the 678 milliseconds are lost.
        SetEnergyUpdateTime(new DateTime(2026, 1, 2, 3, 4, 5, 678));
        SetPrivilegeCard(PrivilegeCardType.BossCard);
        SaveEquipment([new EquipmentInstanceData { Id = "a", EquipmentItemId = "b", Rarity = 2 }]);

        // Texts are quoted and numbers are not, so a value stored in the wrong form fails even
        // when its digits agree. The sort is ordinal because the store's own order is not under
        // test.
        Assert.Equal(
            [
                "ActiveQuipmentArmor='id'", "BattlePassReward_3_1=1", "BossEventPassReward_3_0=1", "BossTodayDamage='5000000000'",
                "CompleteDesert=49", "Energy=0", "EnergyUpdateTIme='01/02/2026 03:04:05'", "LastSaveTime='03/02/2026 14:00:00'",
                "MaterialBoots=5", "Money=-400", """PlayerEquipment='{"Items":[{"Id":"a","EquipmentItemId":"b","Rarity":2}]}'""",
                "PlayerLavel=4", "PrivilegeCardBossCard=1", "QuipmentLevelArmor=1", "RewardDesert2=1", "SpecialCurrancy=3",
            ],
            _game.Store.Values
                .Select(entry => entry.Value.Text is { } text ? $"{entry.Key}='{text}'" : $"{entry.Key}={entry.Value.Number}")
                .Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("rubbish")]
    [InlineData("12/31/9999 23:59:59")]
    public void Missing_damaged_and_wrongly_typed_values_read_as_their_defaults(string? damage)
    {
        if (damage is not null)
        {
            StoredKey[] keys =
            [
                WalletKeys.Energy, ProgressKeys.Level, WheelKeys.FreeSpinAvailable, BossKeys.MaxDamage, WheelKeys.FreeTime,
                ShopKeys.EquipmentTimer,
            ];
            Array.ForEach(keys, key => _game.Holding(key, damage));
            // The reverse mismatch: a number under a key that holds text.
            _game.Holding(ShopKeys.CurrentEquipmentIds, 7);
        }

        Assert.Equal((30, 1, true, 0L), (GetEnergy(), GetLevel(), IsFreeSpinAvailable(), GetBossMaxDamage()));
        Assert.Empty(GetShopCurrentEquipmentIds());
        // The last case is a well-formed date, yet the end of the year 9999 must also give way to
        // the default.
        Assert.Equal(Clock.Now.AddDays(-10), GetWheelFreeTime());
        Assert.Equal(Clock.UtcNow.AddDays(7), GetShopEquipmentTimer());
        // The key by itself reads as no date when missing, so finding the new time here shows that
        // the getter stored it.
        Assert.Equal(Clock.UtcNow.AddDays(7), ShopKeys.EquipmentTimer.Get());
    }

    [Fact]
    public void A_full_purse_stays_full_instead_of_going_negative()
    {
        // One below the limit plus 500 would wrap round to a negative number if it were added as a
        // plain int.
        SetMoney(int.MaxValue - 1);
        AddMoney(500);
        Assert.Equal(int.MaxValue, GetMoney());
    }

    [Theory]
    [InlineData("""{"Items":[{"Id":"a","Equip""")]
    [InlineData("""{"Items":{"Id":"a"}}""")]
    [InlineData("[1,2]")]
    public void An_unreadable_inventory_reads_as_empty_and_is_kept_aside_with_its_slots_before_it_is_overwritten(string damaged)
    {
        _game.Holding(EquipmentKeys.Inventory, damaged).Holding(EquipmentKeys.Active[EquipmentType.Boots], "a");
        Assert.Empty(LoadEquipment());
        // Distinct folds the slots into one null, so no slot may resolve to an item while the
        // inventory can't be read.
        Assert.Equal([null], EquipmentDamage.ResolveSlots().Distinct());

        var piece = new EquipmentInstanceData { EquipmentItemId = "sword" };
        // The first call gives the piece its id, and the second must keep it. The damaged text
        // must be set aside once, not again by the second write.
        AddEquipment(piece);
        AddEquipment(piece);
        EquipmentDamage.ResolveSlots();

        // 36 is the length of a GUID written with hyphens.
        Assert.Equal(36, piece.Id.Length);
        Assert.Equal([piece, piece], LoadEquipment());
        Assert.Equal(damaged, EquipmentKeys.DamagedInventory.Get());
        // The boots slot keeps its "a" where the damaged text still mentions that id. For "[1,2]"
        // it is cleared.
        Assert.Equal(damaged.Contains("\"a\"", StringComparison.Ordinal) ? "a" : "", GetActiveItem(EquipmentType.Boots));
    }

    [Fact]
    public void A_damaged_piece_costs_no_other_and_is_kept_aside_in_its_stored_letters()
    {
        // The id is readable but the other fields have the wrong types, so the piece survives with
        // an empty item and rarity 0.
        const string Wrong = """{"Id":"b","EquipmentItemId":7,"Rarity":"1","Level":"x"}""";
        _game.Holding(EquipmentKeys.DamagedInventory, "earlier").Holding(
            EquipmentKeys.Inventory, $$"""{"Items":[{"Id":"a","EquipmentItemId":"axe","Rarity":3},{{Wrong}},null,"c",{"Id":"d"}]}""");

        // The null and the bare "c" are no pieces and drop out. The piece with nothing but an id
        // stays, with defaults for the rest.
        Assert.Equal(
            [("a", "axe", 3), ("b", "", 0), ("d", "", 0)],
            LoadEquipment().Select(piece => (piece.Id, piece.EquipmentItemId, piece.Rarity)));
        Assert.False(ReadEquipment().IsWhole);

        AddEquipment(new EquipmentInstanceData { Id = "e", EquipmentItemId = "cap" });
        // Kept text is added after what was there, one entry to a line. The piece "d" is not among
        // them, since missing fields are not damage.
        Assert.Equal($"earlier\n{Wrong}\nnull\n\"c\"", EquipmentKeys.DamagedInventory.Get());
        Assert.Equal(
            """{"Items":[{"Id":"a","EquipmentItemId":"axe","Rarity":3},{"Id":"b","EquipmentItemId":"","Rarity":0},"""
            + """{"Id":"d","EquipmentItemId":"","Rarity":0},{"Id":"e","EquipmentItemId":"cap","Rarity":0}]}""",
            EquipmentKeys.Inventory.Get());
        // The write replaced the damaged entries with clean ones, so reading finds nothing wrong
        // any more.
        Assert.True(ReadEquipment().IsWhole);
        Assert.Contains(_game.Log.Lines, line => line.Contains("kept under PlayerEquipmentDamaged", StringComparison.Ordinal));
    }
}
