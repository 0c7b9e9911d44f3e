using System.Runtime.InteropServices;
using Wallwarden.Game.Battle.Enemies;

namespace Wallwarden.Game.Battle.Projectiles;

/// <summary>The enemies that touch an area, in order of entry.</summary>
internal sealed class EnemiesInside(Collider area)
{
    private readonly Collider _area = area;
    private readonly List<EnemyEntity> _copy = [];

    /// <summary>A copy, which deaths during a round of hits leave undisturbed. It is valid until the next call.</summary>
    public ReadOnlySpan<EnemyEntity> Snapshot()
    {
        _copy.Clear();
        for (var i = 0; i < _area.Touching.Count; i++)
        {
            if (EnemyEntity.Of(_area.Touching[i]) is { } enemy)
            {
                _copy.Add(enemy);
            }
        }

        return CollectionsMarshal.AsSpan(_copy);
    }
}
