using Wallwarden.Game.Core.Money;

namespace Wallwarden.Game.Events.Shop;

/// <summary>Greys a button and reddens its price while the player cannot pay it.</summary>
public sealed class GemPrice(ChunkyButton button, Label text, float price) : Component
{
    private readonly ChunkyButton _button = button;
    private readonly Label _text = text;
    private readonly float _price = price;

    protected override void OnStart()
    {
        MoneySystem.Instance.OnMoneyChange += Refresh;
        Refresh();
    }

    private void Refresh() => (_button.Tone, _text.Color) = _price <= MoneySystem.Instance.GetSpecialCurrancy()
        ? (Tone.Gold, Color.White)
        : (Tone.Grey, Theme.Lacking);
}
