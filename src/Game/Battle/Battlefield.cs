namespace Wallwarden.Game.Battle;

/// <summary>Where things stand on the field, in world units from the middle of the screen, y up.</summary>
public static class Battlefield
{
    /// <summary>Enemies stop when they touch this line.</summary>
    public const float WallY = -5.75f;

    /// <summary>Just above the top of the screen.</summary>
    public const float SpawnY = 10.8f;

    /// <summary>The left and right end of the line that enemies come from.</summary>
    public static Vector2 SpawnLine => new(-3.7f, 3.7f);

    public static Vector2 WardenFeet => new(0, -7.12f);
}

/// <summary>What is drawn over what on the field.</summary>
public static class Depths
{
    public const int Ground = -10;
    public const int Enemies = 0;
    public const int Wagons = 5;
    public const int Wall = 10;

    /// <summary>Under the warden, whose gun they travel along.</summary>
    public const int Bullets = 15;
    public const int Defenders = 20;
    public const int Shots = 30;
    public const int Effects = 40;
}
