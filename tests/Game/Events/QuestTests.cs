/*
 * Covers the daily and weekly quests from a report of progress to the claimed reward, with their
 * chests, resets and menu dot. Progress comes from QuestController or from keys stored before the
 * launch, and claims are made by tapping rows. A launch first clears lists that are out of date
 * and then counts the visit itself as a login. A claim can feed other things, among them the
 * battle pass and the energy quest, so several tests watch what changes beside the row that was
 * tapped.
 */
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Tests.Game.Events;

public sealed class QuestTests
{
    /// <summary>
    /// Without a stored start, or with one in the future, only the first day counts. Two days in
    /// means that days 0, 1 and 2 have begun, so three count. Nine days in stops at the seven days
    /// there are.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(-3, 1)]
    [InlineData(2, 3)]
    [InlineData(9, 7)]
    public void A_report_counts_for_the_event_days_that_have_begun(int? daysIn, int daysCounted)
    {
        using var game = new Driver();
        if (daysIn is { } days)
        {
            // A minute before midnight: days are told by the calendar, not by spans of 24 hours.
            QuestKeys.GameFirstStartTime.Set(Clock.UtcNow.Date.AddDays(1 - days).AddMinutes(-1));
        }

        QuestController.Instance.UpdateQuestProgress(5, TaskType.killElite);

        Assert.Equal(5, QuestKeys.Progress[TaskType.killElite].Get());
        // Looks at ten days, three more than the event has, so a report written past its end would
        // show up.
        Assert.Equal(
            Enumerable.Range(0, 10).Select(day => day < daysCounted ? 5 : 0),
            Enumerable.Range(0, 10).Select(day => QuestKeys.EventProgress[(TaskType.killElite, QuestKeys.PostFix(day))].Get()));
    }

    /// <summary>
    /// The stored resets are, in order, two unreadable ones, one a week ahead, today, and one, six
    /// and seven days back. Only a reset at least one day old clears the daily list, and only one
    /// at least seven days old the weekly list.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("garbage", false, false)]
    [InlineData("03/09/2026 00:00:00", false, false)]
    [InlineData("03/02/2026 00:00:00", false, false)]
    [InlineData("03/01/2026 00:00:00", true, false)]
    [InlineData("02/24/2026 00:00:00", true, false)]
    [InlineData("02/23/2026 00:00:00", true, true)]
    public void The_lists_are_cleared_after_a_day_and_after_seven(string lastReset, bool clearsDaily, bool clearsWeekly)
    {
        StoredKey[] daily =
        [
            QuestKeys.Progress[TaskType.KillZombie], QuestKeys.RewardClaimed[(TaskType.KillZombie, 150, "")],
            QuestKeys.Points[QuestGameType.Daily], QuestKeys.ChestCollected[(QuestGameType.Daily, 19)],
        ];
        StoredKey[] weekly =
        [
            QuestKeys.Progress[TaskType.killElite], QuestKeys.RewardClaimed[(TaskType.killElite, 10, "")],
            QuestKeys.Points[QuestGameType.Weekly], QuestKeys.ChestCollected[(QuestGameType.Weekly, 0)],
        ];
        using var game = new Driver().HavingWon(2).Holding(QuestKeys.Progress[TaskType.Login], 4)
            .Holding(QuestKeys.LastDailyReset, lastReset).Holding(QuestKeys.LastWeeklyReset, lastReset);
        // Each key holds 1 before the launch, so a 0 afterwards means that it was cleared.
        Array.ForEach([.. daily, .. weekly], key => game.Holding(key, 1));

        game.LaunchToMenu();

        Assert.All(daily, key => Assert.Equal(clearsDaily ? 0 : 1, game.StoredNumber(key)));
        Assert.All(weekly, key => Assert.Equal(clearsWeekly ? 0 : 1, game.StoredNumber(key)));
        // The login of this visit is counted after the clearing: 4 becomes 5 if the list is kept,
        // and 0 becomes 1 if it is cleared. The other order would lose the login.
        Assert.Equal(clearsDaily ? 1 : 5, QuestKeys.Progress[TaskType.Login].Get());
        // A reset that cannot be read is replaced by today's date without clearing, so that the
        // next seven days have a start. A readable one that is not yet due must stay, or the week
        // would never run out.
        Assert.Equal(
            clearsWeekly || DateText.Parse(lastReset) is null ? "03/02/2026 00:00:00" : lastReset,
            game.StoredText(QuestKeys.LastWeeklyReset));
    }

