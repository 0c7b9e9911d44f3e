/*
 * Shows the perk cards and the daily payout. Open reads the last collection time into
 * _lastCollectTime, refreshes and starts a one-second timer that swaps the button for the
 * countdown or back; Close stops it. CollectDailyGems pays, then moves both the cached and the
 * saved time. A card that is taken calls Refresh on its menu, which swaps the card for its emblem
 * and updates the daily sum.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.Privileges;

/// <summary>Lists the cards that are not yet held, and pays the daily gems once in any 24 hours.</summary>
/// <param name="heldEmblems">For each item, what stands in for it once its card is held.</param>
public sealed class PrivilegeCardsMenu(
    Group canvas,
    IReadOnlyList<PrivilegeCardItem> privilegeCardItems,
    IReadOnlyList<Node> heldEmblems,
    Label timerText,
    Label gemCountText,
    Button getButton,
    RewardType gemReward) : MenuBase(canvas), IIndicatable
{

    private const int BaseDailyGems = 10;

    private static readonly TimeSpan Period = TimeSpan.FromHours(24);

    private readonly IReadOnlyList<Node> _heldEmblems = heldEmblems;
    private readonly IReadOnlyList<PrivilegeCardItem> _privilegeCardItems = privilegeCardItems;
    private readonly Label _timerText = timerText;
    private readonly Label _gemCountText = gemCountText;
    private readonly Button _getButton = getButton;
    private readonly RewardType _gemReward = gemReward;
    private Routine? _timer;
    private DateTime _lastCollectTime;

    public event Action? OnChange;

    /// <summary>
    /// With nothing saved yet, DateTime.MinValue lies far more than 24 hours back, so the first
    /// payout is due at once.
    /// </summary>
    private static DateTime StoredCollectTime => ShopKeys.PrivilegeCardLastCollectTime.Get() ?? DateTime.MinValue;

    private int DailyGems =>
        BaseDailyGems + _privilegeCardItems.Where(item => item.IsHeld).Sum(item => item.Config.DailyGemsCount);

    public void Open()
    {
        OpenMenu();
        // Goes before Refresh, whose button and countdown depend on it.
        _lastCollectTime = StoredCollectTime;
        Refresh();
        _timer?.Stop();
        _timer = this.EverySecond(RefreshGetButton);
    }

    public void Close()
    {
        CloseMenu();
        _timer?.Stop();
    }

    public void Refresh()
    {
        // Pairs by position, so both lists must keep the same order.
        foreach (var (item, emblem) in _privilegeCardItems.Zip(_heldEmblems))
        {
            ExtensionsMethods.SwitchEnableObjects(item.IsHeld, emblem, item.Node);
        }

        RefreshHeader();
    }

    public bool FollowsClock => true;

    /// <summary>
    /// Reads the save and not _lastCollectTime, which holds its default until Open has run.
    /// </summary>
    public bool HasIndication() => IsDue(StoredCollectTime);

    protected override void OnStart() => _getButton.SetAction(CollectDailyGems);

    /// <summary>
    /// Collected 20 hours ago gives 4 hours left; 25 hours ago gives minus 1, which IsDue counts as
    /// due.
    /// </summary>
    private static TimeSpan TimeLeft(DateTime lastCollectTime) => Period - (Clock.UtcNow - lastCollectTime);

    private static bool IsDue(DateTime lastCollectTime) => TimeLeft(lastCollectTime) <= TimeSpan.Zero;

    private void CollectDailyGems()
    {
        if (!IsDue(_lastCollectTime))
        {
            return;
        }

        RewardScreen.Instance.Open(new LevelRewardEntry(_gemReward, DailyGems), playSound: true);
        _lastCollectTime = Clock.UtcNow;
        ShopKeys.PrivilegeCardLastCollectTime.Set(_lastCollectTime);
        RefreshHeader();
        OnChange?.Invoke();
    }

    private void RefreshHeader()
    {
        _gemCountText.Text = DailyGems.ToFormatingString();
        RefreshGetButton();
    }

    private void RefreshGetButton()
    {
        var isDue = IsDue(_lastCollectTime);
        if (!isDue)
        {
            // Written only while time is left, so the countdown shows no negative number.
            _timerText.SetTime((int)TimeLeft(_lastCollectTime).TotalSeconds, withTimeChar: false);
        }

        ExtensionsMethods.SwitchEnableObjects(isDue, _getButton, _timerText);
    }
}
