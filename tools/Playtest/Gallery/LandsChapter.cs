using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Playtest.Gallery;

/// <summary>The last level of each land: its page in the menu, and its boss on the way to the wall.</summary>
internal static class LandsChapter
{
    private const int LevelsInALand = 4;
    private const int Lands = 5;

    public static void Take(Album album)
    {
        for (var land = 1; land <= Lands; land++)
        {
            using var game = album.NewGame().HavingWon((land * LevelsInALand) - 1).LaunchToMenu().Wait(1);
            album.Take(game, $"land-{land}-menu");

            // The warden is new to this, so the battle skips to the wave that brings the boss.
            var waves = Config.Load<LevelConfig>(LevelConfig.Path).Data[(land * LevelsInALand) - 1].EnemyGenerator;
            var climax = waves.Waves.Last(wave => wave.EnemyList.Any(group => group.Enemy.Class == EnemyClass.Boss));
            game.Tap("Play", thenWait: 0).WaitUntil(() => game.Scene == SceneNames.BattleField, "the battle")
                .WithWaves(waves with { Waves = [climax] }).Take("Ice", "Mortar", "Lightning");
            album.Take(new Autoplay(game).Until(() => EnemyConteiner.Instance.Enemies.Any(IsBossInView)), $"land-{land}-boss");
        }
    }

    private static bool IsBossInView(EnemyEntity enemy) => enemy is { Config.Class: EnemyClass.Boss, Position.Y: < 5 };
}
