using System.Runtime.InteropServices;
using Wallwarden.Game.Battle.Enemies;

namespace Wallwarden.Game.Battle.Waves;

/// <summary>The living enemies, and how many kills win the battle. It stands on the field, at the castle.</summary>
public sealed class EnemyConteiner : Singletone<EnemyConteiner>
{
    /// <summary>An enemy this far away or farther is never nearer than another.</summary>
    public const float TargetingReach = 10000;

    private readonly List<EnemyEntity> _enemies = [];
    private int _totalEnemies;
    private int _maxEnemies;
    private int _releasedEnemies;

    /// <summary>In the order in which they appeared.</summary>
    public IReadOnlyList<EnemyEntity> Enemies => _enemies;

    /// <summary>Everyone who must die: those that the waves plan, and those released so far.</summary>
    public int TotalEnemies
    {
        get => Math.Max(_totalEnemies, _maxEnemies + _releasedEnemies);
        set => _totalEnemies = value;
    }

    /// <summary>How many the waves plan.</summary>
    public int MaxEnemies
    {
        get => _maxEnemies;
        set => _maxEnemies = value;
    }

    public void SetMaxEnemies(int count) => MaxEnemies = count;

    /// <summary>Counts enemies that no wave planned.</summary>
    public void AddReleased(int count) => _releasedEnemies += count;

    public void AddEnemy(EnemyEntity enemy)
    {
        _enemies.Add(enemy);
        _totalEnemies++;
    }

    public void RemoveEnemy(EnemyEntity enemy) => Remove(_enemies, enemy);

    /// <summary>The living enemy nearest to the castle; of two as near, the older.</summary>
    public EnemyEntity? GetTarget()
    {
        _enemies.RemoveAll(static enemy => !enemy.IsLive);
        return Nearest(_enemies, Node.Position).Enemy;
    }

    /// <summary>
    /// Takes the first listing of an enemy off a list. A crowd's lists are long, and comparing by reference spares the
    /// call that <see cref="List{T}.Remove"/> makes for each enemy.
    /// </summary>
    public static void Remove(List<EnemyEntity> enemies, EnemyEntity enemy)
    {
        var listed = CollectionsMarshal.AsSpan(enemies);
        for (var i = 0; i < listed.Length; i++)
        {
            if (listed[i] == enemy)
            {
                enemies.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>
    /// The enemy nearest to a point, and the square of its distance; of two as near, the one listed first. If none is
    /// nearer than <see cref="TargetingReach"/>, the first listed one, with the square of the reach.
    /// </summary>
    public static (EnemyEntity? Enemy, float DistanceSquared) Nearest(List<EnemyEntity> enemies, Vector2 to)
    {
        if (enemies.Count == 0)
        {
            return (null, 0);
        }

        var (nearest, best) = (enemies[0], TargetingReach * TargetingReach);
        foreach (var enemy in enemies)
        {
            var distance = Vector2.DistanceSquared(enemy.Position, to);
            if (distance < best)
            {
                (nearest, best) = (enemy, distance);
            }
        }

        return (nearest, best);
    }
}
