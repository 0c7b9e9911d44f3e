namespace Wallwarden.Playtest.Reliability;

/// <summary>A round of the menu that buys, pulls, spins and collects. It goes the same way every time.</summary>
internal static class Errands
{
    private const string Continue = "Continue";
    private const double LongestShowSeconds = 20;

    private static readonly string[] Taps =
    [
        "Sections/Shop", "RareChest/Gems", Continue, "EpicChest/Key", Continue, "LimitedChest/Ten", Continue,
        "coins_sack/Buy", Continue, "StageOffers/Take", Continue, "Sections/Battle",
        "Lobby/Wheel", "FreeSpin", Continue, "TicketSpin", Continue, "TicketSpin", Continue, "WheelMenu/Close",
        "Lobby/Gifts", "Gifts/Day1", Continue, "Gifts/Close",
        "Lobby/Quests", "Login1/Claim", Continue, "Quests/Close",
        "Sections/Upgrades", "Talent0/Node", "Learn", "Castle", "CastlePage/Upgrade",
        "Sections/Boss", "Boss shop", "CommonKey/Buy", Continue,
    ];

    /// <summary>The launch, and then each tap.</summary>
    public static int Count => Taps.Length + 1;

    public static DateTimeOffset StartTime => new ManualClock().UtcNow.AddMinutes(1);

    public static Snapshot StartingSave()
    {
        // More energy than time would restore, so that only prizes change it.
        using var game = new Driver().HavingWon(6).Wealthy(100_000).Holding(WheelKeys.Tickets, 5).Holding(WalletKeys.Energy, 500);
        return Snapshot.Of(game.LaunchToMenu()) with { Time = StartTime };
    }

    /// <summary>Errand 0 is the launch; each of the others is a tap.</summary>
    public static string Name(int errand) => errand == 0 ? "The launch" : $"Errand {errand}, the tap of {Taps[errand - 1]},";

    public static void Tap(Driver game, string control) => game.Tap(control);

    /// <param name="settled">Called after each errand, once all that it set off is over.</param>
    public static void Run(Driver game, Action settled, Action<Driver, string> tap)
    {
        game.LaunchToMenu();
        foreach (var control in Taps)
        {
            game.WaitUntil(() => game.CanTap(control), control, LongestShowSeconds);
            settled();
            tap(game, control);
        }

        settled();
    }
}
