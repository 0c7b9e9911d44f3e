namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The row of weapon slots.</summary>
public sealed class SkillsGameplayUI(IReadOnlyList<SkillIndicationUI> skills) : Singletone<SkillsGameplayUI>
{
    private readonly IReadOnlyList<SkillIndicationUI> _skills = skills;
    private int _skillsIndex;

    /// <summary>The next free slot, or none when all have been handed out.</summary>
    public SkillIndicationUI? GetIndication() => _skillsIndex < _skills.Count ? _skills[_skillsIndex++] : null;
}
