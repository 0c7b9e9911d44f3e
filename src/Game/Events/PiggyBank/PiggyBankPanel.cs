/*
 * Keeps the bank's gems in WalletKeys.PiggyBankGems and mirrors them in _currentGems, which
 * UpdatePanel reads back and clamps to between 0 and 1000. Changes go through Store, which writes
 * the key and then redraws, so bar, number and button agree with the saved count.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Money;

namespace Wallwarden.Game.Events.PiggyBank;

/// <summary>Shows the gems that battles have put by, and pays them out. Whatever is stored past the full mark is lost.</summary>
public sealed class PiggyBankPanel(Group canvas, ProgressBarSlider progressFill, Label gemCountText, Button breakButton)
    : Component, IIndicatable
{
    public const int FullMark = 1000;

    private readonly Button _breakButton = breakButton;
    private readonly Group _canvas = canvas;
    private readonly ProgressBarSlider _progressFill = progressFill;
    private readonly Label _gemCountText = gemCountText;
    private readonly int _maxGems = FullMark;
    private readonly float _fadeDuration = ExtensionsMethods.PanelFadeSeconds;
    private int _currentGems;

    public event Action? OnChange;

    /// <summary>Raised when gems have been paid out.</summary>
    public event Action? Broken;

    public void Open()
    {
        _canvas.FadeInActive(_fadeDuration);
        UpdatePanel();
    }

    public void Close() => _canvas.ToggleFade(false, _fadeDuration);

    /// <summary>
    /// Any amount above 0 can be broken out; the bank need not be full.
    /// </summary>
    public void BreakPiggyBank()
    {
        if (_currentGems == 0)
        {
            return;
        }

        MoneySystem.Instance.AddSpecialCurrancy(_currentGems);
        // Comes after the payout because it sets _currentGems to 0.
        Store(0);
        OnChange?.Invoke();
        Broken?.Invoke();
    }

    /// <summary>
    /// Adds in long, so a huge amount cannot wrap round before the clamp: 990 + 50 stores 1000. It
    /// counts from _currentGems, so UpdatePanel must have run before.
    /// </summary>
    public void AddGems(int amount) => Store((int)Math.Clamp((long)_currentGems + amount, 0, _maxGems));

    public bool HasIndication() => WalletKeys.PiggyBankGems.Get() >= _maxGems;

    protected override void OnStart() => UpdatePanel();

    private void Store(int gems)
    {
        WalletKeys.PiggyBankGems.Set(gems);
        UpdatePanel();
    }

    private void UpdatePanel()
    {
        _currentGems = Math.Clamp(WalletKeys.PiggyBankGems.Get(), 0, FullMark);
        _progressFill.UpdateBar(_currentGems, FullMark);
        _gemCountText.Text = $"{_currentGems}";
        _breakButton.Interactable = _currentGems > 0;
    }
}
