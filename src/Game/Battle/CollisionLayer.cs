namespace Wallwarden.Game.Battle;

/// <summary>What a collider is, for those that look for it. The castle and the weapons do all of the looking.</summary>
public static class CollisionLayer
{
    /// <summary>An enemy's body: what weapons aim at and hit.</summary>
    public const int Enemy = 1 << 0;

    /// <summary>What only the castle notices: a shooter's range, and its shots.</summary>
    public const int Siege = 1 << 1;
}
