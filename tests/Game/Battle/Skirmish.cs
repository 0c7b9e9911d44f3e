using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Tests.Game.Battle;

/// <summary>Real battles with chosen enemies and no weapons, so that a test deals all of the damage itself.</summary>
internal static class Skirmish
{
    public static GameSessionController Session => GameSessionController.Instance;

    public static IReadOnlyList<EnemyEntity> Alive => EnemyConteiner.Instance.Enemies;

    /// <summary>The second level, with one of each kind on the field and the overlay gone.</summary>
    public static Driver Against(params string[] kinds) =>
        Against(() => Waves(Wave(0, [.. kinds.Select(kind => Some(kind, 1, 0))]))).WaitForScene(SceneNames.BattleField);

    /// <param name="waves">Called once there is a world to read enemy kinds in.</param>
    public static Driver Against(Func<EnemyGeneratorConfig> waves, Action<EnemyGenerator>? prepare = null) =>
        new Driver().HavingWon(1).LaunchToBattle().Disarmed().WithWaves(waves(), prepare);

    public static EnemyGeneratorConfig Waves(params EnemyWave[] waves) => new() { HPMultiplyer = 1, Waves = waves };

    public static EnemyWave Wave(float delay, params EnemyWaveList[] entries) => new() { Delay = delay, EnemyList = entries };

    public static EnemyWaveList Some(string kind, int count, float seconds) =>
        new() { Enemy = Battles.Enemy(kind), Count = count, Cooldown = seconds };

    public static void Slay(this EnemyEntity enemy) => enemy.MakeDMG(1e9f, SkillDMGType.Physics);

    public static float DamageOf(this EnemyEntity enemy, float dmg, SkillDMGType type)
    {
        var before = enemy.Health;
        enemy.MakeDMG(dmg, type);
        return before - enemy.Health;
    }

    public static List<string> Finishes(this Driver game) =>
        [.. File.ReadLines(Path.Combine(game.DataFolder, "events.jsonl")).Where(line => line.Contains("level_finish"))];
}
