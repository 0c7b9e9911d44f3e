/*
 * Tests the long-running playtests themselves: random tapping, killed saves, damaged saves,
 * repeated battles and the audit of the store. Some tests run a short form that must pass, while
 * others plant a fault and require that the tool reports it, often down to the wording. Many
 * compare two readings of the same game, a Snapshot or ledger taken before a change and one taken
 * after it. Seeds are fixed, so a failure can be repeated.
 */
using System.Globalization;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Playtest.Reliability;

namespace Wallwarden.Tests.Game;

/// <summary>Short forms of Playtest's long runs.</summary>
public sealed class ReliabilityTests
{
    /// <summary>
    /// Passing takes an exit code of 0; if it is another, the run's own output becomes the failure
    /// message.
    /// </summary>
    [Fact]
    public void Random_taps_break_nothing_and_reach_every_screen() =>
        AssertPasses(output => MonkeyRun.Play(taps: 20_000, runs: 4, firstSeed: 1, output));

    [Fact]
    public void A_monkey_that_misses_a_screen_fails()
    {
        using var output = new StringWriter();

        // The one seed passes, as the next line shows, yet the code is 1, since too few screens
        // were reached in 300 taps.
        Assert.Equal(1, MonkeyRun.Play(taps: 300, runs: 1, firstSeed: 1, output));
        Assert.Contains("1 of 1 seeds passed.", output.ToString());

        // This monkey goes from its first battle to no menu, and is asked for no review: both are named all the same.
        var missed = output.ToString().Split('\n')
            .Single(line => line.StartsWith("FAILED: no monkey pressed anything on", StringComparison.Ordinal));
        Assert.Contains("ShopSection", missed);
        Assert.Contains("Review", missed);
    }

    [Fact]
    public void A_screen_that_no_list_knew_of_is_named()
    {
        // This tally starts with the known screens, unlike the empty one that other tests use.
        var tally = MonkeyTally.OfEveryScreen();
        using var game = new Driver().HavingWon(3).LaunchToMenu();
        // Added beside the menu's own screens, which must not be listed: the expected result holds
        // this name alone.
        game.World.Kept.Add(new Group().Named("Surprise").Fill().With(new Button().Named("Close")));

        tally.Survey(game.World.Root);

        Assert.Equal(["Surprise"], tally.Unknown);
    }

    [Fact]
    public void A_monkey_counts_only_the_presses_that_land()
    {
        using var game = new Driver().HavingWon(3).LaunchToMenu();
        // Counted by the button itself, which makes it the truth that the tally is measured
        // against.
        var clicks = 0;
        Open();
        var tally = new MonkeyTally();

        new Monkey(game, new Random(1), tally).Play(taps: 300);

        // A pop-up that opens again as it closes swallows a second click, which would press what lay behind it.
        Assert.InRange(clicks, 1, 299);
        Assert.Equal(clicks, tally.PressesOn("Dialog"));

        void Open()
        {
            // Small, so that a drag hardly ever begins and ends on it, which would also press it.
            var close = new Button().Named("Close").Sized(100, 100);
            var dialog = game.World.Kept.Add(new Group().Named("Dialog").Fill().With(close));
            // The old dialog goes before the new one opens, so there is one at a time and a press
            // is never shared by two.
            close.Clicked += () =>
            {
                clicks++;
                dialog.Destroy();
                Open();
            };
        }
    }

    /// <summary>
    /// Each change is one that a comparison of plain numbers would miss: a piece's rarity, the text
    /// of a slot, and the boss record, which is kept as text.
    /// </summary>
    [Theory]
    [InlineData("a rarer piece")]
    [InlineData("an emptied slot")]
    [InlineData("a lost boss record")]
    public void A_kill_is_told_by_the_pieces_and_the_texts_that_are_owned(string change)
    {
        using var game = new Driver().HavingWon(3).OwningAssorted(3).Holding(BossKeys.MaxDamage, "123456789012").LaunchToMenu();
        var pieces = SaveController.LoadEquipment().ToList();
        // Fills the weapon slot before the snapshot, or emptying it later would change nothing.
        SaveController.SetActiveItem(pieces[0].Id, EquipmentType.Weapon);
        var save = Snapshot.Of(game);
        switch (change)
        {
            case "a rarer piece":
                SaveController.SaveEquipment([pieces[0] with { Rarity = pieces[0].Rarity + 1 }, .. pieces.Skip(1)]);
                break;
            case "an emptied slot":
                SaveController.SetActiveItem("", EquipmentType.Weapon);
                break;
            // Stands for the lost boss record, the one case left.
            default:
                game.Holding(BossKeys.MaxDamage, "0");
                break;
        }

        // The books of both snapshots go through the same path, so a difference can come only from
        // the change above.
        Assert.NotEqual(KillRun.Ledger(KillRun.Books(save)), KillRun.Ledger(KillRun.Books(Snapshot.Of(game))));
    }