    [Fact]
    public void A_day_that_begins_in_a_battle_is_not_skipped()
    {
        // The 90 kills belong to the day before. The game goes from the open menu straight into a
        // battle, so the change of day has to be noticed on the way there.
        using var game = new Driver().HavingWon(2).Holding(QuestKeys.Progress[TaskType.KillZombie], 90).LaunchToMenu();
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Tap("BattleSection/Play").WaitForScene("BattleField");

        Assert.Equal((0, 1), (QuestKeys.Progress[TaskType.KillZombie].Get(), QuestKeys.Progress[TaskType.Login].Get()));
    }

    [Fact]
    public void A_finished_quest_rises_pays_once_feeds_the_pass_and_sinks()
    {
        const string Row = "KillZombie150";
        using var game = new Driver().HavingWon(2).Holding(QuestKeys.Progress[TaskType.KillZombie], 170).LaunchToMenu().Tap("Lobby/Quests");
        var quest = QuestContent.List("Daily").Quests.Single(other => other.TargetAmount == 150);
        Assert.Equal(Row, DailyRows(game)[0]);
        // 170 kills are stored, but the row shows no more than its target. The same 170 fall short
        // of the quest for 500.
        Assert.Contains("150/150", game.Screen.TextsOf(Row));
        Assert.False(game.CanTap("KillZombie500/Claim"));

        game.Tap($"{Row}/Claim").Tap("Continue");

        Assert.Equal(Row, DailyRows(game)[^1]);
        Assert.True(game.Screen.Shows($"{Row}/Claimed"));
        Assert.Equal(quest.Rewards.Single(entry => entry.Reward.RewardName == "Coins").Amount, SaveController.GetMoney());
        Assert.Equal(quest.Points(), QuestKeys.Points[QuestGameType.Daily].Get());
        // The same points go to the daily chests, the battle pass and a material. The pass can be
        // compared directly only while the reward is below the 50 points of a level, since
        // reaching one would take them off the progress.
        Assert.Equal(quest.Points(), SaveController.GetBattlePassProgress());
        Assert.Equal(quest.Points(), SaveController.GetMaterial("Quest"));
        Assert.False(game.CanTap($"{Row}/Claim"));
        Assert.False(game.LaunchToMenu().Tap("Lobby/Quests").CanTap($"{Row}/Claim"));
    }

    [Fact]
    public void Energy_paid_by_a_claim_moves_the_energy_quest_on_at_once()
    {
        using var game = new Driver().HavingWon(2).Holding(QuestKeys.Progress[TaskType.GetEnergy], 5).LaunchToMenu().Tap("Lobby/Quests");
        Assert.Contains("5/10", game.Screen.TextsOf("GetEnergy10"));

        // The login reward includes energy, which brings the other quest from 5 to its target of
        // 10. Its text, place and button must follow while the list stays open.
        game.Tap("Login1/Claim").Tap("Continue");

        Assert.Contains("10/10", game.Screen.TextsOf("GetEnergy10"));
        Assert.Equal("GetEnergy10", DailyRows(game)[0]);
        Assert.True(game.CanTap("GetEnergy10/Claim"));
    }

