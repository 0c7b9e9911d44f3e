/*
 * Shows a pack's amount and sells it through ShopMenu. Init fills the labels and binds Buy, which
 * passes on a copy of the pack with the amount already doubled if that is due.
 */
namespace Wallwarden.Game.Events.Shop.Currency;

/// <summary>The tile of a currency pack.</summary>
/// <param name="countFirstText">The extra amount on the badge.</param>
/// <param name="firstTakeBadge">Shown while the pack pays double.</param>
public sealed class InappCurrencyItem(
    InappCurrencyData data, Button button, Label countText, Label? countFirstText, Label? priceText, Node? firstTakeBadge)
    : Component
{
    private readonly Label _countText = countText;
    private readonly Label? _countFirstText = countFirstText;
    private readonly Label? _priceText = priceText;
    private readonly InappCurrencyData _data = data;
    private readonly Button _button = button;
    private readonly Node? _firstTakeBadge = firstTakeBadge;

    /// <summary>
    /// Read from the save each time, so it changes as soon as the flag is set.
    /// </summary>
    private bool IsDoubled => !_data.TakenKey.Get();

    public void Init()
    {
        _firstTakeBadge?.Active = IsDoubled;
        _countText.Text = _data.Reward.Amount.ToFormatingString();
        _countFirstText?.Text = _countText.Text;
        _priceText?.Text = $"{_data.Price}";
        _button.SetAction(Buy);
    }

    public void Buy()
    {
        // Worked out before the purchase, which sets a free pack's flag: the first 500 pays 1000,
        // the next 500.
        var reward = _data.Reward with { Amount = _data.Reward.Amount * (IsDoubled ? 2 : 1) };
        ShopMenu.Instance.BuyCurrencyInapp(_data with { Reward = reward });
        _firstTakeBadge?.Active = IsDoubled;
    }

    protected override void OnStart() => Init();
}
