/*
 * Checks the daily sign-in tracks, Gifts and Quests, by opening their panels from the lobby and
 * comparing the days on offer with the saved keys. OpenDays leaves the panel open, so a test must
 * close it before it goes back to the lobby.
 */
using Wallwarden.Game.Events.SignIn;

namespace Wallwarden.Tests.Game.Events;

public sealed class SignInTests
{
    [Theory]
    [InlineData("Gifts", SignInConfig.Gifts, SignInConfig.Quests)]
    [InlineData("Quests", SignInConfig.Quests, SignInConfig.Gifts)]
    public void Days_come_in_order_one_a_day_also_when_midnight_passes_in_the_menu(string panel, string track, string otherTrack)
    {
        using var game = new Driver().HavingWon(2).LaunchToMenu();
        Assert.Equal(["Day1"], OpenDays(game, panel));

        game.Tap("Day1").Tap("Continue").Tap($"{panel}/Close");
        Assert.True(SaveController.GetMoney() > 0);
        Assert.True(QuestKeys.SignInCollected[(track, 1)].Get());
        Assert.Equal(Clock.UtcNow.DayOfYear, QuestKeys.SignInLastCollectedDay[track].Get());
        // Taking a day moves only its own track on to 2; the other still stands at 1.
        Assert.Equal((2, 1), (QuestKeys.SignInCurrentDay[track].Get(), QuestKeys.SignInCurrentDay[otherTrack].Get()));
        Assert.Empty(OpenDays(game, panel));

        // Ten days pass without a relaunch, yet only Day2 opens: missed days don't pile up, and
        // the menu must notice the new date by itself.
        game.Tap($"{panel}/Close").Clock.Advance(TimeSpan.FromDays(10));
        Assert.Equal(["Day2"], OpenDays(game, panel));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(-4, false)]
    public void The_dot_is_lit_exactly_when_there_is_a_day_to_take(int currentDay, bool isLit)
    {
        using var game = new Driver().HavingWon(1).Holding(QuestKeys.SignInCurrentDay[SignInConfig.Gifts], currentDay).LaunchToMenu();

        Assert.Equal(isLit, game.Screen.Shows("Lobby/Gifts/Dot"));
        Assert.Equal(isLit, OpenDays(game, "Gifts").Count > 0);
    }

    private static List<string> OpenDays(Driver game, string panel)
    {
        // The sign-in tab is tapped only if it can be, so one helper serves both panels.
        game.Tap($"Lobby/{panel}").TryTap("Sign-in");
        return [.. game.Screen.Controls.Select(control => control.Name).Where(name => name is ['D', 'a', 'y', ..])];
    }
}
