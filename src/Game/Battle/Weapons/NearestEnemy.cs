using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;

namespace Wallwarden.Game.Battle.Weapons;

/// <summary>
/// The nearest of a weapon's listed enemies, as last chosen. Choosing reads every listed enemy, and in a crowd many
/// enemies leave a long list in each fixed frame. Enemies move only in fixed updates, so within one fixed frame the one
/// chosen stays the nearest until it leaves the list itself; one that enters takes its place only by being strictly
/// nearer, as it is listed last.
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

    public NearestEnemy WithoutLeaver(EnemyEntity leaver, List<EnemyEntity> listed, Vector2 from)
    {
        if (IsCurrent(from) && Enemy != leaver)
        {
            return this;
        }

        var (nearest, distance) = EnemyConteiner.Nearest(listed, from);
        return new NearestEnemy(nearest, distance, from, World.Current.FixedFrame);
    }
}
