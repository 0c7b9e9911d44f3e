namespace Wallwarden.Game.Battle.Weapons;

/// <summary>Every weapon of the game, in the order of the skill book.</summary>
public sealed record SkillsContainer : IChecked
{
    public const string Path = "Weapons/SkillsContainer";

    public required IReadOnlyList<SkillData> Skills { get; init; }

    /// <summary>The warden's own weapon, with which every battle starts.</summary>
    public required SkillData DefaultSkill { get; init; }

    public void Check(Checker check) => check.Distinct(Skills.Select(skill => skill.SkillName), nameof(Skills));
}
