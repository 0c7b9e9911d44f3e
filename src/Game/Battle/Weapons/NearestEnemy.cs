using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>
/// The nearest of a weapon's listed enemies, as last chosen. In a crowd many enemies leave a long list in each fixed
/// frame. Enemies move only in fixed updates, so within one fixed frame the one chosen stays the nearest until it leaves
/// the list itself; one that enters takes its place only by being strictly nearer, as it is listed last.
/// </summary>
internal readonly record struct NearestEnemy(EnemyEntity? Enemy, float DistanceSquared, Vector2 From, long FixedFrame)
{
    private bool IsCurrent(Vector2 from) => Enemy is not null && FixedFrame == World.Current.FixedFrame && From == from;

    public NearestEnemy WithEntrant(EnemyEntity entrant, Vector2 from)
    {
        if (!IsCurrent(from))
        {
            return this;
        }

        var distance = Vector2.DistanceSquared(entrant.Position, from);
        return distance < DistanceSquared ? this with { Enemy = entrant, DistanceSquared = distance } : this;
    }

    /// <param name="listed">The enemies whose bodies touch <paramref name="area"/>, in the order in which they came.</param>
    public NearestEnemy WithoutLeaver(EnemyEntity leaver, List<EnemyEntity> listed, Collider area)
    {
        var from = area.WorldPosition;
        if (IsCurrent(from) && Enemy != leaver)
        {
            return this;
        }

        var (nearest, distance) = Choose(listed, area, from);
        return new NearestEnemy(nearest, distance, from, World.Current.FixedFrame);
    }

    /// <summary>
    /// The same choice as <see cref="EnemyConteiner.Nearest"/> makes of the list, taken from the area's contacts, which
    /// are the listed enemies' bodies in the same order. A crowd's enemies lie far apart in memory: with 3,000 of them,
    /// asking each listed one where it stands took a sixteenth of the frame. The contacts' places lie side by side.
    /// </summary>
    private static (EnemyEntity? Enemy, float DistanceSquared) Choose(List<EnemyEntity> listed, Collider area, Vector2 from)
    {
        if (listed.Count == 0)
        {
            return (null, 0);
        }

        var (body, distance) = area.NearestTouching(from, CollisionLayer.Enemy, EnemyConteiner.TargetingReach);
        if (body is null)
        {
            return (listed[0], distance);
        }

        // A body on the enemies' layer that is nobody's would not be listed; then only the list itself can tell.
        return EnemyEntity.Of(body) is { } enemy ? (enemy, distance) : EnemyConteiner.Nearest(listed, from);
    }
}
