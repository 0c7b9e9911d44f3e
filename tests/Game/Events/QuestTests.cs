using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Tests.Game.Events;

public sealed class QuestTests
{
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
            SaveController.SetDate("GameFirstStartTime", Clock.UtcNow.Date.AddDays(1 - days).AddMinutes(-1));
        }

        QuestController.Instance.UpdateQuestProgress(5, TaskType.killElite);

        Assert.Equal(5, game.Store.GetInt("QuestProgress_killElite", 0));
        Assert.Equal(
            Enumerable.Range(0, 10).Select(day => day < daysCounted ? 5 : 0),
            Enumerable.Range(0, 10).Select(day => SaveController.GetInt($"QuestEventProgress_killElite_{day}")));
    }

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
        string[] daily =
            ["QuestProgress_KillZombie", "QuestRewardClaimed_KillZombie150", "QuestPoints_Daily", "QuestChestCollected_Daily19"];
        string[] weekly =
            ["QuestProgress_killElite", "QuestRewardClaimed_killElite10", "QuestPoints_Weekly", "QuestChestCollected_Weekly0"];
        using var game = new Driver().HavingWon(2).Holding("QuestProgress_Login", 4)
            .Holding("QuestsLastDailyReset", lastReset).Holding("QuestsLastWeeklyReset", lastReset);
        Array.ForEach([.. daily, .. weekly], key => game.Holding(key, 1));

        game.LaunchToMenu();

        Assert.All(daily, key => Assert.Equal(clearsDaily ? 0 : 1, SaveController.GetInt(key)));
        Assert.All(weekly, key => Assert.Equal(clearsWeekly ? 0 : 1, SaveController.GetInt(key)));
        Assert.Equal(clearsDaily ? 1 : 5, SaveController.GetInt("QuestProgress_Login"));
        Assert.Equal(
            clearsWeekly || DateText.Parse(lastReset) is null ? "03/02/2026 00:00:00" : lastReset,
            SaveController.GetString("QuestsLastWeeklyReset"));
    }

    [Fact]
    public void A_day_that_begins_in_a_battle_is_not_skipped()
    {
        using var game = new Driver().HavingWon(2).Holding("QuestProgress_KillZombie", 90).LaunchToMenu();
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Tap("BattleSection/Play").WaitForScene("BattleField");

        Assert.Equal((0, 1), (SaveController.GetInt("QuestProgress_KillZombie"), SaveController.GetInt("QuestProgress_Login")));
    }

    [Fact]
    public void A_finished_quest_rises_pays_once_feeds_the_pass_and_sinks()
    {
        const string Row = "KillZombie150";
        using var game = new Driver().HavingWon(2).Holding("QuestProgress_KillZombie", 170).LaunchToMenu().Tap("Lobby/Quests");
        var quest = QuestContent.List("Daily").Quests.Single(other => other.TargetAmount == 150);
        Assert.Equal(Row, DailyRows(game)[0]);
        Assert.Contains("150/150", game.Screen.TextsOf(Row));
        Assert.False(game.CanTap("KillZombie500/Claim"));

        game.Tap($"{Row}/Claim").Tap("Continue");

        Assert.Equal(Row, DailyRows(game)[^1]);
        Assert.True(game.Screen.Shows($"{Row}/Claimed"));
        Assert.Equal(quest.Rewards.Single(entry => entry.Reward.RewardName == "Coins").Amount, SaveController.GetMoney());
        Assert.Equal(quest.Points(), SaveController.GetInt("QuestPoints_Daily"));
        Assert.Equal(quest.Points(), SaveController.GetBattlePassProgress());
        Assert.Equal(quest.Points(), SaveController.GetMaterial("Quest"));
        Assert.False(game.CanTap($"{Row}/Claim"));
        Assert.False(game.LaunchToMenu().Tap("Lobby/Quests").CanTap($"{Row}/Claim"));
    }

    [Fact]
    public void Energy_paid_by_a_claim_moves_the_energy_quest_on_at_once()
    {
        using var game = new Driver().HavingWon(2).Holding("QuestProgress_GetEnergy", 5).LaunchToMenu().Tap("Lobby/Quests");
        Assert.Contains("5/10", game.Screen.TextsOf("GetEnergy10"));

        game.Tap("Login1/Claim").Tap("Continue");

        Assert.Contains("10/10", game.Screen.TextsOf("GetEnergy10"));
        Assert.Equal("GetEnergy10", DailyRows(game)[0]);
        Assert.True(game.CanTap("GetEnergy10/Claim"));
    }

    [Fact]
    public void A_claim_leaves_the_list_where_it_was_and_rows_follow_a_sign_in_day_taken_beside_them()
    {
        using var game = new Driver().HavingWon(2).Holding("QuestProgress_GetEnergy", 5)
            .Holding("QuestProgress_WatchAds", 3).Holding("QuestProgress_UpgradeEquipment", 1).LaunchToMenu().Tap("Lobby/Quests");
        var list = game.Screen.Shown.First(node => node.Name == "GetEnergy10").Closest<ScrollView>()!;
        game.Drag(list.CanvasPosition, list.CanvasPosition - new Vector2(0, 400));
        var offset = list.Offset;
        Assert.True(offset > 0);
        Assert.NotNull(game.Screen.PointOn(game.Screen.Named("UpgradeEquipment1/Claim").Single()));

        game.Tap("UpgradeEquipment1/Claim").Tap("Continue");
        Assert.True(game.Screen.Shows("UpgradeEquipment1/Claimed"));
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
        game.Holding($"QuestPoints_{list}", chests.RequiredValues[0]).LaunchToMenu().Tap("Lobby/Quests").Tap($"Quests/{list}");
        Assert.False(game.CanTap("Chest1"));

        game.Tap("Chest0").Tap("Continue");

        Assert.Equal(chests.Rewards[0].Amount, SaveController.GetMoney());
        Assert.True(SaveController.GetFlag($"QuestChestCollected_{list}0"));
        Assert.False(game.CanTap("Chest0"));
    }

    [Fact]
    public void The_dot_goes_out_when_nothing_is_left_to_take()
    {
        using var game = new Driver().HavingWon(2).LaunchToMenu();
        game.Tap("Lobby/Quests").Tap("Sign-in").Tap("Day1").Tap("Continue").Tap("Quests/Close");
        Assert.True(game.Screen.Shows("Lobby/Quests/Dot"));

        // The energy of the day and of the visit finishes the energy quest, which is then left to take.
        game.Tap("Lobby/Quests").Tap("Quests/Daily").Tap("Login1/Claim").Tap("Continue").Tap("Quests/Close");
        Assert.True(game.Screen.Shows("Lobby/Quests/Dot"));

        game.Tap("Lobby/Quests").Tap("GetEnergy10/Claim").Tap("Continue").Tap("Quests/Close");

        Assert.False(game.Screen.Shows("Lobby/Quests/Dot"));
    }

    private static List<string> DailyRows(Driver game) =>
    [
        .. game.Screen.Shown.Where(node => node.Get<QuestItemUI>() is not null).Select(row => row.Name),
    ];
}
