/*
 * Shows one weapon's figures and sells its next level. Open stores the weapon and calls
 * UpdateState, which reads level and price afresh from the save and rebuilds the rows through
 * SkillStat. Upgrade pays, raises the saved level, raises Upgraded so that the book refreshes its
 * grid, and then redraws the panel itself.
 */
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.SkillBook;

/// <summary>A weapon's pop-up: its figures, what the next level does to them, and that level's price.</summary>
public sealed class SkillsUpgradePanel(
    Group canvas,
    SkillsUpgradePanel.Sheet sheet,
    SkillsUpgradePanel.Forms forms,
    Func<SkillUpgradeStatsItem> rowTemplate,
    UpgradeLevelConfig upgradeLevelConfig) : Component
{
    private readonly SkillsUpgradePanel.Sheet _sheet = sheet;
    private readonly SkillsUpgradePanel.Forms _forms = forms;
    private readonly Func<SkillUpgradeStatsItem> _rowTemplate = rowTemplate;
    private readonly Group _canvas = canvas;
    private readonly Label _nameText = sheet.Name;
    private readonly Label _costText = forms.Price.Coins.Label;
    private readonly Label _costMaterialText = forms.Price.Material.Label;
    private readonly Image _icon = sheet.Icon;
    private readonly Image _materialIcon = forms.Price.Material.Icon;
    private readonly Node _activeState = forms.BelowTop;
    private readonly Node _maxState = forms.AtTop;
    private readonly Node _upgradeButton = forms.UpgradeButton;
    private readonly UpgradeLevelConfig _upgradeLevelConfig = upgradeLevelConfig;
    private readonly Node _container = sheet.Rows;
    /// <summary>
    /// Unset until Open; Level, NextPrice, UpdateState and Upgrade all read it, so Open must come
    /// first.
    /// </summary>
    private SkillData _data = null!;

    public event Action? Upgraded;

    /// <summary>
    /// Capped so that a saved level above the price list counts as the highest, where NextPrice is
    /// null.
    /// </summary>
    private int Level => Math.Min(SaveController.GetSkillLvl(_data.SkillName), _upgradeLevelConfig.Levels.Count);

    /// <summary>Null at the highest level.</summary>
    private Price? NextPrice => _upgradeLevelConfig.Levels.ElementAtOrDefault(Level)?.In(_data.SkillName);

    public void Open(SkillData data)
    {
        _canvas.FadeInActive();
        _data = data;
        UpdateState();
    }

    public void Close() => _canvas.FadeOutInactive();

    public void UpdateState()
    {
        var price = NextPrice;
        _nameText.Text = _data.SkillName;
        _icon.Sprite = _materialIcon.Sprite = _data.Icon;
        _sheet.Level.Text = $"Lvl.{Level + 1}";
        ExtensionsMethods.SwitchEnableObjects(price is not null, _activeState, _maxState);
        // At the highest level the price is null, so this picks the shortage note, but the foot
        // that holds it has just been hidden.
        ExtensionsMethods.SwitchEnableObjects(price is { IsAffordable: true }, _upgradeButton, _forms.Shortage);
        // Skipped at the highest level, which leaves the earlier price texts in the hidden foot.
        price?.Show(_costText, _costMaterialText);

        // Rows are rebuilt rather than updated, since the shown types differ from weapon to
        // weapon.
        _container.DestroyAllChildren();
        foreach (var type in _data.UpgradeData.ShowingTypes)
        {
            AddRow(type, SkillStat.Of(_data, type, Level, hasNextLevel: price is not null));
        }
    }

    public void Upgrade()
    {
        // The price depends on the saved level, so payment comes before AddSkillLvl; after it,
        // NextPrice would already be the following level's.
        if (NextPrice?.TryPay() == true)
        {
            SaveController.AddSkillLvl(_data.SkillName);
            _sheet.Flourish.Play();
            Upgraded?.Invoke();
        }

        // Runs after a refused payment too, so the button and the shortage note match what the
        // player holds now.
        UpdateState();
    }

    private void AddRow(SkillCardEffectType type, SkillStat stat)
    {
        var row = _rowTemplate();
        row.EffectType = type;
        row.UpdateText(stat.Name, stat.Value, stat.Increase);
        _container.Add(row.Node.Named(stat.Name));

        switch (type)
        {
            case SkillCardEffectType.MultiplyDMG when stat.Increase.Length > 0:
                Log.Debug($"{stat.Value} {stat.Increase}");
                break;
            case SkillCardEffectType.MultiplyCooldown when stat.Increase.Length > 0:
                // Asks with Level - 1, as SkillStat does for the current value, so the log shows
                // the sum behind the figure in the row.
                Log.Debug($"{_data.UpgradeData.GetTotalEffectSum(type, Level - 1)}");
                break;
        }
    }

    /// <summary>What the pop-up says of the weapon.</summary>
    public sealed record Sheet(Label Name, Image Icon, Label Level, Node Rows, Flourish Flourish);

    /// <summary>Its foot, below the highest level and at it.</summary>
    /// <param name="Shortage">Stands in for the button while the price cannot be paid.</param>
    public sealed record Forms(Node BelowTop, Node AtTop, PriceView Price, Node UpgradeButton, Node Shortage);
}
