/*
 * Checks the top bar against live systems: the coin text must follow a gain made while the menu is
 * open, and the account badge must show level and progress after experience is added. Rewards are
 * checked in the save after a relaunch.
 */
using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Tests.Game.Core;

public class TopBarTests
{
    [Fact]
    public void Amounts_follow_the_purse_and_the_plus_buttons_open_with_the_shop()
    {
        using var game = new Driver().HavingWon(1).Holding(WalletKeys.Money, 1234000).LaunchToMenu();
        MoneySystem.Instance.AddPrimaryCurrancy(567);
        Assert.Equal(["1 234 567"], game.Screen.TextsOf("TopBar/Coins"));
        // With one win the plus button is inert; the relaunch with two wins makes it lead to the
        // shop.
        Assert.False(game.CanTap("TopBar/Add"));

        game.HavingWon(2).LaunchToMenu().Tap("TopBar/Gems/Add");
        Assert.True(game.Screen.Shows("ShopSection"));
    }

    [Theory]
    [InlineData(500, "0", 0.25f, false)]
    [InlineData(2000, "1", 0, false)]
    [InlineData(6500, "2", 0.5f, true)]
    [InlineData(17000, "5", 0.25f, true)]
    [InlineData(700000, "80", 1, true)]
    public void The_badge_shows_the_level_and_one_gain_pays_one_level(int exp, string level, float progress, bool isLevelUp)
    {
        using var game = new Driver().HavingWon(1).LaunchToMenu().Wait(0.5);
        LevelSystem.Instance.AddExp(exp);

        Assert.Equal([level], game.Screen.TextsOf("TopBar/Account"));
        Assert.Equal(progress, game.Find<LevelUI>().Node.Find<Meter>()!.Value);
        game.LaunchToMenu().Wait(0.5);
        // Only the reached level's own stage is due: 17000 exp jumps to level 5 and expects
        // Stages[4] alone, not the sum of the stages passed.
        var due = isLevelUp ? Config.Load<LevelDataObject>(LevelDataObject.Path).Stages[int.Parse(level) - 1].Rewards : [];
        var gems = due.Where(entry => entry.Reward.Type == RewardType.CurrancyType.Gems).Sum(entry => entry.Amount);
        Assert.Equal(isLevelUp, gems > 0);
        Assert.Equal(gems, SaveController.GetSpecialCurrancy());
    }
}