    [Fact]
    public void A_kill_that_leaves_a_half_done_save_names_what_it_gained_and_lost()
    {
        // The save before the launch and the one after it. A kill may leave either, but no
        // mixture.
        string[] ledgers = ["Money 100\nSpecialCurrancy 50", "Money 100\nSpecialCurrancy 40\npiece a"];

        // Money 90 is in neither ledger, so the save is not whole. The message compares it with
        // the save before, and index 0 is named as the launch.
        var failure = Assert.Throws<PlaytestException>(() => KillRun.AssertWhole("Money 90\nSpecialCurrancy 50", ledgers, 0));

        Assert.Equal("The launch was left half done. It holds Money 90 where the save before it held Money 100.", failure.Message);
        // The finished state is accepted as it stands and must not throw.
        KillRun.AssertWhole(ledgers[1], ledgers, 0);
    }

    [Fact]
    public void A_chest_whose_pieces_come_only_with_Continue_is_a_half_purchase()
    {
        // Pieces withheld from the inventory between two taps.
        List<EquipmentInstanceData> held = [];
        using var output = new StringWriter();

        // With no kills asked for, the failure must come from checking the errands themselves. The
        // callback takes the place of the plain tap, and so can spoil the save around it.
        var code = KillRun.Play(count: 0, seed: 1, output, (game, control) =>
        {
            // The fault: the chest's pieces are taken out as they come, and given back as its reward screen is closed.
            SaveController.SaveEquipment([.. SaveController.LoadEquipment(), .. held]);
            held.Clear();
            // Read after the withheld pieces are back, so that they count as owned and are not
            // taken out again.
            var owned = SaveController.LoadEquipment().Select(piece => piece.Id).ToHashSet();
            game.Tap(control);
            if (control == "RareChest/Gems")
            {
                // The pieces can be told apart only once the chest has been opened, which the
                // button shows.
                game.WaitUntil(() => game.CanTap("Continue"), "the chest's reward");
                held.AddRange(SaveController.LoadEquipment().Where(piece => !owned.Contains(piece.Id)));
                // Leaves a save in which the gems are spent and the pieces are missing, just what
                // the run has to catch.
                SaveController.SaveEquipment(SaveController.LoadEquipment().Where(piece => owned.Contains(piece.Id)));
            }
        });

        Assert.Equal(1, code);
        Assert.Contains("FAILED: Errand 2, the tap of RareChest/Gems, paid SpecialCurrancy", output.ToString());
    }

    [Fact]
    public void Each_kill_is_planned_within_its_errand()
    {
        (TimeSpan Duration, int Commits)[] errands =
            [(TimeSpan.FromMilliseconds(500), 2), (TimeSpan.FromMilliseconds(2), 3), (TimeSpan.FromMilliseconds(1), 0)];

        // 300 kills over eight possible places make it all but certain that each is hit, and the
        // fixed seed keeps the result the same.
        var kills = KillRun.Plan(errands, count: 300, new Random(1));

        Assert.All(kills, kill =>
        {
            // 0 means before the first commit, so an errand with two commits allows 0, 1 and 2.
            Assert.InRange(kill.Commit, 0, errands[kill.Errand].Commits);

            // Between commits only the launch is killed at a moment, as it opens the save; the others as they begin.
            var longest = kill.Commit > 0 ? 1000 : kill.Errand == 0 ? errands[0].Duration.TotalMicroseconds : 0;
            // After a commit the kill comes within 1000 microseconds. For the launch before its
            // first commit the limit is its 500 milliseconds, that is 500,000 microseconds.
            Assert.InRange(kill.IntoMicroseconds, 0, longest);
        });
        // An errand has one place more than it has commits: (2 + 1) + (3 + 1) + (0 + 1) = 8.
        Assert.Equal(8, kills.DistinctBy(kill => (kill.Errand, kill.Commit)).Count());
    }

