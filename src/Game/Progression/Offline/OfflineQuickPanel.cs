using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Progression.Offline;

/// <param name="Unlimited">Takes the place of the attempts for a holder of the offline card.</param>
/// <param name="Refusal">Says why the reward cannot be taken.</param>
public sealed record QuickRewardStatus(Label AttemptsText, Node Unlimited, Label Refusal);

/// <summary>Hours of offline income at once, for energy, a few times a day. The offline clock runs on.</summary>
public sealed class OfflineQuickPanel(
    Group canvas, QuickRewardStatus status, IReadOnlyList<UIRewardItem> tiles, OfflineRewardsConfig rewardConfig, Button adButton)
    : Component
{
    public const int QUICK_REWARD_MINUTES = 300;
    public const int ENERGY_COST = 5;
    public const int DAILY_ATTEMPTS = 3;

    private const string Placement = "reward_offline_quick";

    private readonly Group _canvas = canvas;
    private readonly Label _attemptsText = status.AttemptsText;
    private readonly Node _unlimited = status.Unlimited;
    private readonly Label _refusal = status.Refusal;
    private readonly IReadOnlyList<UIRewardItem> _tiles = tiles;
    private readonly OfflineRewardsConfig _rewardConfig = rewardConfig;
    private readonly Button _adButton = adButton;
    private List<LevelRewardEntry> _rewards = [];

    private static bool HasCard => SaveController.HasPrivilegeCard(PrivilegeCardType.OfflineCard);

    public void Open()
    {
        _canvas.ToggleFade(true);
        UpdatePanel();
    }

    public void Close() => _canvas.ToggleFade(false);

    public void UpdatePanel()
    {
        _attemptsText.Text = $"{Math.Max(0, DAILY_ATTEMPTS - UsedToday())}/{DAILY_ATTEMPTS}";
        ExtensionsMethods.SwitchEnableObjects(HasCard, _unlimited, _attemptsText);

        var refusal = Refusal();
        _refusal.Text = refusal ?? "";
        _adButton.Interactable = refusal is null;

        _rewards = _rewardConfig.Income(QUICK_REWARD_MINUTES / 60f);
        UIRewardItem.Fill(_tiles, _rewards);
    }

    public void CollectRewards()
    {
        if (Refusal() is null)
        {
            SaveController.AddEnergy(-ENERGY_COST);
            ProgressKeys.QuickAttemptsUsed.Set(int.CreateSaturating(UsedToday() + 1L));
            RewardScreen.Instance.Open(_rewards, playSound: true);
            UpdatePanel();
        }
    }

    /// <summary>Plays the advertisement, unless the reward would be refused at the end of it.</summary>
    public void QuickCollect()
    {
        if (Refusal() is null)
        {
            AdsManager.ShowRewarded(this, OnAdFinished, Placement);
        }
    }

    protected override void OnStart()
    {
        _adButton.Clicked += QuickCollect;
        UpdatePanel();
    }

    private static string? Refusal() =>
        UsedToday() >= DAILY_ATTEMPTS && !HasCard ? "Come back tomorrow"
        : SaveController.GetEnergy() < ENERGY_COST ? "Not enough energy"
        : null;

    /// <summary>The first look on a new local day clears the count.</summary>
    private static int UsedToday()
    {
        var today = $"{Clock.Now:yyyyMMdd}";
        if (ProgressKeys.QuickRewardDate.Get() != today)
        {
            ProgressKeys.QuickRewardDate.Set(today);
            ProgressKeys.QuickAttemptsUsed.Set(0);
        }

        return Math.Max(0, ProgressKeys.QuickAttemptsUsed.Get());
    }

    private void OnAdFinished(bool isEarned)
    {
        if (isEarned)
        {
            CollectRewards();
        }
    }
}
