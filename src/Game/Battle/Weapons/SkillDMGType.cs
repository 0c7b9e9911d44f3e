namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The kind of a hit. Enemies resist some kinds and are weak to others.</summary>
public enum SkillDMGType
{
    Explose,
    Physics,
    Firearm,
    Electric,
    Fire,
    Cold,
}
