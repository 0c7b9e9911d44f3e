/*
 * Plays one save through a month of daily visits and records on which of them each timed offer
 * could be taken again. Every visit launches the game anew, walks through the menus and takes what
 * it can. Take and Note add the day's index to a table, which is compared as a whole at the end,
 * so an offer that comes back too early, too late or never fails the test. The visits use up
 * attempts, tickets and offers, because only then does finding them again prove a reset.
 */
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Tests.Game.Events;

/// <summary>A player who comes once a day for 31 days and takes whatever has come round again.</summary>
public sealed class MonthTests : IDisposable
{
    /// <summary>
    /// Visits run from 0 to 30, which just reaches the second monthly pack: 30 steps of 24 hours
    /// and 10 minutes make 725 hours, past its 720.
    /// </summary>
    private const int Days = 31;

    private readonly Driver _game = new Driver().HavingWon(5);
    private readonly Dictionary<string, List<int>> _turnedOn = [];
    private int _day;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_clock_of_the_game_turns_over_on_its_days()
    {
        var firstVisit = _game.Clock.UtcNow;
        _game.Clock.ZoneOffset = TimeSpan.FromHours(-5);
        for (_day = 0; _day < Days; _day++)
        {
            // A little later each day, so that a period counted from yesterday's take has run out.
            _game.Clock.UtcNow = firstVisit + (_day * new TimeSpan(24, 10, 0));
            // Read before the launch, since the launch is what may move the timer on.
            var featuredUntil = ShopKeys.EquipmentTimer.Get();
            _game.LaunchToMenu();
            Note("limited chest", featuredUntil != ShopKeys.EquipmentTimer.Get());

            VisitQuests();
            VisitGiftsAndPacks();
            VisitWheelAndIncome();
            VisitBoss();
        }

        List<int> daily = [.. Enumerable.Range(0, Days)];
        List<int> weekly = [0, 7, 14, 21, 28];
        Assert.Equal(
            new Dictionary<string, List<int>>
            {
                ["daily quest"] = daily,
                ["daily chest"] = daily,
                ["daily gems"] = daily,
                ["daily pack"] = daily,
                ["free spin"] = daily,
                ["quick rewards"] = daily,
                ["boss ticket"] = daily,
                ["boss shop"] = daily,
                ["weekly quest"] = weekly,
                ["weekly pack"] = weekly,
                ["limited chest"] = weekly,
                ["monthly pack"] = [0, 30],
                ["gift"] = daily[..7],
                ["sign-in"] = daily[..15],

                // Later rounds of the event begin a day in, and so last 13 days.
                ["event's first list"] = [0, 14, 27],
                ["event's last list"] = [6, 19],
            },
            _turnedOn);
    }

    private void VisitQuests()
    {
        // One report covers the 150, 200 and 2000 targets claimed below, so a missing claim means
        // a list that has not turned over and not a lack of kills.
        QuestController.Instance.UpdateQuestProgress(2000, TaskType.KillZombie);
        QuestController.Instance.UpdateQuestProgress(10, TaskType.killElite);

        _game.Tap("Lobby/Quests");
        Take("daily quest", "KillZombie150/Claim");
        Take("daily chest", "DailyPage/Chest0");
        _game.Tap("Quests/Weekly");
        Take("weekly quest", "killElite10/Claim");
        _game.Tap("Quests/Sign-in");
        Take("sign-in", $"Day{_day + 1}");

        _game.Tap("Quests/Close").Tap("Lobby/Event");
        Take("event's first list", "KillZombie200/Claim");
        // The last day is shut for most of a round, so this tap may fail. The second round starts
        // at visit 14 with a day already gone, which opens its seventh day at 14 + 5 = 19.
        _game.TryTap("Event/Day7");
        Take("event's last list", "KillZombie2000/Claim");
        _game.Tap("Event/Close");
    }

    private void VisitGiftsAndPacks()
    {
        _game.Tap("Lobby/Gifts");
        Take("gift", $"Day{_day + 1}");

        _game.Tap("Gifts/Close").Tap("Lobby/Perks");
        Take("daily gems", "Perks/Collect");

        _game.Tap("Perks/Close").Tap("Lobby/Packs");
        Take("daily pack", "pack_24h_2/Take");
        _game.Tap("TimePacks/Weekly");
        Take("weekly pack", "pack_168h_2/Take");
        _game.Tap("TimePacks/Monthly");
        Take("monthly pack", "pack_720h_2/Take");
        _game.Tap("TimePacks/Close");
    }

    private void VisitWheelAndIncome()
    {
        _game.Tap("Lobby/Wheel").TryTap("FreeSpin");
        // Closing the wheel brings up a reward to continue from only if the spin took place, so a
        // visit without a free spin is not noted.
        Take("free spin", "WheelMenu/Close");

        _game.Tap("Lobby/Income").Tap("Offline/Quick");
        Note("quick rewards", _game.Screen.TextsOf("QuickReward").Contains("3/3"));
        _game.Tap("QuickReward/Close").TryTap("Offline/Close");
        // Leaves no attempts for tomorrow, so that 3/3 can appear only after a reset.
        _game.Holding(ProgressKeys.QuickAttemptsUsed, 3);
    }

    private void VisitBoss()
    {
        Note("boss ticket", _game.Tap("Sections/Boss").CanTap("Challenge") && SaveController.GetBossTickets() > 0);
        // Tickets go to zero so that any found tomorrow are new, and the coins make sure that
        // price never stops the purchase.
        _game.Holding(BossKeys.Tickets, 0).Holding(WalletKeys.Material["BossCoin"], 9999).Tap("Boss shop");
        Take("boss shop", "BossShop/EpicKey/Buy");
        Assert.False(_game.CanTap("BossShop/EpicKey/Buy"));
    }

    /// <summary>
    /// Both taps must succeed: a control that can be tapped but pays nothing out does not count.
    /// </summary>
    private void Take(string clock, string control) => Note(clock, _game.TryTap(control) && _game.TryTap("Continue"));

    private void Note(string clock, bool hasTurned)
    {
        if (hasTurned)
        {
            // A clock that never turns gets no entry at all, and one that turns twice in a visit
            // gets the day twice; either breaks the comparison.
            _turnedOn[clock] = [.. _turnedOn.GetValueOrDefault(clock, []), _day];
        }
    }
}
