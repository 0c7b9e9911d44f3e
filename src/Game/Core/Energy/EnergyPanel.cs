/*
 * Sells energy in two ways that both end in Refill: gems are spent at once, while an advertisement
 * grants its reward only when its callback reports it as earned. The gem button follows the
 * player's balance through the money event. Prices and rewards are taken from the config at
 * construction.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Core.Energy;

/// <summary>Refills energy for gems or for an advertisement.</summary>
public sealed class EnergyPanel(Group canvas, Button gemBtn, Button adBtn, EnergyUI energyUI, EnergyRefillConfig config)
    : MenuBase(canvas)
{
    private const string Placement = "reward_energy_15";

    private readonly Button _gemBtn = gemBtn;
    private readonly Button _adBtn = adBtn;
    private readonly EnergyUI _energyUI = energyUI;
    private readonly LevelRewardEntry _energyRewardGems = config.ForGems;
    private readonly LevelRewardEntry _energyRewardAds = config.ForAd;
    private readonly int _gemPrice = config.GemPrice;

    private bool CanAfford => MoneySystem.Instance.GetSpecialCurrancy() >= _gemPrice;

    public void BuyForGems()
    {
        // Checked again at the click, so that gems are never spent here on a balance below the
        // price, whatever state the button is in.
        if (CanAfford)
        {
            MoneySystem.Instance.SpendSpecialCurrancy(_gemPrice);
            Refill(_energyRewardGems);
        }
    }

    public void BuyForAd() => AdsManager.ShowRewarded(this, OnAdFinished, Placement);

    protected override void OnStart()
    {
        _gemBtn.Clicked += BuyForGems;
        _adBtn.Clicked += BuyForAd;
        // Sets the button for the balance at start, since the event only covers later changes.
        UpdateGemButton();
        MoneySystem.Instance.OnMoneyChange += UpdateGemButton;
    }

    private void UpdateGemButton() => _gemBtn.Interactable = CanAfford;

    private void OnAdFinished(bool isEarned)
    {
        if (isEarned)
        {
            Refill(_energyRewardAds);
        }
    }

    private void Refill(LevelRewardEntry energy)
    {
        RewardScreen.Instance.Open(energy, playSound: true);
        // Redraws the bar from the saved energy at once instead of leaving it to the bar's next
        // one-second tick.
        _energyUI.UpdateStatus();
    }
}
