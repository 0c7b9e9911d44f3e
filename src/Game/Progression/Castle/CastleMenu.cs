/*
 * Shows the castle's level, health and next price, and sells the next level. The save holds the
 * level and the material; UpdateStatus copies the level into a field from which the cost, the
 * limit and the labels are worked out, so it must run after each change to the save.
 */
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Castle;

/// <summary>Raises the castle's level, and with it its health in battle. It costs material only.</summary>
public sealed class CastleMenu(CastleMenu.Figures figures, Button upgradeBtn, Node maxText, CastleConfig config, Flourish keep)
    : Component
{
    public const string Material = "Castle";

    private readonly CastleMenu.Figures _figures = figures;
    private readonly Flourish _keep = keep;
    private readonly Label _hpText = figures.Health;
    private readonly Label _materialText = figures.Material;
    private readonly Button _upgradeBtn = upgradeBtn;
    private readonly Node _maxText = maxText;
    private readonly CastleConfig _config = config;
    /// <summary>
    /// The level as of the last UpdateStatus, already limited to the table.
    /// </summary>
    private int _lvl;

    /// <summary>
    /// Levels count from 0, so a table of three entries has its top at level 2.
    /// </summary>
    private bool IsAtMax => _lvl >= _config.LevelData.Count - 1;

    /// <summary>
    /// Valid only below the top level, where a next entry exists; callers test IsAtMax first.
    /// </summary>
    private int NextCost => _config.LevelData[_lvl + 1].MaterialCost;

    private bool CanUpgrade => !IsAtMax && SaveController.GetMaterial(Material) >= NextCost;

    public void Init() => UpdateStatus();

    public void UpdateStatus()
    {
        _lvl = _config.SavedLevel;
        ExtensionsMethods.SwitchEnableObjects(IsAtMax, _maxText, _upgradeBtn);
        _upgradeBtn.Interactable = CanUpgrade;

        var health = _config.LevelData[_lvl].CastleHP;
        _hpText.Text = $"{health}";
        _figures.Level.Text = $"Castle level {_lvl}";
        _figures.Gain.Active = !IsAtMax;
        if (IsAtMax)
        {
            (_materialText.Text, _materialText.Color) = ("Max", Theme.Gold);
        }
        else
        {
            _figures.Gain.Text = $"+{_config.LevelData[_lvl + 1].CastleHP - health}";
            Price.Show(_materialText, SaveController.GetMaterial(Material), NextCost);
        }
    }

    public void Upgrade()
    {
        if (CanUpgrade)
        {
            // Raising the saved level leaves the field _lvl as it was, so NextCost is still the
            // price of the level being bought. A refresh between these two lines would charge for
            // the level after it, or run past the table's end.
            SaveController.AddCastleLvl();
            SaveController.AddMaterial(Material, -NextCost);
            UpdateStatus();
            _keep.Play();
        }
    }

    protected override void OnStart() => UpdateStatus();

    /// <param name="Gain">The health that the next level adds.</param>
    public sealed record Figures(Label Level, Label Health, Label Gain, Label Material);
}
