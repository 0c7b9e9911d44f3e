namespace Wallwarden.Game.Battle.Weapons;

/// <summary>One weapon slot of the battle screen.</summary>
public sealed class SkillIndicationUI(Meter loadingIndicator, Label lvlText, Image skillIcon) : Component
{
    private readonly Meter _loadingIndicator = loadingIndicator;
    private readonly Label _lvlText = lvlText;
    private readonly Image _skillIcon = skillIcon;

    public void Init(Sprite icon)
    {
        UpdateLvl(1);
        _lvlText.Active = false;
        _skillIcon.Sprite = icon;
        _skillIcon.Active = true;
        _skillIcon.Scaled(2).TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    public void UpdateLvl(int lvl) => _lvlText.Text = $"{lvl}";

    /// <summary>Sweeps the slot clear over so many seconds of battle time.</summary>
    public void StartIndicator(float delay)
    {
        _loadingIndicator.Value = 1;
        _loadingIndicator.TweenValue(0, delay).Eased(Ease.Linear).InScaledTime();
    }
}
