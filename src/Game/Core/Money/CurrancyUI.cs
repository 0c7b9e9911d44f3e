/*
 * Mirrors the balances of MoneySystem in two labels and leads from the "+" buttons to the shop.
 * OnStart draws the labels once, and each later OnMoneyChange draws them again. Both buttons go
 * through OpenShop, which checks progress, switches the section and returns the shop menu, or
 * null, in which case nothing opens.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Events.Shop;

namespace Wallwarden.Game.Core.Money;

/// <summary>The top bar's coins and gems, each with a "+" that leads to its packs once the shop is open.</summary>
public sealed class CurrancyUI(
    Label primaryCurrancyText, Label specitalCurrancyText, Button primaryAddBtn, Button specialAddBtn, MainMenuSectionUI sections)
    : Component, IUnlockable
{
    private readonly Label _primaryCurrancyText = primaryCurrancyText;
    private readonly Label _specitalCurrancyText = specitalCurrancyText;
    private readonly Button _primaryAddBtn = primaryAddBtn;
    private readonly Button _specialAddBtn = specialAddBtn;
    private readonly MainMenuSectionUI _sections = sections;

    public void Refresh()
    {
        _primaryCurrancyText.Text = MoneySystem.Instance.GetPrimaryCurrancy().ToFormatingString();
        _specitalCurrancyText.Text = MoneySystem.Instance.GetSpecialCurrancy().ToFormatingString();
    }

    public void AddCoins() => OpenShop()?.OpenCoins();

    public void AddGems() => OpenShop()?.OpenGems();

    public void EnableButtons() => _primaryAddBtn.Active = _specialAddBtn.Active = true;

    public void DisableButtons() => _primaryAddBtn.Active = _specialAddBtn.Active = false;

    void IUnlockable.Unlock() => EnableButtons();

    void IUnlockable.Lock() => DisableButtons();

    protected override void OnStart()
    {
        _primaryAddBtn.Clicked += AddCoins;
        _specialAddBtn.Clicked += AddGems;
        // MoneySystem starts in the first turn and raises its event there, before this
        // subscription, so the first drawing is made by hand.
        Refresh();
        MoneySystem.Instance.OnMoneyChange += Refresh;
    }

    private ShopMenu? OpenShop()
    {
        // Checked here as well as by hiding the buttons, because AddCoins and AddGems are public
        // and can be called while the buttons are hidden.
        if (SceneTransitionData.Instance.GetMaxLevelIndex() < MainMenuSectionUI.LevelsToOpenShop)
        {
            return null;
        }

        _sections.SelectSection(MainMenuSectionUI.Shop);
        return ShopMenu.Instance;
    }
}
