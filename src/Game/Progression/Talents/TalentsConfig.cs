namespace Wallwarden.Game.Progression.Talents;

/// <summary>The chain of talents, in the order in which they are bought.</summary>
public sealed record TalentsConfig : IChecked
{
    public const string Path = "Progression/Talents";

    public required IReadOnlyList<TalentData> Talents { get; init; }

    public void Check(Checker check) => check.NotEmpty(Talents, nameof(Talents));
}
