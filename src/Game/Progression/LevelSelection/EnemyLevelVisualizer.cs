/*
 * Swaps the enemy on each call of Visualize: the old one is destroyed before the new one joins the
 * container, so that they do not pile up, and the new one's IsMove flag is cleared.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>Stands the selected level's enemy on its island.</summary>
public sealed class EnemyLevelVisualizer(Node container, Func<EnemyLook, Animator> template) : Component
{
    private readonly Func<EnemyLook, Animator> _template = template;
    private readonly Node _container = container;
    private Animator? _enemy;

    public void Visualize(LevelData levelData)
    {
        _enemy?.Destroy();
        _enemy = _container.Add(_template(levelData.Enemy));
        _enemy.SetFlag(EnemyLook.IsMove, false);
    }
}
