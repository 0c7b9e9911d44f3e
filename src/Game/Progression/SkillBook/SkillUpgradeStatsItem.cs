/*
 * Holds the three labels of one stat row, which SkillsUpgradePanel creates anew on each refresh,
 * tags with its effect type and fills with text already formatted by SkillStat.
 */
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Game.Progression.SkillBook;

/// <summary>One row of a weapon's pop-up.</summary>
public sealed class SkillUpgradeStatsItem(Label nameText, Label valueText, Label valueIncreaseText) : Component
{
    private readonly Label _nameText = nameText;
    private readonly Label _valueText = valueText;
    private readonly Label _valueIncreaseText = valueIncreaseText;

    public SkillCardEffectType EffectType { get; set; }

    public void UpdateText(string name, string value, string increase) =>
        (_nameText.Text, _valueText.Text, _valueIncreaseText.Text) = (name, value, increase);
}
