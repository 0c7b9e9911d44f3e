/*
 * Plays dungeon runs through a Driver and checks what they leave on the screen, in the saved boss
 * damage, in the quest counters and in the finish report. Saved progress is set before the launch
 * and waves are swapped in after it. Autoplay then plays on, either to the end or until a given
 * condition holds.
 */
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Events.Quests;
using static Wallwarden.Tests.Game.Battle.Skirmish;

namespace Wallwarden.Tests.Game.Battle;

public sealed class DungeonTests
{
    [Fact]
    public void The_run_lasts_its_time_and_stores_its_damage()
    {
        // The stored best of 7 lies far below the 10,000 asked for later, so this run has to
        // replace it, and today's damage and the best end up equal.
        using var game = new Driver().HavingWon(5).Holding(BossKeys.MaxDamage, "7").LaunchToDungeon();
        var (dungeon, player, start) = (Config.Load<DungeonConfig>(DungeonConfig.Path), new Autoplay(game), game.World.Time);

        player.ToTheEnd();

        Assert.Equal(360, game.World.Time - start, tolerance: 0.1);
        Assert.Equal(["00:00"], game.Screen.TextsOf("Timer"));
        Assert.Equal(dungeon.Picks + dungeon.Session.MaxLvl, player.Taken.Count);
        Assert.Equal(100, game.Find<CastleEntity>().GetNormalizedHP());

        var damage = SaveController.GetBossTodayDamage();
        Assert.True(damage > 10_000);
        Assert.Equal(damage, SaveController.GetBossMaxDamage());
        Assert.Contains($"{damage}", game.Screen.TextsOf("End"));
        Assert.Equal(Session.Kills, QuestKeys.Progress[TaskType.KillZombie].Get());
        Assert.Contains("\"result\":\"win\",\"time\":360,\"progress\":100", Assert.Single(game.Finishes()));
        game.Tap("End/Continue").WaitForScene(SceneNames.MainMenu);
    }

    [Fact]
    public void Its_speed_toggles_without_an_offer_and_its_boss_gives_no_card()
    {
        using var game = new Driver().HavingWon(5).LaunchToDungeon().WithWaves(Waves(Wave(0, Some("Dragon", 1, 0))));
        new Autoplay(game).Until(() => game.CanTap("Speed"));

        float[] speeds = [.. Enumerable.Range(0, 3).Select(_ => game.Tap("Speed").World.TimeScale)];
        Alive[0].Slay();
        // Gives a card choice time to open, so that finding it closed means the boss offered none.
        game.Wait(1);

        Assert.Equal([1.5f, 1, 1.5f], speeds);
        Assert.False(SkillSelectionUI.Instance.IsOpen);
        Assert.Equal(1.5f, game.World.TimeScale);
        Assert.Equal(1, QuestKeys.Progress[TaskType.KillBoss].Get());
    }

    [Theory]
    [InlineData(1e8f, 100_001_000)]
    [InlineData(1e10f, int.MaxValue)]
    public void Small_hits_still_count_on_a_large_total_and_the_best_run_stands(float opening, long stored)
    {
        using var game = new Driver().HavingWon(5).Holding(BossKeys.MaxDamage, "9000000000").LaunchToDungeon()
            .WithWaves(Waves(Wave(999, Some("Walker", 1, 0))));

        Session.AddDmg(opening);
        // A float near 1e8 moves in steps of 8, so adding 1 to it would be lost. The first case
        // still expects 100,000,000 + 1000, and the second expects the stored total to stop at
        // int.MaxValue.
        for (var hit = 0; hit < 1000; hit++)
        {
            Session.AddDmg(1);
        }

        new Autoplay(game).ToTheEnd();

        Assert.Equal((stored, 9_000_000_000), (SaveController.GetBossTodayDamage(), SaveController.GetBossMaxDamage()));
    }
}
