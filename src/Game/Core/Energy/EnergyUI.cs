using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Core.Energy;

/// <summary>
/// The energy bar. It also does the regenerating, on the universal clock. A full bar keeps no clock: the first unit falls
/// due one period after energy drops below the maximum, and nothing is written while it stays full.
/// </summary>
public sealed class EnergyUI(ProgressBarSlider progress, EconomicConfig config, Label timerText) : Component, IUpdatable
{
    private readonly ProgressBarSlider _progress = progress;
    private readonly EconomicConfig _config = config;
    private readonly Label _timerText = timerText;

    private bool _wasFull;

    private bool IsFull => SaveController.GetEnergy() >= _config.MaxEnergy;

    private TimeSpan Period => TimeSpan.FromSeconds(_config.EnergyRegenSeconds);

    public void UpdateStatus() => _progress.UpdateBar(SaveController.GetEnergy(), _config.MaxEnergy);

    protected override void OnStart()
    {
        CatchUp();
        _wasFull = IsFull;
        this.EverySecond(Tick);
        World.FocusChanged += OnFocusChanged;
    }

    public void Update(float deltaTime) => StartPeriodIfSpent();

    protected override void OnDestroy() => World.FocusChanged -= OnFocusChanged;

    // A game that slept in the background was away just as a closed one is.
    private void OnFocusChanged(bool hasFocus)
    {
        StartPeriodIfSpent();
        if (hasFocus)
        {
            CatchUp();
        }
    }

    // The period starts in the frame that spends the energy, so that its due time is saved along with the spending.
    private void StartPeriodIfSpent()
    {
        var isFull = IsFull;
        if (_wasFull && !isFull)
        {
            SaveController.SetEnergyUpdateTime(Clock.UtcNow + Period);
        }

        _wasFull = isFull;
    }

    /// <summary>Credits every unit that fell due while the menu was not running. The part of a period left over counts.</summary>
    private void CatchUp()
    {
        var due = SaveController.GetEnergyUpdateTime();
        if (IsFull || Clock.UtcNow <= due)
        {
            return;
        }

        var units = ((Clock.UtcNow - due).Ticks / Period.Ticks) + 1;
        SaveController.SetEnergy((int)Math.Min(_config.MaxEnergy, Math.Max(0, SaveController.GetEnergy()) + units));
        SaveController.SetEnergyUpdateTime(due.AddTicks(units * Period.Ticks));
    }

    private void Tick()
    {
        if (!IsFull)
        {
            var now = Clock.UtcNow;
            var left = SaveController.GetEnergyUpdateTime() - now;
            var isDue = left <= TimeSpan.Zero;
            if (isDue)
            {
                SaveController.AddEnergy(1);
            }

            // More than a period is left only when the clock has been set back, which must not stall regeneration.
            if (isDue || left > Period)
            {
                left = Period;
                SaveController.SetEnergyUpdateTime(now + Period);
            }

            _timerText.SetTime((int)left.TotalSeconds, withTimeChar: false);
        }

        _timerText.Active = !IsFull;
        UpdateStatus();
    }
}