    // What a run may change, by what the cases call it; a failure names what was lost by its key, for "{0}".
    private static readonly Dictionary<string, StoredKey> Changed = new()
    {
        ["energy"] = WalletKeys.Energy,
        ["coins"] = WalletKeys.Money,
        ["a weapon's level"] = ProgressKeys.SkillLevel["Firearm"],
        ["a rarer piece"] = EquipmentKeys.Inventory,
        ["a plainer piece"] = EquipmentKeys.Inventory,
    };

    /// <summary>
    /// Maps the words in the test cases to the kind of play since the good save, which decides what
    /// losses are excused.
    /// </summary>
    private static readonly Dictionary<string, DamageRun.Since> Plays = new()
    {
        ["menu"] = DamageRun.Since.Menu,
        ["battle"] = DamageRun.Since.Battle,
        ["taps"] = DamageRun.Since.Taps,
    };

    /// <summary>
    /// A null failure means that the play explains the loss. A battle may cost energy but no coins
    /// or pieces. Random taps may spend coins and turn a piece into a rarer one, but may not make
    /// one plainer or lower a weapon's level. A look at the menu does not excuse lost energy.
    /// </summary>
    [Theory]
    [InlineData("menu", "energy", "After a look at the menu, it also cost {0}.")]
    [InlineData("battle", "energy", null)]
    [InlineData("battle", "coins", "After a battle, it also cost {0}.")]
    [InlineData("battle", "a rarer piece", "After a battle, it also cost {0}.")]
    [InlineData("taps", "coins", null)]
    [InlineData("taps", "a rarer piece", null)]
    [InlineData("taps", "a plainer piece", "After random taps, it also cost {0}.")]
    [InlineData("taps", "a weapon's level", "After random taps, it also cost {0}.")]
    public void A_damage_is_told_what_else_was_lost(string play, string change, string? failure)
    {
        // The key whose damage is intended, so its own loss must not appear in the message.
        var damaged = WalletKeys.SpecialCurrancy;
        // Energy, coins and the weapon's level all start above zero, so that each can be lowered
        // by one.
        using var game = new Driver().HavingWon(3).Wealthy(100).Holding(ProgressKeys.SkillLevel["Firearm"], 2)
            .Holding(WalletKeys.Energy, 30).OwningAssorted(3).LaunchToMenu();
        var good = Snapshot.Of(game);
        game.Holding(damaged, 0);
        var pieces = SaveController.LoadEquipment().ToList();
        var key = Changed[change];
        if (change.EndsWith("piece", StringComparison.Ordinal))
        {
            // The first piece is plain and the last one rare.
            var (index, rarity) = change == "a rarer piece" ? (0, 1) : (pieces.Count - 1, 0);
            // Replaces one piece's rarity and keeps its id, so the number of pieces stays the same
            // and the loss lies in the rarity alone.
            pieces[index] = pieces[index] with { Rarity = rarity };
            SaveController.SaveEquipment(pieces);
        }
        else
        {
            // One less is enough: the smallest loss has to be noticed.
            game.Holding(key, good.Values[key.Name].Number - 1);
        }

        var caught = Record.Exception(() => DamageRun.AssertKept(Snapshot.Of(game), good, damaged.Name, Plays[play]));

        // Without a failure the message must be null, meaning that nothing was thrown; otherwise
        // {0} becomes the name of the changed key.
        Assert.Equal(failure is null ? null : string.Format(CultureInfo.InvariantCulture, failure, key.Name), caught?.Message);
    }

