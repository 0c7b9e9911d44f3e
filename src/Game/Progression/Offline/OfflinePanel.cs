/*
 * Turns the time since the last collection into rewards. Elapsed reads the saved time, UpdatePanel
 * caps it and stores the resulting income in _rewards, and CollectRewards pays that stored list
 * and restarts the clock. OnStart wires the button, draws once and leaves the panel hidden until
 * it is opened.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Tutorial;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Progression.Offline;

/// <param name="MaxText">Takes the place of the time once the cap is reached.</param>
/// <param name="EmptyNote">Shown while there is no reward to list.</param>
public sealed record OfflineReadout(RateLabels Rates, Label HourText, Label TimeText, Node MaxText, Node EmptyNote);

/// <summary>The income that has built up since it was last collected, on the local clock.</summary>
public sealed class OfflinePanel(
    Group canvas, OfflineReadout readout, IReadOnlyList<UIRewardItem> tiles, OfflineRewardsConfig config, Button collectButton)
    : MenuBase(canvas), IIndicatable
{
    private const int SecondsPerHour = 3600;
    /// <summary>
    /// The comparison is strict: 30 seconds are not enough, 31 are.
    /// </summary>
    private const int SecondsBeforeCollecting = 30;
    private const float CardCapFactor = 1.5f;

    private readonly RateLabels _rates = readout.Rates;
    private readonly Label _hourText = readout.HourText;
    private readonly Label _timeText = readout.TimeText;
    private readonly Node _maxText = readout.MaxText;
    private readonly Node _emptyNote = readout.EmptyNote;
    private readonly IReadOnlyList<UIRewardItem> _tiles = tiles;
    private readonly OfflineRewardsConfig _rewardConfig = config;
    private readonly Button _collectButton = collectButton;
    /// <summary>
    /// Renewed by UpdatePanel and paid as it stands, so the player gets what the tiles last showed.
    /// </summary>
    private List<LevelRewardEntry> _rewards = [];

    public event Action? OnChange;

    public static bool CanCollect => Elapsed() > SecondsBeforeCollecting;

    /// <summary>
    /// The default of 43200 seconds is 12 hours. With the card it becomes 64800, or 18 hours.
    /// </summary>
    private int Cap => SaveController.HasPrivilegeCard(PrivilegeCardType.OfflineCard)
        ? (int)(_rewardConfig.MaxOfflineSeconds * CardCapFactor)
        : _rewardConfig.MaxOfflineSeconds;

    /// <summary>
    /// At the cap nothing more builds up, so this is the moment to call the player.
    /// </summary>
    public bool HasIndication() => Elapsed() >= Cap;

    public void Open()
    {
        OpenMenu();
        UpdatePanel();
    }

    public void Close()
    {
        CloseMenu();
        TutorialController.Instance.ShowStep(0, MenuTutorial.Chest, selfHide: false);
    }

    public void UpdatePanel()
    {
        var seconds = Math.Min(Elapsed(), Cap);
        _rates.Show(_rewardConfig.Rewards[_rewardConfig.CurrentLevel()]);
        _hourText.Text = $"{Cap / SecondsPerHour}";
        _timeText.SetTime(seconds, withTimeChar: false);
        ExtensionsMethods.SwitchEnableObjects(seconds >= Cap, _maxText, _timeText);
        _collectButton.Interactable = CanCollect;

        // The cast keeps part hours: 5400 seconds count as 1.5 hours, where whole-number division
        // would give 1. Negative time yields an empty list, as Income drops amounts that are not
        // above zero.
        _rewards = _rewardConfig.Income((float)seconds / SecondsPerHour);
        UIRewardItem.Fill(_tiles, _rewards);
        _emptyNote.Active = _rewards.Count == 0;
    }

    public void CollectRewards()
    {
        TutorialController.Instance.HideStep();
        RewardScreen.Instance.Open(_rewards, playSound: true);
        // Follows the payout, because the UpdatePanel below replaces _rewards with the income of
        // the restarted clock. That also disables the button until the waiting time has passed.
        ProgressKeys.OfflineTime.Set(Clock.Now);
        UpdatePanel();
        OnChange?.Invoke();
    }

    protected override void OnStart()
    {
        _collectButton.Clicked += CollectRewards;
        TutorialController.Instance.ShowStep(0, MenuTutorial.Income, selfHide: false);
        UpdatePanel();
        Node.Active = false;
    }

    /// <summary>Seconds since the last collection, negative if the clock was set back. A damaged time starts anew.</summary>
    private static int Elapsed()
    {
        if (ProgressKeys.OfflineTime.Get() is { } collected)
        {
            // Drops fractions of a second, and holds a span too long for an int at the limit
            // instead of wrapping round.
            return int.CreateSaturating((Clock.Now - collected).TotalSeconds);
        }

        // With no usable saved time, counting begins now and nothing is owed yet.
        ProgressKeys.OfflineTime.Set(Clock.Now);
        return 0;
    }
}
