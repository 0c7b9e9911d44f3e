/*
 * Double-taps each control in a table and checks that the screen it opens can still be dismissed
 * by its own button. Reach turns the first column into a game standing where the control can be
 * pressed, with the wins, currency or elapsed time it needs, so every new row needs a matching
 * case there.
 */
namespace Wallwarden.Tests.Game.Core;

/// <summary>A double click on a control that opens a screen presses that control once, and leaves the screen in sight.</summary>
public sealed class DoubleClickTests
{
    public static TheoryData<string, string> Openers => new()
    {
        { "level chest", "Level1/Chest1" },
        { "sign-in", "Day1" },
        { "offline income", "Offline/Collect" },
        { "quest", "Login1/Claim" },
        { "shop pack", "gems_handful/Buy" },
        { "coin pack", "coins_sack/Buy" },
        { "stage offer", "StageOffers/Take" },
        { "shop chest", "EpicChest/Key" },
        { "battle pass", "Row1/Free" },
        { "perks", "BossCard/Take" },
        { "boss rewards", "Damage100000/Claim" },
        { "boss shop", "BossShop/Coins/Buy" },
        { "time pack", "pack_24h_2/Take" },
    };

    // The energy refill is in EnergyTests. Here, every other control that pays out at once.
    [Theory]
    [MemberData(nameof(Openers))]
    public void A_double_click_that_opens_a_screen_leaves_it_in_sight(string where, string control)
    {
        using var game = Reach(where);
        game.Reveal(game.Screen.Named(control).First());
        game.DoubleTap(control);
        // A second press that reached the new screen could close it, so its button must still be
        // there to tap. The shop chest opens its own screen rather than the rewards.
        Assert.True(game.CanTap(where == "shop chest" ? "ChestOpening/Skip" : "Rewards/Continue"));
    }

    private static Driver Reach(string where)
    {
        // Created before the switch, because the boss cases write through the static
        // SaveController before anything is launched.
        var game = new Driver();
        switch (where)
        {
            case "level chest":
                return game.HavingWon(1).LaunchToMenu().Tap("Chests");
            case "sign-in":
                return game.HavingWon(2).LaunchToMenu().Tap("Lobby/Gifts");
            case "offline income":
                // The first launch starts the absence, the clock then moves three hours, and the
                // second launch finds income to collect.
                game.HavingWon(1).LaunchToMenu();
                game.Clock.Advance(TimeSpan.FromHours(3));
                return game.LaunchToMenu().Tap("Income");
            case "quest":
                return game.HavingWon(2).LaunchToMenu().Tap("Lobby/Quests");
            case "shop pack":
            case "coin pack":
            case "stage offer":
                return game.HavingWon(5).Holding(WalletKeys.SpecialCurrancy, 5000).LaunchToMenu().Tap("Sections/Shop");
            case "shop chest":
                return game.HavingWon(5).Holding(WalletKeys.Material["EpicKey"], 5).LaunchToMenu().Tap("Sections/Shop");
            case "battle pass":
                return game.HavingWon(2).Holding(PassKeys.BattlePassLevel, 2).LaunchToMenu().Tap("Battle pass");
            case "perks":
                return game.HavingWon(4).LaunchToMenu().Tap("Lobby/Perks");
            case "boss rewards":
                // The boss day is marked as begun just now, so that the launch does not start a
                // new one. The damage of 100,000 matches the reward that the table claims.
                SaveController.SetBossLastUpdateTime(Clock.Now);
                SaveController.SetBossTodayDamage(100_000);
                return game.HavingWon(5).LaunchToMenu().Tap("Sections/Boss").Tap("BossSection/Rewards");
            case "boss shop":
                SaveController.SetBossLastUpdateTime(Clock.Now);
                return game.HavingWon(5).Holding(WalletKeys.Material["BossCoin"], 10000).LaunchToMenu().Tap("Sections/Boss").Tap("Boss shop");
            case "time pack":
                return game.HavingWon(4).LaunchToMenu().Tap("Lobby/Packs");
            default:
                // An unknown name fails here instead of testing some other screen.
                throw new ArgumentOutOfRangeException(nameof(where));
        }
    }
}
