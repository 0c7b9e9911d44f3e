using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.SignIn;

/// <summary>
/// Numbered days that are taken in order, one on each day of the universal calendar. A missed day costs nothing, and
/// the track does not begin again.
/// </summary>
/// <param name="prefix">Begins the track's save keys.</param>
public sealed class SignInTrack(
    string prefix, IReadOnlyList<DailyRewards> singInRewards, IReadOnlyList<SignInRewardItem> signInRewardItems)
{
    private readonly string _prefix = prefix;
    private readonly IReadOnlyList<DailyRewards> _singInRewards = singInRewards;
    private readonly IReadOnlyList<SignInRewardItem> _signInRewardItems = signInRewardItems;
    private readonly IntKey _currentDayKey = QuestKeys.SignInCurrentDay[prefix];
    private readonly IntKey _lastCollectedKey = QuestKeys.SignInLastCollectedDay[prefix];

    public event Action? Taken;

    public bool HasDayToTake => DayToTake(Clock.UtcNow.DayOfYear) is not null;

    /// <summary>Shows every day as the clock and the save have it now.</summary>
    public void Setup()
    {
        var today = Clock.UtcNow.DayOfYear;
        var takeable = DayToTake(today);
        foreach (var (index, cell) in _signInRewardItems.Index())
        {
            var day = index + 1;
            var canCollect = day == takeable;
            Action? take = canCollect ? () => Take(day, today) : null;
            cell.Setup(_singInRewards[index].Rewards, IsCollected(day), canCollect, take, day);
        }
    }

    private int? DayToTake(int today)
    {
        var day = _currentDayKey.Get();
        var isNewDay = today != _lastCollectedKey.Get();
        return isNewDay && day >= 1 && day <= _signInRewardItems.Count && !IsCollected(day) ? day : null;
    }

    private void Take(int day, int today)
    {
        RewardScreen.Instance.Open(_singInRewards[day - 1].Rewards, playSound: true);
        CollectedKey(day).Set();
        _lastCollectedKey.Set(today);
        _currentDayKey.Set(day + 1);
        Setup();
        Taken?.Invoke();
    }

    private bool IsCollected(int day) => CollectedKey(day).Get();

    private FlagKey CollectedKey(int day) => QuestKeys.SignInCollected[(_prefix, day)];
}
