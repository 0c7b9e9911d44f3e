/*
 * Checks that the piggy bank shows and pays between 0 and 1000 gems, signals when it is full, and
 * is empty once broken.
 */
namespace Wallwarden.Tests.Game.Events;

public sealed class PiggyBankTests
{
    [Theory]
    [InlineData(1250, 1000, true)]
    [InlineData(999, 999, false)]
    [InlineData(-5, 0, false)]
    public void Breaking_pays_what_is_shown_once(int stored, int paid, bool isFull)
    {
        using var game = new Driver().HavingWon(3).Holding(WalletKeys.PiggyBankGems, stored).LaunchToMenu();
        Assert.Equal(isFull, game.Screen.Shows("Lobby/Piggy/Dot"));
        Assert.Equal([$"{paid}"], game.Tap("Lobby/Piggy").Screen.TextsOf("Piggy/Amount"));

        game.TryTap("Break");
        // The second attempt would pay again if anything, such as the 250 above the limit, were
        // left over.
        game.LaunchToMenu().Tap("Lobby/Piggy").TryTap("Break");

        Assert.Equal(paid, SaveController.GetSpecialCurrancy());
        Assert.False(game.Screen.Shows("Lobby/Piggy/Dot"));
    }
}
