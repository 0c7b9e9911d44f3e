namespace Wallwarden.Game.Battle.Weapons;

/// <summary>The joint that a barrel turns on.</summary>
/// <param name="reach">How many degrees it turns to either side of straight up.</param>
public sealed class Swivel(float reach) : Actor
{
    public void PointAt(Vector2 target)
    {
        Up = target - WorldPosition;
        Rotation = Math.Clamp(Rotation, -reach, reach);
    }
}