    /// <summary>
    /// The boss record may not fall even after random taps. Emptied slots are excused by taps,
    /// which can take equipment off, but not by a battle.
    /// </summary>
    [Theory]
    [InlineData("menu", "the boss record", "After a look at the menu, it also cost BossMaxDamage.")]
    [InlineData("taps", "the boss record", "After random taps, it also cost BossMaxDamage.")]
    [InlineData("battle", "the slots", "After a battle, it also cost " +
        "ActiveQuipmentAccessory, ActiveQuipmentArmor, ActiveQuipmentBoots, ActiveQuipmentHelmet, ActiveQuipmentWeapon.")]
    [InlineData("taps", "the slots", null)]
    public void A_damage_is_told_of_a_lost_record_or_emptied_slots(string play, string change, string? failure)
    {
        // Forty pieces are owned so that each of the five slots finds one of its type.
        using var game = new Driver().HavingWon(3).Wealthy(100).OwningAssorted(40)
            .Holding(BossKeys.MaxDamage, "123456789012").LaunchToMenu();
        var types = Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder).ToDictionary(item => item.Id, item => item.Type);
        // Takes the first piece of each type and puts it into the slot of that type.
        foreach (var piece in SaveController.LoadEquipment().DistinctBy(piece => types[piece.EquipmentItemId]).Take(5))
        {
            SaveController.SetActiveItem(piece.Id, types[piece.EquipmentItemId]);
        }

        var good = Snapshot.Of(game);
        game.Holding(WalletKeys.SpecialCurrancy, 0);
        if (change == "the boss record")
        {
            game.Holding(BossKeys.MaxDamage, "0");
        }
        else
        {
            // Guards the setup: if a slot were empty from the start, emptying it would be no loss
            // and the expected list would be wrong.
            Assert.Equal(5, Enum.GetValues<EquipmentType>().Count(type => SaveController.GetActiveItem(type).Length > 0));
            foreach (var type in Enum.GetValues<EquipmentType>())
            {
                SaveController.SetActiveItem("", type);
            }
        }

        var caught = Record.Exception(() =>
            DamageRun.AssertKept(Snapshot.Of(game), good, WalletKeys.SpecialCurrancy.Name, Plays[play]));

        Assert.Equal(failure, caught?.Message);
    }

    [Fact]
    public void A_round_of_battles_leaves_nothing_behind()
    {
        using var game = SoakRun.Begin(seed: 1);

        // A tuple is evaluated from left to right, so first is the earlier round. The first round
        // also takes the cost of whatever is loaded once, which is why it is the measure and not
        // the start.
        var (first, second) = (SoakRun.FightRound(game), SoakRun.FightRound(game));

        Assert.True(SoakRun.IsLevel(first, second), $"{first} grew to {second}");
    }

    [Fact]
    public void The_monkey_reports_a_screen_with_no_way_on()
    {
        using var game = new Driver().HavingWon(3).LaunchToMenu();
        // Covers the whole screen and has no handler, so taps land on it and lead nowhere.
        game.World.Kept.Add(new Button().Fill());
        var monkey = new Monkey(game, new Random(1), new MonkeyTally());

        // 5000 is an upper bound: the monkey must give up with an exception before it has used its
        // taps.
        Assert.Contains("dead end", Assert.Throws<PlaytestException>(() => monkey.Play(taps: 5000)).Message);
    }

    [Fact]
    public void The_audit_refuses_a_lost_piece_and_an_overdraft()
    {
        // The audit sits in the store file, and its complaints come out of Step. Hence one step
        // before the first change and one after each.
        using var game = new Driver(file: new AuditedStoreFile()).OwningAssorted(3);
        game.Step();

        // Two of three pieces vanish at once with no rarer piece in return, which a merge would
        // leave.
        SaveController.SaveEquipment(SaveController.LoadEquipment().Skip(2));
        Assert.Contains("no merge explains", Assert.Throws<PlaytestException>(() => game.Step()).Message);

        // No money was given to this driver, so spending even 1 overdraws it.
        SaveController.SpendMoney(1);
        // The complaint is now about money, so the audit does not repeat the lost pieces that it
        // has already reported.
        Assert.Contains($"{WalletKeys.Money.Name} fell", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    private static void AssertPasses(Func<TextWriter, int> run)
    {
        using var output = new StringWriter();
        // The output is passed as the message, because the exit code alone would not say which
        // seed or screen failed.
        Assert.True(run(output) == 0, output.ToString());
    }
}
