using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.SignIn;

/// <summary>What one day of a sign-in track pays.</summary>
public sealed record DailyRewards : IChecked
{
    /// <summary>How many rewards a day's cell has room for.</summary>
    public const int RewardCells = 2;

    public required IReadOnlyList<LevelRewardEntry> Rewards { get; init; }

    public void Check(Checker check) => check.OneTo(RewardCells, Rewards, nameof(Rewards));
}

/// <summary>The days of one sign-in track. Its name in the table begins the track's save keys.</summary>
public sealed record SignInConfig : IChecked
{
    public const string Gifts = "DailyReward";
    public const string Quests = "SignInReward";

    private const int MostDays = 15;

    public required IReadOnlyList<DailyRewards> Days { get; init; }

    public static string PathOf(string track) => "Events/SignIn/" + track;

    public static void Load(Resources resources)
    {
        resources.TryLoad<SignInConfig>(PathOf(Gifts));
        resources.TryLoad<SignInConfig>(PathOf(Quests));
    }

    public void Check(Checker check) => check.OneTo(MostDays, Days, nameof(Days));
}
