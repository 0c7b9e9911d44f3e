/*
 * Checks which menu sections can be opened after a number of wins, that a locked one shows no dot,
 * and that a tap during a cross-fade is dropped.
 */
namespace Wallwarden.Tests.Game.Core;

public sealed class SectionTests
{
    [Theory]
    [InlineData(1, "Gear Upgrades")]
    [InlineData(2, "Shop Gear Upgrades")]
    [InlineData(4, "Shop Gear Upgrades")]
    [InlineData(5, "Shop Gear Upgrades Boss")]
    public void Sections_open_as_levels_are_won(int won, string open)
    {
        using var game = new Driver().HavingWon(won).LaunchToMenu();
        string[] others = ["Shop", "Gear", "Upgrades", "Boss"];

        // Where keeps the order of the array, so the expected names must be written in that order
        // too.
        Assert.Equal(open.Split(' '), others.Where(section => game.CanTap($"Sections/{section}")));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_locked_section_hides_its_dot(int won, bool shown)
    {
        // The key gives the shop a reason for its dot in both cases; with one win the shop is
        // still locked, and the dot must stay hidden.
        using var game = new Driver().HavingWon(won).Holding(WalletKeys.Material["CommonKey"], 1).LaunchToMenu();

        Assert.Equal(shown, game.Screen.Shows("Sections/Shop/Dot"));
    }

    [Fact]
    public void A_tap_on_another_section_during_the_cross_fade_is_ignored()
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu();

        // At 0.2 the fade to Gear is still running. The second tap must be lost and not queued,
        // while the same tap works once the fade is over.
        game.Tap("Sections/Gear", thenWait: 0.2).Tap("Sections/Upgrades");

        Assert.True(game.Screen.Shows("GearSection"));
        Assert.False(game.Screen.Shows("UpgradesSection"));
        Assert.True(game.Tap("Sections/Upgrades").Screen.Shows("UpgradesSection"));
    }
}
