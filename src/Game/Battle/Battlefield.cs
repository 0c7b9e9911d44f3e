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
