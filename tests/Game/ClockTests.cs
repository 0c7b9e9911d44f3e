/*
 * Runs a table of features through one test. Local and Universal build the entries, each a
 * Turnover that holds when to start, how long to wait, how to set the feature going and how to see
 * that it has turned. Cases pairs every entry with four zones, and the test plays each pair twice,
 * in separate games, looking once on either side of the turn. Times in the table are on the
 * feature's own clock and become universal only when the game's clock is set.
 */
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Tests.Game;

/// <summary>
/// Every feature with a clock, looked at just before and just after it turns over, in zones five hours or more from
/// universal time. A day is begun by playing it; a span by the time that a save holds on the feature's own clock. A
/// feature that read the other clock would turn over hours away, and look the same both times.
/// </summary>
public sealed class ClockTests
{
    /// <summary>
    /// Falls on a Monday, so the weekly entry's seventh midnight opens another Monday. The value
    /// has no kind, which lets InUniversalTime pair it with a zero offset.
    /// </summary>
    private static readonly DateTime FirstDay = new(2026, 3, 2);
    /// <summary>
    /// Must stay shorter than the shortest span, one hour, and than the smallest zone offset, five
    /// hours, or a look could land on the wrong side of a turn.
    /// </summary>
    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(10);
    /// <summary>
    /// Static initialisers run in the order they are written, so Local and Universal must stay
    /// above Features, which calls them while it is being built.
    /// </summary>
    private static readonly Clocked Local = new(IsLocal: true);
    private static readonly Clocked Universal = new(IsLocal: false);

    /// <summary>
    /// In each entry the first function prepares the save or plays the first day, and the second
    /// gets the game after a fresh launch to the menu. Some saves hold the moment of the last use
    /// and others the moment of the next, so the span has to match what is stored.
    /// </summary>
    private static readonly Dictionary<string, Turnover> Features = new()
    {
        ["energy"] = Universal.After(
            TimeSpan.FromHours(1),
            (_, now) =>
            {
                // Ten is well below a full bar, so the one unit that falls due after an hour shows
                // as more than 10.
                SaveController.SetEnergy(10);
                SaveController.SetEnergyUpdateTime(now.AddHours(1));
            },
            _ => SaveController.GetEnergy() > 10),
        ["offline income"] = Local.After(
            TimeSpan.FromHours(12),
            (game, now) => game.Holding(ProgressKeys.OfflineTime, DateText.Format(now)),
            game => game.Screen.Shows("Lobby/Income/Dot")),
        ["quick reward"] = Local.AtMidnight(
            days: 1,
            (game, now) => game.Holding(ProgressKeys.QuickRewardDate, $"{now:yyyyMMdd}").Holding(ProgressKeys.QuickAttemptsUsed, 3),
            game => game.Tap("Lobby/Income").Tap("Offline/Quick").Screen.TextsOf("QuickReward").Contains("3/3")),
        ["daily quests"] = Universal.AtMidnight(
            days: 1,
            (game, _) => game.LaunchToMenu().Find<QuestController>().UpdateQuestProgress(150, TaskType.KillZombie),
            _ => QuestController.Instance.GetQuestProgress(TaskType.KillZombie) == 0),
        ["weekly quests"] = Universal.AtMidnight(
            days: 7,
            (game, _) => game.LaunchToMenu().Find<QuestController>().UpdateQuestProgress(10, TaskType.killElite),
            _ => QuestController.Instance.GetQuestProgress(TaskType.killElite) == 0),
        ["event's next day"] = Universal.AtMidnight(
            days: 1,
            (game, _) => game.LaunchToMenu(),
            game => game.Tap("Lobby/Event").CanTap("Event/Day2")),
        ["event's end"] = Universal.After(
            TimeSpan.FromDays(14),
            (game, now) => game.Holding(QuestKeys.GameFirstStartTime, DateText.Format(now)),
            game => QuestKeys.GameFirstStartTime.Get() > FirstDay.AddDays(1)),
        ["gifts track"] = Universal.AtMidnight(
            days: 1,
            (game, _) => game.LaunchToMenu().Tap("Lobby/Gifts").Tap("Gifts/Day1").Tap("Continue"),
            game => game.Tap("Lobby/Gifts").CanTap("Gifts/Day2")),
        ["quests' sign-in track"] = Universal.AtMidnight(
            days: 1,
            (game, _) => game.LaunchToMenu().Tap("Lobby/Quests").Tap("Quests/Sign-in").Tap("Quests/Day1").Tap("Continue"),
            game => game.Tap("Lobby/Quests").Tap("Quests/Sign-in").CanTap("Quests/Day2")),
        ["perk gems"] = Universal.After(
            TimeSpan.FromHours(24),
            (game, now) => game.Holding(ShopKeys.PrivilegeCardLastCollectTime, DateText.Format(now)),
            game => game.Screen.Shows("Lobby/Perks/Dot")),
        ["free spin"] = Local.After(
            TimeSpan.FromHours(4),
            (_, now) =>
            {
                // With no tickets and no free spin left, the dot can only come from the timer,
                // which holds the moment the next spin is due.
                SaveController.SetWheelTickets(0);
                SaveController.SetFreeSpinAvailable(false);
                SaveController.SetWheelFreeTime(now.AddHours(4));
            },
            game => game.Screen.Shows("Lobby/Wheel/Dot")),
        ["boss day"] = Local.After(
            TimeSpan.FromHours(24),
            (_, now) =>
            {
                // Here the save holds the last update, not the next, so the new tickets are
                // expected 24 hours after it.
                SaveController.SetBossTickets(0);
                SaveController.SetBossLastUpdateTime(now);
            },
            _ => SaveController.GetBossTickets() > 0),
        ["daily packs"] = Universal.After(
            TimeSpan.FromHours(24),
            (game, now) => game.Holding(ShopKeys.TimePackLastUpdate["daily"], DateText.Format(now)),
            _ => ShopKeys.TimePackIndex["daily"].Get() == 1),
        ["a taken pack"] = Universal.After(
            TimeSpan.FromHours(24),
            (game, now) => game.Holding(ShopKeys.TimePackLastTake["pack_24h_1"], DateText.Format(now))
                .Holding(ShopKeys.TimePackAvailable["pack_24h_1"], 0),
            _ => ShopKeys.TimePackAvailable["pack_24h_1"].Get()),
        ["limited chest"] = Universal.After(
            TimeSpan.FromDays(7),
            (_, now) => SaveController.SetShopEquipmentTimer(now.AddDays(7)),
            game =>
            {
                // The timer is read after the shop has been open for a moment. The arranged end is
                // seven days and nine hours after FirstDay, short of the eight-day line, so only a
                // timer set anew can pass it.
                game.Tap("Sections/Shop").Wait(1.5);
                return SaveController.GetShopEquipmentTimer() > FirstDay.AddDays(8);
            }),
        ["rate-us delay"] = Universal.After(
            TimeSpan.FromHours(1),
            (game, now) => game.Holding(CoreKeys.RateUsDelay, 3600)
                .Holding(CoreKeys.RateUsLastShow, $"{new DateTimeOffset(now, TimeSpan.Zero).ToUnixTimeSeconds()}"),
            game => game.Tap("Rate us").Screen.Shows("RateUs")),
    };

