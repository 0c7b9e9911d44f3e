/*
 * Shows the rates of the current level beside those of the next, and sells the step between them.
 * UpdatePanel redraws everything from the saved level and token count. Upgrade changes both,
 * redraws, and raises Upgraded for listeners that depend on the level.
 */
namespace Wallwarden.Game.Progression.Offline;

/// <param name="State">Holds the other parts; it gives way to the max marker at the table's last row.</param>
public sealed record OfflineUpgradeOffer(Node State, RateLabels NextRates, Label TokensText, Button Button);

/// <summary>Raises the offline level, for one token a level.</summary>
public sealed class OfflineUpgradePanel(
    Group canvas, RateLabels rates, OfflineUpgradeOffer offer, Node maxText, OfflineRewardsConfig rewardConfig) : Component
{
    public const string Token = "Offline Material";

    private readonly Group _canvas = canvas;
    private readonly RateLabels _rates = rates;
    private readonly RateLabels _nextRates = offer.NextRates;
    private readonly Label _tokensText = offer.TokensText;
    private readonly OfflineRewardsConfig _rewardConfig = rewardConfig;
    private readonly Node _maxText = maxText;
    private readonly Node _upgradeState = offer.State;
    private readonly Button _updateButton = offer.Button;

    public event Action? Upgraded;

    public void Open()
    {
        _canvas.ToggleFade(true);
        UpdatePanel();
    }

    public void Close() => _canvas.ToggleFade(false);

    public void UpdatePanel()
    {
        var level = _rewardConfig.CurrentLevel();
        // Stops at the last row, so next equals level exactly when there is nothing left to buy.
        // With 10 rows, level 8 gives 9, and level 9 gives 9 again.
        var next = Math.Min(level + 1, _rewardConfig.Rewards.Count - 1);
        ExtensionsMethods.SwitchEnableObjects(next == level, _maxText, _upgradeState);
        _rates.Show(_rewardConfig.Rewards[level]);
        _nextRates.Show(_rewardConfig.Rewards[next]);

        var tokens = SaveController.GetMaterial(Token);
        _updateButton.Interactable = tokens > 0;
        _tokensText.Text = $"{tokens}/1";
    }

    public void Upgrade()
    {
        if (SaveController.GetMaterial(Token) > 0)
        {
            SaveController.AddMaterial(Token, -1);
            // Counts from the clamped level, so a saved value below 0 is treated as 0 and becomes
            // 1.
            ProgressKeys.OfflineLevel.Set(_rewardConfig.CurrentLevel() + 1);
            UpdatePanel();
            // Raised last, when the new level is already saved and can be read by the listeners.
            Upgraded?.Invoke();
        }
    }

    protected override void OnStart() => _updateButton.Clicked += Upgrade;
}
