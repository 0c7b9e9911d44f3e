/*
 * Shows one weapon either in its open form, with level and material progress, or in its locked
 * form, with the level that opens it. SkillsBookSection calls Init on each refresh, and a press
 * goes back through Select to that section, which opens the pop-up.
 */
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Progression.SkillBook;

/// <summary>One weapon's cell in the book.</summary>
public sealed class SkillBookItem(Button button, SkillBookItem.OpenForm open, SkillBookItem.LockedForm locked) : Component
{
    private readonly Meter _progressSlider = open.Progress;
    private readonly Image _icon = open.Icon;
    private readonly Label _levelText = open.Level;
    private readonly Label _levelUnlockText = locked.OpeningLevel;
    private readonly Node _active = open.Root;
    private readonly Node _lock = locked.Root;
    private readonly Button _button = button;
    private SkillData? _skillData;
    private SkillsBookSection? _section;

    /// <param name="progress">The material held, as a share of what the next level asks.</param>
    /// <param name="isActive">Whether the account's level has opened the weapon.</param>
    public void Init(
        float progress, int level, SkillData skillData, SkillUpgradeData skillUpgradeData,
        SkillsBookSection section, bool isActive)
    {
        (_skillData, _section) = (skillData, section);
        ExtensionsMethods.SwitchEnableObjects(isActive, _active, _lock);
        // A locked weapon's button is switched off along with its open form, so a press cannot
        // reach Select.
        _button.Interactable = isActive;
        _progressSlider.Value = progress;
        _icon.Sprite = skillData.Icon;
        _levelText.Text = $"Lvl.{level}";
        _levelUnlockText.Text = $"{skillUpgradeData.OpenLvl}";
    }

    /// <summary>
    /// Does nothing before the first Init. Init sets both fields together, so the data is present
    /// whenever the section is.
    /// </summary>
    public void Select() => _section?.OpenPanel(_skillData!);

    public sealed record OpenForm(Node Root, Image Icon, Label Level, Meter Progress);

    public sealed record LockedForm(Node Root, Label OpeningLevel);
}
