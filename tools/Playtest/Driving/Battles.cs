using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Playtest.Driving;

/// <summary>The ways into a battle. Both launches return in its first frame, behind the overlay.</summary>
public static class Battles
{
    /// <summary>Launches into the first level that is not won.</summary>
    public static Driver LaunchToBattle(this Driver game)
    {
        var hasMenu = SaveController.IsLevelComplete(LevelConfig.FirstLevelTitle);
        return (hasMenu ? game.LaunchToMenu().Tap("Play", thenWait: 0) : game.Launch())
            .WaitUntil(() => game.Scene == SceneNames.BattleField, "the battle");
    }

    public static Driver LaunchToDungeon(this Driver game) => game.LaunchToMenu()
        .Tap("Sections/Boss").Tap("Challenge", thenWait: 0)
        .WaitUntil(() => game.Scene == SceneNames.BossDungeon, "the dungeon");

    public static EnemyConfig Enemy(string kind) => Config.Load<EnemyConfig>($"{EnemyConfig.Table}/{kind}");

    /// <summary>Puts other waves in place of those of a battle that has only just begun.</summary>
    public static Driver WithWaves(this Driver game, EnemyGeneratorConfig waves, Action<EnemyGenerator>? prepare = null)
    {
        game.Find<EnemyGenerator>().Node.Destroy();
        var generator = new EnemyGenerator(EnemyConteiner.Instance, Battlefield.SpawnLine, new EnemyLayout().Build, waves);
        prepare?.Invoke(generator);
        game.Find<Field>().Add(new Actor { Position = new Vector2(0, Battlefield.SpawnY) }).Attach(generator);
        return game;
    }

    /// <summary>Takes the weapons away, so that nothing hurts the enemies.</summary>
    public static Driver Disarmed(this Driver game)
    {
        foreach (var weapon in game.Find<SkillsSystem>().Skills)
        {
            weapon.Node.Active = false;
        }

        return game;
    }
}
