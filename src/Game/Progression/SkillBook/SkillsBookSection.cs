/*
 * Refreshes the whole weapon grid from the save and totals the levels into the bonus caption. Init
 * runs at start and again whenever the upgrade panel reports a purchase; a pressed cell comes back
 * through OpenPanel.
 */
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.SkillBook;

/// <summary>The grid of weapons and their permanent levels.</summary>
/// <param name="skillData">The weapon of each of the <paramref name="items"/>.</param>
public sealed class SkillsBookSection(
    Label dmgText,
    IReadOnlyList<SkillBookItem> items,
    IReadOnlyList<SkillData> skillData,
    UpgradeLevelConfig upgradeLevelConfig,
    SkillsUpgradePanel upgradePanel) : Component
{
    private const float BonusPerLevel = 0.5f;

    private readonly Label _dmgText = dmgText;
    private readonly IReadOnlyList<SkillBookItem> _items = items;
    private readonly IReadOnlyList<SkillData> _skillData = skillData;
    private readonly UpgradeLevelConfig _upgradeLevelConfig = upgradeLevelConfig;
    private readonly SkillsUpgradePanel _upgradePanel = upgradePanel;
    private int _dmgMultiplyer;

    public void Init()
    {
        _dmgMultiplyer = 0;
        foreach (var (item, skill) in _items.Zip(_skillData))
        {
            // Stored levels count from 0 and are capped at the number of priced levels.
            // Levels[level] is thus the price of the next one, and a stored 4 is shown as 5.
            var level = Math.Min(SaveController.GetSkillLvl(skill.SkillName), _upgradeLevelConfig.Levels.Count);
            // Holding 5 of 20 materials gives 0.25, and more than the cost gives above 1. At the
            // top there is no next entry, so the bar is full.
            var progress = _upgradeLevelConfig.Levels.ElementAtOrDefault(level) is { } next
                ? (float)SaveController.GetMaterial(skill.SkillName) / next.MaterialCost
                : 1;
            var isOpen = SaveController.GetLevel() >= skill.UpgradeData.OpenLvl;
            item.Init(progress, level + 1, skill, skill.UpgradeData, this, isOpen);
            _dmgMultiplyer += level;
        }

        // Seven levels across the weapons read as +3.5%.
        _dmgText.Text = $"+{_dmgMultiplyer * BonusPerLevel}%";
    }

    public void UpdateState() => Init();

    public void OpenPanel(SkillData data) => _upgradePanel.Open(data);

    protected override void OnStart()
    {
        _upgradePanel.Upgraded += Init;
        Init();
    }
}
