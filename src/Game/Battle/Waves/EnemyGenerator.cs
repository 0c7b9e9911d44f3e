using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Battle.Waves;

/// <summary>Builds all of a battle's enemies at its start, and sends them down wave by wave. It stands on the field.</summary>
/// <param name="spawnLine">The two ends of the line that enemies start on, as x offsets from the generator.</param>
/// <param name="generatorConfig">Replaces the selected level's waves.</param>
public sealed class EnemyGenerator(
    EnemyConteiner container,
    Vector2 spawnLine,
    Func<EnemyConfig, EnemyEntity> enemyTemplate,
    EnemyGeneratorConfig? generatorConfig) : Component
{
    private readonly Func<EnemyConfig, EnemyEntity> _enemyTemplate = enemyTemplate;
    private readonly EnemyConteiner _container = container;
    private readonly Vector2 _spawnLine = spawnLine;
    private readonly EnemyGeneratorConfig? _generatorConfig = generatorConfig;
    private readonly List<EnemyEntity> _preloadedEnemies = [];
    private int _waveIndex;
    private float _critDmg = 1;
    private float _critChance;
    private float _dmgElitBossMultiplyer = 1;
    private int _preloadIndex;

    /// <summary>The player's bonuses, which every enemy is given. To be called before the scene starts.</summary>
    public void InitParams(float critDMG, float critChance, float elitDMG) =>
        (_critDmg, _critChance, _dmgElitBossMultiplyer) = (critDMG, critChance, elitDMG);

    protected override void OnStart()
    {
        var config = _generatorConfig ?? SceneTransitionData.Instance.SelectedLevelData.EnemyGenerator;
        foreach (var kind in config.Entries.SelectMany(entry => Enumerable.Repeat(entry.Enemy, entry.Count)))
        {
            var enemy = _enemyTemplate(kind);
            enemy.InitParams(_critDmg, _critChance, _dmgElitBossMultiplyer);
            enemy.MultiplyHP(config.HPMultiplyer);
            Node.Parent!.Add(enemy.Node.Inactive());
            _preloadedEnemies.Add(enemy);
        }

        StartRoutine(WaveCor(config.Waves));
        _container.SetMaxEnemies(_preloadedEnemies.Count);
    }

    private IEnumerable<Wait> WaveCor(IReadOnlyList<EnemyWave> waves)
    {
        for (; _waveIndex < waves.Count; _waveIndex++)
        {
            var wave = waves[_waveIndex];
            yield return Wait.Seconds(wave.Delay);

            var longest = 0f;
            foreach (var entry in wave.EnemyList)
            {
                StartRoutine(SpawnCor(entry.Count, entry.Cooldown));
                longest = Math.Max(longest, entry.Cooldown);
            }

            yield return Wait.Seconds(longest);
        }
    }

    private IEnumerable<Wait> SpawnCor(int count, float cooldown)
    {
        for (var i = 0; i < count; i++)
        {
            if (_preloadIndex >= _preloadedEnemies.Count)
            {
                Log.Error("PRELOAD ERROR: not enough enemies preloaded!");
                yield break;
            }

            var enemy = _preloadedEnemies[_preloadIndex++];
            enemy.Node.Position = Node.Position + new Vector2(Dice.Range(_spawnLine.X, _spawnLine.Y), 0);
            enemy.Node.Active = true;
            enemy.Init();
            yield return Wait.Seconds(cooldown / count);
        }
    }
}
