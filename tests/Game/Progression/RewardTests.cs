/*
 * Checks how reward entries are split, credited and shown. RewardGenerator is called directly for
 * the split, while payouts go through RewardScreen.Instance, which exists because the shared
 * Driver is launched to the menu first. The tests read the wallet, equipment and quest counters
 * right after Open, and wait only where the screen itself is examined.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Tests.Game.Progression;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts from its own launched
    /// game and Dispose ends it.
    /// </summary>
    private readonly Driver _game = new Driver().HavingWon(1).LaunchToMenu();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Totals from 0 to 99 cover amounts too small to reach all materials. Each split must add up
    /// to its total, leave out empty parts, and, over the whole range, touch all six materials.
    /// </summary>
    [Fact]
    public void A_random_bundle_is_split_over_every_material_without_losing_a_unit()
    {
        var splits = Enumerable.Range(0, 100)
            .Select(total => RewardGenerator.GenerateRewards([Entry("SlotMaterials", total)])).ToList();

        Assert.Equal(Enumerable.Range(0, 100), splits.Select(split => split.Sum(part => part.Amount)));
        Assert.DoesNotContain(splits.SelectMany(split => split), part => part.Amount == 0);
        Assert.Equal(6, splits.SelectMany(split => split).DistinctBy(part => part.Reward).Count());
    }

    [Fact]
    public void A_payout_is_credited_at_once_with_a_new_piece_for_each_copy_and_one_for_a_random_entry()
    {
        var items = Config.Load<EquipmentItemsContainer>(EquipmentItemsContainer.Path);
        var authored = new EquipmentInstanceData { EquipmentItemId = items.AllItems[0].Id, Rarity = 1 };

        // Nothing is tapped or waited for before the checks, so the credit has to happen inside
        // Open and not when the player continues.
        RewardScreen.Instance.Open(
            [
                Entry("Piece", 3, authored),
                Entry("RandomHelmet", 5, new() { Rarity = 4 }),
                Entry("Energy", 50),
                Entry("EpicKey", 2),
            ],
            playSound: true);

        var owned = SaveController.LoadEquipment();
        // Copies sharing an id would collapse in DistinctBy, so three entries of rarity 1 prove
        // three separate pieces. The random entry has amount 5 yet adds a single helmet.
        Assert.Equal([1, 1, 1, 4], owned.DistinctBy(piece => piece.Id).Select(piece => piece.Rarity));
        Assert.Equal(EquipmentType.Helmet, items.Find(owned[^1].EquipmentItemId)!.Type);
        Assert.Equal("", authored.Id);
        // The 50 energy is added to the 30 a new game starts with.
        Assert.Equal((80, 2), (SaveController.GetEnergy(), SaveController.GetMaterial("EpicKey")));
        Assert.Equal(50, QuestKeys.Progress[TaskType.GetEnergy].Get());
    }

    [Fact]
    public void A_level_up_inside_a_payout_shows_every_credited_entry_once_and_pays_only_the_level_reached()
    {
        var stage = Config.Load<LevelDataObject>(LevelDataObject.Path).Stages[4];

        // This much experience jumps several levels at once to level 5, and the expected texts
        // hold the rewards of that stage alone, after the two paid entries.
        RewardScreen.Instance.Open([Entry("Exp", stage.ExpForGoal), Entry("Coins", 77)], true);
        _game.Wait(3);

        var shown = _game.Screen.TextsOf("Rewards");
        Assert.Contains("5!", shown);
        Assert.Equal(
            [$"x{stage.ExpForGoal}", "x77", .. stage.Rewards.Select(reward => $"x{reward.Amount}")],
            shown.Where(text => text[0] == 'x'));
        Assert.Equal(
            stage.Rewards.Single(reward => reward.Reward.Type == RewardType.CurrancyType.Gems).Amount,
            SaveController.GetSpecialCurrancy());

        _game.Tap("Continue");
        RewardScreen.Instance.Open(Entry("Coins", 0), true);
        // An amount of zero is still shown, and nothing from the previous payout may remain on the
        // reused screen.
        Assert.Equal(["Rewards", "x0", "Continue"], _game.Wait(1).Screen.TextsOf("Rewards"));
    }

    private static LevelRewardEntry Entry(string kind, int amount, EquipmentInstanceData? piece = null) =>
        new(Config.Load<RewardType>("Rewards/" + kind), amount, piece);
}