    [Fact]
    public void A_claim_leaves_the_list_where_it_was_and_rows_follow_a_sign_in_day_taken_beside_them()
    {
        using var game = new Driver().HavingWon(2).Holding(QuestKeys.Progress[TaskType.GetEnergy], 5)
            .Holding(QuestKeys.Progress[TaskType.WatchAds], 3).Holding(QuestKeys.Progress[TaskType.UpgradeEquipment], 1).LaunchToMenu().Tap("Lobby/Quests");
        // The scrolling list is found through one of its rows.
        var list = game.Screen.Shown.First(node => node.Name == "GetEnergy10").Closest<ScrollView>()!;
        game.Drag(list.CanvasPosition, list.CanvasPosition - new Vector2(0, 400));
        var offset = list.Offset;
        // Without a real scroll, the later check that the offset is unchanged would prove nothing.
        Assert.True(offset > 0);
        // The claim button has to be in sight after the drag, or the tap below could not reach it.
        Assert.NotNull(game.Screen.PointOn(game.Screen.Named("UpgradeEquipment1/Claim").Single()));

        game.Tap("UpgradeEquipment1/Claim").Tap("Continue");
        Assert.True(game.Screen.Shows("UpgradeEquipment1/Claimed"));
        // The claimed row moves to the bottom, yet the list must not jump under the player's
        // finger.
        Assert.Equal(offset, list.Offset);

        // The day's energy finishes the energy quest, whose row must not wait for the screen to be opened again.
        game.Tap("Quests/Sign-in").Tap("Day1").Tap("Continue").Tap("Quests/Daily");
        Assert.Contains("10/10", game.Screen.TextsOf("GetEnergy10"));
        Assert.True(game.CanTap("GetEnergy10/Claim") && game.Screen.Shows("Quests/Daily/Dot"));
    }

    [Theory]
    [InlineData("Daily")]
    [InlineData("Weekly")]
    public void A_chest_opens_at_its_threshold_and_only_once(string list)
    {
        using var game = new Driver().HavingWon(2);
        var chests = QuestContent.Chests(list);
        // Holds exactly the points of the first chest, so reaching the threshold is enough, and
        // the second chest must stay shut.
        game.Holding(QuestKeys.Points[list], chests.RequiredValues[0]).LaunchToMenu().Tap("Lobby/Quests").Tap($"Quests/{list}");
        Assert.False(game.CanTap("Chest1"));

        game.Tap("Chest0").Tap("Continue");

        Assert.Equal(chests.Rewards[0].Amount, SaveController.GetMoney());
        Assert.True(QuestKeys.ChestCollected[(list, 0)].Get());
        Assert.False(game.CanTap("Chest0"));
    }

    [Fact]
    public void The_dot_goes_out_when_nothing_is_left_to_take()
    {
        using var game = new Driver().HavingWon(2).LaunchToMenu();
        game.Tap("Lobby/Quests").Tap("Sign-in").Tap("Day1").Tap("Continue").Tap("Quests/Close");
        // The sign-in is taken, but the login quest still waits, and one open claim on another
        // page keeps the dot lit.
        Assert.True(game.Screen.Shows("Lobby/Quests/Dot"));

        // The energy of the day and of the visit finishes the energy quest, which is then left to take.
        game.Tap("Lobby/Quests").Tap("Quests/Daily").Tap("Login1/Claim").Tap("Continue").Tap("Quests/Close");
        Assert.True(game.Screen.Shows("Lobby/Quests/Dot"));

        game.Tap("Lobby/Quests").Tap("GetEnergy10/Claim").Tap("Continue").Tap("Quests/Close");

        Assert.False(game.Screen.Shows("Lobby/Quests/Dot"));
    }

    /// <summary>
    /// Names the quest rows in the order in which the screen holds them, so the first and last
    /// entries tell whether a row has risen or sunk.
    /// </summary>
    private static List<string> DailyRows(Driver game) =>
    [
        .. game.Screen.Shown.Where(node => node.Get<QuestItemUI>() is not null).Select(row => row.Name),
    ];
}
