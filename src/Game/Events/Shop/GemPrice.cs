using Wallwarden.Game.Core.Money;

namespace Wallwarden.Game.Events.Shop;

/// <summary>Reddens a price while the player cannot pay it.</summary>
public sealed class GemPrice(Label text, float price) : Component
{
    protected override void OnStart()
    {
        MoneySystem.Instance.OnMoneyChange += Refresh;
        Refresh();
    }

    private void Refresh() => text.Color = price <= MoneySystem.Instance.GetSpecialCurrancy() ? Color.White : Theme.Red;
}
