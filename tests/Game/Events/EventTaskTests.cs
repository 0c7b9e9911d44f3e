/*
 * Checks the event with daily quest lists from its first start, through the opening of its days,
 * to its end and the round that follows. The tests reach a state through stored keys and clock
 * jumps, act by taps or by reports to QuestController, and compare the screen with what was
 * stored. Progress, claims, points and chests all have keys of their own for the event, so a new
 * round has to clear each kind.
 */
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Tests.Game.Events;

public sealed class EventTaskTests
{
    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    public void The_event_begins_with_the_first_menu_long_before_its_entry_shows(string stored)
    {
        using var game = new Driver().HavingWon(1).Holding(QuestKeys.GameFirstStartTime, stored).LaunchToMenu();

        Assert.False(game.CanTap("Lobby/Event"));
        Assert.Equal(Clock.UtcNow.Date, QuestKeys.GameFirstStartTime.Get()?.Date);
    }

    [Fact]
    public void A_day_opens_in_its_turn_and_counts_only_what_is_done_from_then_on()
    {
        using var game = new Driver().HavingWon(3).LaunchToMenu();
        // Reported while only the first day has begun, so it must not count for the third day,
        // whose claim is still shut after the jump of two days.
        QuestController.Instance.UpdateQuestProgress(1, TaskType.PlayBossDange);
        game.Clock.Advance(TimeSpan.FromDays(2));

        game.Tap("Lobby/Event").Tap("Event/Day3");
        Assert.False(game.CanTap("Event/Day4"));
        Assert.False(game.CanTap("PlayBossDange1/Claim"));

        QuestController.Instance.UpdateQuestProgress(1, TaskType.PlayBossDange);
        game.Tap("Event/Close").Tap("Lobby/Event").Tap("PlayBossDange1/Claim").Tap("Continue");

        // Days are stored from zero, so the tab Day3 writes under PostFix(2).
        Assert.True(QuestKeys.RewardClaimed[(TaskType.PlayBossDange, 1, QuestKeys.PostFix(2))].Get());
        Assert.Equal(10, QuestKeys.Points[QuestGameType.Event].Get());
        Assert.Contains("10/300", game.Screen.TextsOf("Event"));
        // Event points stay in the event: they move neither the battle pass nor a material
        // balance.
        Assert.Equal(0, SaveController.GetBattlePassProgress());
        Assert.Equal(0, SaveController.GetMaterial("QuestPoints_Event"));
    }

    [Fact]
    public void The_countdown_and_the_end_of_the_event_still_work_after_the_panel_has_been_closed()
    {
        using var game = new Driver().HavingWon(3).Holding(QuestKeys.Points[QuestGameType.Event], 60).LaunchToMenu().Tap("Lobby/Event");
        Assert.Contains("13d:23h", game.Screen.TextsOf("Event/Timer"));
        game.Tap("Login1/Claim").Tap("Continue").Tap("Event/Chest0").Tap("Continue").Tap("Event/Close");
        Assert.False(game.Screen.Shows("Lobby/Event/Dot"));

        game.Clock.Advance(TimeSpan.FromDays(13));
        game.Tap("Lobby/Event");
        Assert.Contains("23h:59m", game.Screen.TextsOf("Event/Timer"));
        Assert.True(QuestKeys.ChestCollected[(QuestGameType.Event, 0)].Get());

        game.Tap("Event/Close").Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Lobby/Event", thenWait: 2.5);

        Assert.All(
            new StoredKey[]
            {
                QuestKeys.EventProgress[(TaskType.Login, QuestKeys.PostFix(0))],
                QuestKeys.RewardClaimed[(TaskType.Login, 1, QuestKeys.PostFix(0))], QuestKeys.Points[QuestGameType.Event],
                QuestKeys.ChestCollected[(QuestGameType.Event, 0)],
            },
            key => Assert.Equal(0, game.StoredNumber(key)));
        // The new round is already a day old when it starts, so it shows just under 13 days where
        // the first showed just under 14, and its second day is open at once.
        Assert.Contains("12d:23h", game.Screen.TextsOf("Event/Timer"));
        Assert.True(game.CanTap("Event/Day2"));
        Assert.False(game.CanTap("Event/Day3"));
    }
}
