using Wallwarden.Game.Core.Money;

namespace Wallwarden.Game.Events.Shop;

/// <summary>Greys a button and reddens its price while the player cannot pay it.</summary>
public sealed class GemPrice(ChunkyButton button, Label text, float price) : Component
{
    protected override void OnStart()
    {
        MoneySystem.Instance.OnMoneyChange += Refresh;
        Refresh();
    }

    private void Refresh() => (button.Tone, text.Color) = price <= MoneySystem.Instance.GetSpecialCurrancy()
        ? (Tone.Gold, Color.White)
        : (Tone.Grey, Theme.Lacking);
}