    /// <summary>
    /// Only the key and the zone are passed as case data, and the test looks the functions up by
    /// key. Sixteen features in four zones make 64 cases.
    /// </summary>
    public static TheoryData<string, int> Cases()
    {
        var cases = new TheoryData<string, int>();
        foreach (var feature in Features.Keys)
        {
            // Zones on both sides of universal time are needed, because a wrong clock turns early
            // on one side and late on the other.
            foreach (var zone in (int[])[-11, -5, 5, 14])
            {
                cases.Add(feature, zone);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_feature_turns_over_on_its_own_clock(string feature, int zone)
    {
        var turnover = Features[feature];
        foreach (var (offset, hasTurned) in new[] { (-Margin, false), (Margin, true) })
        {
            // Each look gets its own game, since launching to the menu can itself turn the feature
            // over and spoil a second look.
            using var game = new Driver().HavingWon(5);
            game.Clock.ZoneOffset = TimeSpan.FromHours(zone);
            var start = FirstDay + turnover.StartOfDay;
            // The clock is set before Arrange, which may launch the game and begin its day. For a
            // local feature in zone 5, a start at 22:00 is 17:00 universal, and the midnight two
            // hours later is 19:00.
            game.Clock.UtcNow = turnover.InUniversalTime(start, game.Clock.ZoneOffset);
            turnover.Arrange(game, start);

            // The margin is added after the conversion, so both looks lie ten minutes from the
            // same instant.
            game.Clock.UtcNow = turnover.InUniversalTime(start + turnover.Span, game.Clock.ZoneOffset) + offset;
            Assert.True(
                hasTurned == turnover.HasTurned(game.LaunchToMenu()),
                $"{feature} {(hasTurned ? "had not turned over" : "had turned over")} at {game.Clock.GetLocalNow():g}");
        }
    }

    /// <summary>A feature that is set going at a moment of its own clock, and turns over a span later.</summary>
    /// <param name="Arrange">Sets the feature going, given the time on its own clock.</param>
    private sealed record Turnover(
        bool IsLocal, TimeSpan StartOfDay, TimeSpan Span, Action<Driver, DateTime> Arrange, Func<Driver, bool> HasTurned)
    {
        /// <summary>
        /// A local time loses its zone offset: 09:00 in zone -5 becomes 14:00. A universal time
        /// passes through unchanged, whatever the zone.
        /// </summary>
        public DateTimeOffset InUniversalTime(DateTime time, TimeSpan zone) => new(IsLocal ? time - zone : time, TimeSpan.Zero);
    }

    /// <summary>
    /// Fixes which clock an entry is told in, so that the table need not repeat it.
    /// </summary>
    private sealed record Clocked(bool IsLocal)
    {
        private static readonly TimeSpan Morning = TimeSpan.FromHours(9);
        /// <summary>
        /// One day from here leaves a span of 2 hours, and seven days leave 6 days and 2 hours. The
        /// looks then fall at 23:50 and 00:10.
        /// </summary>
        private static readonly TimeSpan LateEvening = TimeSpan.FromHours(22);

        public Turnover After(TimeSpan span, Action<Driver, DateTime> arrange, Func<Driver, bool> hasTurned) =>
            new(IsLocal, Morning, span, arrange, hasTurned);

        // Set going late in the day, so that the look just before midnight comes on the same day.
        public Turnover AtMidnight(int days, Action<Driver, DateTime> arrange, Func<Driver, bool> hasTurned) =>
            new(IsLocal, LateEvening, TimeSpan.FromDays(days) - LateEvening, arrange, hasTurned);
    }
}
