/*
 * Checks the perks screen: a privilege card that is taken once and kept, and the daily gems that
 * return 24 hours after the last take. The tests launch again between steps, so that state is read
 * from the save, and set the clock close to the moment the gems fall due.
 */
using Wallwarden.Game.Events.Privileges;

namespace Wallwarden.Tests.Game.Events;

public sealed class PrivilegeTests
{
    [Fact]
    public void A_card_pays_once_is_kept_and_raises_the_daily_gems()
    {
        using var game = new Driver().HavingWon(4).LaunchToMenu();
        var card = PrivilegeCardConfig.Of(PrivilegeCardType.BossCard);

        game.Tap("Lobby/Perks").Tap("BossCard/Take").Tap("Continue");
        Assert.Equal((3, card.PermanentGemsCount), (SaveController.GetBossTickets(), SaveController.GetSpecialCurrancy()));
        Assert.False(game.CanTap("BossCard/Take"));

        game.LaunchToMenu().Tap("Lobby/Perks");
        Assert.False(game.CanTap("BossCard/Take"));
        game.Tap("Perks/Collect");
        // The daily amount is a basic 10 plus the card's own share, on top of the gems paid when
        // the card was taken.
        Assert.Equal(card.PermanentGemsCount + 10 + card.DailyGemsCount, SaveController.GetSpecialCurrancy());
    }

    [Fact]
    public void The_daily_gems_come_again_24_hours_after_they_were_taken()
    {
        // An unreadable time of the last take counts as none, so the gems are due at once.
        using var game = new Driver().HavingWon(4).Holding(ShopKeys.PrivilegeCardLastCollectTime, "garbage").LaunchToMenu();
        Assert.True(game.Screen.Shows("Lobby/Perks/Dot"));

        game.Tap("Lobby/Perks").Tap("Perks/Collect").Tap("Continue");
        Assert.Contains("23:59", game.Screen.TextsOf("Perks"));
        Assert.False(game.Screen.Shows("Lobby/Perks/Dot"));

        game.Clock.Advance(new TimeSpan(23, 59, 0));
        Assert.False(game.LaunchToMenu().Tap("Lobby/Perks").CanTap("Perks/Collect"));

        game.Clock.Advance(TimeSpan.FromMinutes(1));
        // The screen stays open over the last minute, so the button has to come back without a new
        // visit. Two takes of 10 give the 20 below.
        game.Wait(1).Tap("Perks/Collect");
        Assert.Equal(20, SaveController.GetSpecialCurrancy());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-5)]
    public void Daily_gems_taken_far_from_universal_time_come_again_24_hours_later(int zone)
    {
        using var game = new Driver().HavingWon(4);
        game.Clock.ZoneOffset = TimeSpan.FromHours(zone);

        game.LaunchToMenu().Tap("Lobby/Perks");
        var collected = game.Clock.UtcNow;
        game.Tap("Perks/Collect").Tap("Continue");
        Assert.Contains("23:59", game.Screen.TextsOf("Perks"));

        // Ten minutes on either side of the full day. Mixing local and universal time would shift
        // the moment by five hours, and one of the two zones would then give a wrong answer.
        foreach (var (later, isDue) in new[] { (new TimeSpan(23, 50, 0), false), (new TimeSpan(24, 10, 0), true) })
        {
            game.Clock.UtcNow = collected + later;
            Assert.Equal(isDue, game.LaunchToMenu().Screen.Shows("Lobby/Perks/Dot"));
            Assert.Equal(isDue, game.Tap("Lobby/Perks").CanTap("Perks/Collect"));
        }
    }
}
