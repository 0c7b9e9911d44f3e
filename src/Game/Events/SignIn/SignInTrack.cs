using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.SignIn;

/// <summary>
/// Numbered days that are taken in order, one on each day of the universal calendar. A missed day costs nothing, and
/// the track does not begin again.
/// </summary>
/// <param name="prefix">Begins the track's save keys.</param>
public sealed class SignInTrack(
    string prefix, IReadOnlyList<DailyRewards> singInRewards, IReadOnlyList<SignInRewardItem> signInRewardItems)
    : IIndicatable
{
    private readonly IReadOnlyList<DailyRewards> _singInRewards = singInRewards;
    private readonly IReadOnlyList<SignInRewardItem> _signInRewardItems = signInRewardItems;
    private readonly IntKey _currentDayKey = QuestKeys.SignInCurrentDay[prefix];
    private readonly IntKey _lastCollectedKey = QuestKeys.SignInLastCollectedDay[prefix];

    // Made once, as the dot asks every second.
    private readonly FlagKey[] _collectedKeys =
        [.. Enumerable.Range(1, signInRewardItems.Count).Select(day => QuestKeys.SignInCollected[(prefix, day)])];

    /// <summary>Raised when a day is taken.</summary>
    public event Action? OnChange;

    /// <summary>The next day comes at midnight, with nothing done.</summary>
    public bool FollowsClock => true;

    public bool HasDayToTake => DayToTake(Clock.UtcNow.DayOfYear) is not null;

    public bool HasIndication() => HasDayToTake;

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
        OnChange?.Invoke();
    }

    private bool IsCollected(int day) => CollectedKey(day).Get();

    private FlagKey CollectedKey(int day) => _collectedKeys[day - 1];
}
