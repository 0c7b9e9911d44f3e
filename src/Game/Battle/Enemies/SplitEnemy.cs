using Wallwarden.Game.Battle.Waves;

namespace Wallwarden.Game.Battle.Enemies;

/// <summary>Releases smaller enemies when it dies.</summary>
/// <param name="spawns">Where they appear, in world units from this one.</param>
public sealed class SplitEnemy(EnemyParts parts, Func<EnemyEntity> splitTemplate, IReadOnlyList<Vector2> spawns)
    : EnemyEntity(parts)
{
    private readonly Func<EnemyEntity> _splitTemplate = splitTemplate;
    private readonly IReadOnlyList<Vector2> _spawns = spawns;

    public override void Kill()
    {
        // The released are counted before this death is, or it could win the battle.
        EnemyConteiner.Instance.AddReleased(_spawns.Count);
        foreach (var spawn in _spawns)
        {
            var released = _splitTemplate();
            PassFactorsTo(released);
            released.Node.Position = Position + spawn;
            Node.Parent!.Add(released.Node);
            released.Init();
        }

        base.Kill();
    }
}
