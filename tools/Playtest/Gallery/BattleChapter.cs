/*
 * Photographs battles from the first lesson to the boss dungeon, each scene in a game of its own
 * that is disposed when its method ends. FirstBattle and Dungeon let an Autoplay carry the session
 * to a wanted moment, while Defeat, Parade and Volley start disarmed. Parade and Volley also
 * replace the level's waves with the single wave from AllAtOnce and then place the enemies by
 * hand. The battle's singletons are read only after the launch that leads to them.
 */
using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Playtest.Gallery;

internal static class BattleChapter
{
    public static void Take(Album album)
    {
        FirstBattle(album);
        Defeat(album);
        Parade(album, "battle-enemies", kind => kind.Class == EnemyClass.Common, columns: 4);
        Parade(album, "battle-champions", kind => kind.Class != EnemyClass.Common, columns: 3);
        Volley(album);
        Dungeon(album);
    }

    private static void FirstBattle(Album album)
    {
        using var game = album.NewGame().HavingWon(0).Holding(CoreKeys.Tutorial[(0, 0)], 1).LaunchToBattle();
        var (session, cards, player) = (GameSessionController.Instance, SkillSelectionUI.Instance, new Autoplay(game));
        album.Take(game.Wait(4), "battle-lesson");
        album.Take(player.Until(() => cards.IsOpen).Wait(1), "battle-lesson-card");

        // Both conditions must hold: enough of the battle has passed, and the card panel has faded
        // out entirely, so that it does not veil the picture.
        player.Until(() => session.Seconds >= 122 && cards.Node.Find<Group>()!.Alpha == 0);
        album.Take(game, "battle");
        album.Take(game.Tap("Speed"), "battle-offer");
        // The tap on Speed brought up an offer, which has to be closed before the autoplay can go
        // on to the end.
        game.Tap("Offer/Close");

        album.Take(player.ToTheEnd().Wait(2.6), "battle-victory");
        album.Take(game.Tap("Double").WatchAd(thenWait: 3), "battle-doubled");
    }

    private static void Defeat(Album album)
    {
        using var game = album.NewGame().HavingWon(6).LaunchToBattle().Disarmed();
        var castle = game.Find<CastleEntity>();
        album.Take(game.WaitUntil(() => castle.GetNormalizedHP() < 33, "the wall to crumble", 120).Wait(0.25), "battle-siege");
        album.Take(game.Tap("Pause"), "battle-pause");
        // The battle must leave its pause before the autoplay below can wait for the end.
        game.Tap("Resume");
        album.Take(new Autoplay(game).ToTheEnd().Wait(3), "battle-defeat");
    }

    /// <summary>Enemies lined up: the first burns, the second is frozen and the last common one has just died.</summary>
    private static void Parade(Album album, string name, Func<EnemyConfig, bool> admits, int columns)
    {
        using var game = album.NewGame().HavingWon(4).LaunchToBattle().Disarmed();
        // The wait has to come before the enemies are read, because the array below is a snapshot
        // taken once.
        game.WithWaves(AllAtOnce(admits)).WaitForScene(SceneNames.BattleField);

        var enemies = EnemyConteiner.Instance.Enemies.ToArray();
        // The step from one place to the next: four columns give 2.4 across and 2.48 down, three
        // give 3.2 across and 3.1 down.
        var cell = new Vector2(9.6f / columns, -12.4f / (columns + 1));
        foreach (var (index, enemy) in enemies.Index())
        {
            // A standing enemy keeps its place in the grid during the waits that follow.
            enemy.MovementController.SetSpeed(0);
            // The columns are centred on zero and the rows come from integer division. With four
            // columns, enemy 5 gets (-0.5, 1), which the next line turns into (-1.2, 3.12).
            var place = new Vector2((index % columns) - ((columns - 1) / 2f), index / columns);
            enemy.Node.Position = new Vector2(0, 5.6f) + (cell * place);
        }

        enemies[0].ApplySubDMG(3, SkillDMGType.Fire, duration: 3, delay: 0.7f);
        enemies[1].ApplySubDMG(3, SkillDMGType.Cold, duration: 3, delay: 0.7f);
        game.Wait(0.9);
        // Struck after the first wait, so that only 0.15 seconds pass between the blow and the
        // picture. The champions' parade admits no common enemy, so there the search gives null
        // and nobody is struck.
        Array.FindLast(enemies, enemy => enemy.Config is { Class: EnemyClass.Common })?.MakeDMG(120, SkillDMGType.Electric);
        album.Take(game.Wait(0.15), name);
    }

    private static void Volley(Album album)
    {
        using var game = album.NewGame().HavingWon(2).LaunchToBattle().Disarmed();
        game.WithWaves(AllAtOnce(kind => kind.enemyTemplate.Shoots is not null)).WaitForScene(SceneNames.BattleField);
        foreach (var (index, enemy) in EnemyConteiner.Instance.Enemies.Index())
        {
            // The filter on the waves let in only kinds with Shoots set, so it cannot be null
            // here. Each shooter stands exactly its own range from the wall, 1.7 to the right of
            // the one before.
            var range = enemy.Config.enemyTemplate.Shoots!.Range;
            enemy.Node.Position = new Vector2((index * 1.7f) - 3.6f, Battlefield.WallY + range);
        }

        album.Take(game.Wait(2.7), "battle-shooters");
    }

    /// <summary>
    /// Each admitted kind becomes a group of its own, with no cooldown, in one wave.
    /// </summary>
    private static EnemyGeneratorConfig AllAtOnce(Func<EnemyConfig, bool> admits) => new()
    {
        HPMultiplyer = 1,
        Waves = [new() { EnemyList = [.. Config.LoadAll<EnemyConfig>(EnemyConfig.Table).Where(admits).Select(OneOf)] }],
    };

    private static EnemyWaveList OneOf(EnemyConfig kind) => new() { Enemy = kind, Cooldown = 0 };

    private static void Dungeon(Album album)
    {
        using var game = album.NewGame().HavingWon(5).LaunchToDungeon().WaitForScene(SceneNames.BossDungeon);
        var player = new Autoplay(game);
        album.Take(game, "battle-dungeon-picks");
        album.Take(player.Until(() => GameSessionController.Instance.Seconds >= 140), "battle-dungeon");
        album.Take(player.ToTheEnd().Wait(1), "battle-dungeon-end");
    }
}
