namespace Wallwarden.Game.Battle;

/// <summary>What is drawn over what on the field.</summary>
public static class Depths
{
    public const int Ground = -10;
    public const int Enemies = 0;
    public const int Wagons = 5;

    /// <summary>Under the wall, so that a ray rises from behind the parapet rather than across it.</summary>
    public const int Rays = 7;

    public const int Wall = 10;

    /// <summary>Under the warden, whose gun they travel along.</summary>
    public const int Bullets = 15;
    public const int Defenders = 20;
    public const int Shots = 30;
    public const int Effects = 40;
}
