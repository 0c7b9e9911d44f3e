/*
 * Checks that the notification dots in the menu light up on their own when something becomes
 * available. Stage first puts a feature into a state with nothing to take and returns the time
 * until that changes; only then is the menu launched, so it starts from the prepared save. The
 * test moves the clock to a minute before that moment, expects no dot, and then crosses it. Two
 * further tests cover tickets gained from the boss card and the packs dot, which needs no clock.
 */
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Events.SignIn;

namespace Wallwarden.Tests.Game.Events;

public sealed class DotTests
{
    /// <summary>
    /// Each feature starts with nothing to take until its clock says so. Whether or not its panel has been opened, the
    /// dot must light by itself, also after the player has been to another section and back.
    /// </summary>
    [Theory]
    [InlineData("wheel", "Lobby/Wheel/Dot", null)]
    [InlineData("wheel", "Lobby/Wheel/Dot", "WheelMenu/Close")]
    [InlineData("perks", "Lobby/Perks/Dot", null)]
    [InlineData("perks", "Lobby/Perks/Dot", "Perks/Close")]
    [InlineData("gifts", "Lobby/Gifts/Dot", null)]
    [InlineData("gifts", "Lobby/Gifts/Dot", "Gifts/Close")]
    [InlineData("quests", "Lobby/Quests/Dot", null)]
    [InlineData("quests", "Lobby/Quests/Dot", "Quests/Close")]
    [InlineData("boss", "Sections/Boss/Dot", null)]
    public void A_dot_lights_when_its_clock_comes_round(string feature, string dot, string? close)
    {
        using var game = new Driver().HavingWon(5);
        var untilDue = Stage(game, feature);
        game.LaunchToMenu();
        if (close is not null)
        {
            // Cutting the last segment off the dot's path gives the button that opens its panel:
            // Lobby/Wheel/Dot becomes Lobby/Wheel.
            game.Tap(dot[..dot.LastIndexOf('/')]).Tap(close);
        }

        game.Tap("Sections/Boss").Tap("Sections/Battle");
        // The minute held back is the margin for the seconds spent launching and tapping since
        // Stage measured the time. Keep waits before the first assertion well below it.
        game.Clock.Advance(untilDue - TimeSpan.FromMinutes(1));
        Assert.False(game.Wait(2).Screen.Shows(dot));

        // The menu stays open and nothing is tapped, so the dot has to react to the clock alone.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(game.Wait(1).Screen.Shows(dot));
    }

    [Fact]
    public void The_boss_dot_lights_when_the_boss_card_brings_tickets()
    {
        using var game = new Driver().HavingWon(5);
        Stage(game, "boss");
        Assert.False(game.LaunchToMenu().Wait(2).Screen.Shows("Sections/Boss/Dot"));

        // The clock is not advanced here, so the dot can only come from the tickets that the card
        // adds to the staged zero.
        game.Tap("Lobby/Perks").Tap("BossCard/Take").Tap("Continue").Tap("Perks/Close");
        Assert.True(game.Wait(1).Screen.Shows("Sections/Boss/Dot"));
    }

    [Fact]
    public void The_packs_dot_is_always_lit()
    {
        using var game = new Driver().HavingWon(5).LaunchToMenu();
        Assert.True(game.Screen.Shows("Lobby/Packs/Dot"));

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.True(game.Tap("Sections/Boss").Tap("Sections/Battle").Wait(1).Screen.Shows("Lobby/Packs/Dot"));
    }

    /// <summary>Leaves the feature with nothing to take, and tells how long until it has.</summary>
    private static TimeSpan Stage(Driver game, string feature)
    {
        // Gifts and quests turn with the UTC date, so their wait depends on the time of day: at
        // 21:30 it is two and a half hours. The other features count a fixed span from now.
        var untilMidnight = Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow;
        switch (feature)
        {
            case "wheel":
                // Both sources of a spin have to be emptied, the tickets and the free one, or the
                // dot would be lit from the start.
                game.Holding(WheelKeys.Tickets, 0).Holding(WheelKeys.FreeSpinAvailable, 0);
                SaveController.SetWheelFreeTime(Clock.Now.AddHours(4));
                return TimeSpan.FromHours(4);
            case "perks":
                ShopKeys.PrivilegeCardLastCollectTime.Set(Clock.UtcNow);
                return TimeSpan.FromHours(24);
            case "boss":
                game.Holding(BossKeys.Tickets, 0);
                SaveController.SetBossLastUpdateTime(Clock.Now);
                return TimeSpan.FromHours(24);
            default:
                // The quests' own track, with the login of this start already claimed.
                var track = feature == "gifts" ? SignInConfig.Gifts : SignInConfig.Quests;
                // Day 1 is collected and today is recorded as the last collection, so day 2 is
                // next but cannot be taken until the date changes.
                game.Holding(QuestKeys.SignInCurrentDay[track], 2).Holding(QuestKeys.SignInCollected[(track, 1)], 1)
                    .Holding(QuestKeys.SignInLastCollectedDay[track], Clock.UtcNow.DayOfYear)
                    .Holding(QuestKeys.RewardClaimed[(TaskType.Login, 1, "")], 1);
                return untilMidnight;
        }
    }
}
