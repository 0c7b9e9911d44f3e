namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>Draws a beam from its own node to an end point.</summary>
public sealed class LaserVisual(Actor targetPoint, Line lines) : Component
{
    private readonly Line _lines = lines;

    public Actor TargetPoint { get; } = targetPoint;

    public void UpdateTargetPosition(Vector2 position)
    {
        TargetPoint.WorldPosition = position;
        _lines.Points[1] = TargetPoint.Center;
    }
}
