/*
 * Checks how enemies arrive, move, take damage, strike the castle and show their hits, in battles
 * stepped by a Driver. Against opens a battle with chosen waves, and its optional second argument
 * sets the critical and elite factors that the spawned enemies receive. Tests then read the
 * enemies from Alive, and several wait 0.1 seconds first so that the opening wave is there. The
 * tests of critical chance share CriticalShare, which counts doubled hits on one dummy.
 */
using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Effects;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Progression.Talents;
using static Wallwarden.Tests.Game.Battle.Skirmish;

namespace Wallwarden.Tests.Game.Battle;

public sealed class EnemyTests
{
    [Fact]
    public void A_wave_merges_its_lists_in_time_and_keeps_their_kinds_in_order()
    {
        // The first wave starts at 1 second. Two Walkers over 4 seconds are due 0 and 2 seconds
        // into it, and two Mummies over 2 seconds are due 0 and 1 second into it, so the merged
        // times are 1, 1, 2 and 3. The kinds fill those times in list order, which puts both
        // Walkers first. The Bat comes 1 second after the wave's 4 seconds are over, at 6.
        using var game = Against(() => Waves(Wave(1, Some("Walker", 2, 4), Some("Mummy", 2, 2)), Wave(1, Some("Bat", 1, 0))));
        string[] kinds = ["Walker", "Walker", "Mummy", "Mummy", "Bat"];
        int[] aliveEachSecond = [0, 2, 3, 4, 4, 4, 5];

        foreach (var count in aliveEachSecond)
        {
            // The half-second offset puts each check between two spawn times, so frame rounding
            // cannot change a count.
            game.Wait(0.5);
            Assert.Equal(kinds.Take(count).Select(Battles.Enemy), Alive.Select(enemy => enemy.Config));
            game.Wait(0.5);
        }
    }

    [Fact]
    public void A_death_removes_the_enemy_that_died_and_no_other_of_its_kind()
    {
        using var game = Against("Walker", "Walker", "Walker");
        var (first, second, third) = (Alive[0], Alive[1], Alive[2]);
        (first.Node.Position, third.Node.Position) = (new Vector2(1, 0), new Vector2(-1, 0));

        second.Slay();
        // This blow falls on an enemy that is already dead and must not count, so Kills stays at
        // 1.
        second.Slay();

        Assert.Equal([first, third], Alive);
        // Both survivors stand level, one unit either side of the centre, and the one earlier in
        // Alive is expected as the target.
        Assert.Same(first, EnemyConteiner.Instance.GetTarget());
        Assert.Equal(1, Session.Kills);
    }

    [Theory]
    [InlineData("Golem", SkillDMGType.Explose, 10 * 3 * 2 * 1.6f)]
    [InlineData("Golem", SkillDMGType.Electric, 10 * 3 * 2 * 0.5f)]
    [InlineData("Pharaoh", SkillDMGType.Firearm, 10 * 3 * 2)]
    [InlineData("Looter", SkillDMGType.Firearm, 10 * 2)]
    public void A_hit_is_scaled_by_class_critical_and_type(string kind, SkillDMGType type, float expected)
    {
        // A critical chance of 1 doubles the hit without leaving anything to luck. Golem and
        // Pharaoh also take the elite factor of 3 and Looter does not: 10 * 3 * 2 * 1.6 = 96
        // against 10 * 2 = 20.
        using var game = Against(
            () => Waves(Wave(0, Some(kind, 1, 0))), waves => waves.InitParams(critDMG: 2, critChance: 1, elitDMG: 3)).Wait(0.1);
        Alive[0].Node.Position = Vector2.Zero;

        Assert.Equal(expected, Alive[0].DamageOf(10, type), tolerance: 0.01f);
        Assert.Contains($"{(int)expected}", game.Screen.Texts);
    }

    [Theory]
    [InlineData(0, 0.01)]
    [InlineData(0.005f, 0.015)]
    [InlineData(0.05f, 0.06)]
    public void One_hit_in_a_hundred_is_critical_and_the_chance_adds_to_it_in_proportion(float chance, double share)
    {
        using var game = new Driver().LaunchEmptyField();

        // At a share of 0.06, the result of 100,000 hits scatters by about 0.00075, so the
        // tolerance leaves more than three standard deviations.
        Assert.Equal(share, CriticalShare(game, chance), tolerance: 0.0025);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    public void Each_critical_chance_talent_adds_critical_hits(int talent)
    {
        Assert.Equal(TalentType.IncreaseCritChance, Config.Load<TalentsConfig>(TalentsConfig.Path).Talents[talent].Type);

        // The index is zero-based, so holding talent + 1 of them includes this talent and holding
        // one fewer stops just short of it. The two shares therefore differ by this talent alone.
        Assert.True(ShareWith(talents: talent + 1) > ShareWith(talents: talent) + 0.003);

        static double ShareWith(int talents)
        {
            using var game = new Driver().HavingWon(1).Holding(ProgressKeys.TalentLevel, talents).LaunchToBattle();
            game.WaitUntil(() => Alive.Count > 0, "the first enemy", timeoutSeconds: 30);
            return CriticalShare(game, Alive[0].CritChance);
        }
    }

    [Fact]
    public void Released_enemies_are_as_tough_as_the_level_and_take_the_players_bonuses()
    {
        using var game = Against(
            () => Waves(Wave(0, Some("Slime", 1, 0))) with { HPMultiplyer = 4 },
            waves => waves.InitParams(critDMG: 2, critChance: 1, elitDMG: 1)).Wait(0.1);

        Alive[0].Slay();

        Assert.Equal(3, Alive.Count);
        Assert.All(Alive, enemy => Assert.Equal(4 * Battles.Enemy("Slimelet").Health, enemy.Health));
        // The enemies released by the death carry the same factors as the one slain, so 5 is
        // doubled to 10.
        Assert.Equal(10, Alive[0].DamageOf(5, SkillDMGType.Firearm));
    }

    [Theory]
    [InlineData("Walker", 3, -5.5f, -5)]
    [InlineData("Archer", 3, -1.5f, -1)]
    [InlineData("Bomber", 1, -5.5f, -5)]
    public void Each_behaviour_stops_at_its_distance_and_hurts_the_castle(string kind, int hits, float lowest, float highest)
    {
        using var game = Against(() => Waves(Wave(0, Some(kind, 1, 0)), Wave(999, Some("Walker", 1, 0)))).Wait(0.1);
        var (enemy, castle) = (Alive[0], game.Find<CastleEntity>());

        // Two more cooldowns after the first blow make three blows in all, while a Bomber is gone
        // after one. The wave due at 999 seconds keeps the battle from ending with that death.
        game.WaitUntil(() => castle.Health < 3000, "the first blow", 30).Wait((2 * enemy.Config.Cooldown) + 0.1);

        Assert.Equal(3000 - (hits * enemy.Config.DMG), castle.Health);
        Assert.InRange(enemy.Position.Y, lowest, highest);
        Assert.Equal(kind == "Bomber" ? 1 : 0, Session.Kills);
    }

    [Theory]
    [InlineData("Walker")]
    [InlineData("Bomber")]
    public void The_first_blow_falls_one_cooldown_after_the_enemy_stops_at_the_wall(string kind)
    {
        using var game = Against(() => Waves(Wave(0, Some(kind, 1, 0)), Wave(999, Some("Walker", 1, 0)))).Wait(0.1);
        var (enemy, castle) = (Alive[0], game.Find<CastleEntity>());
        var walked = 0f;

        game.WaitUntil(() => Stopped(), "the enemy to stop at the wall", 30);
        var stoppedAt = game.Clock.UtcNow;
        game.WaitUntil(() => castle.Health < 3000, "the first blow", 10);

        Assert.Equal(enemy.Config.Cooldown, (game.Clock.UtcNow - stoppedAt).TotalSeconds, tolerance: 2.5 * Driver.FrameSeconds);

        // Keeps the last height in walked, so it may be asked only once per step: a second call in
        // the same step would see no movement and report a stop.
        bool Stopped()
        {
            var (before, after) = (walked, enemy.Position.Y);
            walked = after;
            return before == after;
        }
    }

    [Fact]
    public void A_new_slow_replaces_the_old_and_burns_run_side_by_side()
    {
        using var game = Against("Walker");
        var enemy = Alive[0];
        var (top, health) = (enemy.Position.Y, enemy.Health);

        enemy.ApplySubDMG(2, SkillDMGType.Fire, duration: 3.5f, delay: 1);
        enemy.ApplySubDMG(5, SkillDMGType.Cold, duration: 2, delay: 1);
        enemy.MovementController.Slow(duration: 4, effect: 0.5f);
        game.Wait(2);
        enemy.MovementController.Slow(duration: 1, effect: 0.8f);
        game.Wait(3);

        // Half speed for 2 seconds, 0.8 for 1 second and full speed for the last 2 add up to 3.8
        // seconds of walking. The first slow was due to last 4 seconds and must not come back when
        // the second ends.
        Assert.Equal(((2 * 0.5f) + 0.8f + 2) * enemy.Config.Speed, top - enemy.Position.Y, tolerance: 0.03f);
        // Fire ticks at 1, 2 and 3 seconds, before its 3.5 run out. Cold ticks at 1 and 2, with
        // the last tick on its very end, so the loss is 6 + 10 = 16.
        Assert.Equal((3 * 2) + (2 * 5), health - enemy.Health);
        Assert.Null(enemy.Node.Find<SubDMGComponent>());
    }

    [Fact]
    public void Burning_shows_as_plainly_as_frost_for_as_long_as_it_lasts()
    {
        using var game = new Driver().LaunchEmptyField();
        var (burning, frozen) = (Still(-2), Still(2));
        // Hides the hit numbers, whose pixels would otherwise be counted as part of the effects.
        HitPopupPool.Instance.Node.Alpha = 0;
        var unharmed = new Snapshot(game.World);

        burning.ApplySubDMG(1, SkillDMGType.Fire, duration: 1.5f, delay: 0.2f);
        frozen.ApplySubDMG(1, SkillDMGType.Cold, duration: 1.5f, delay: 0.2f);
        var afire = new Snapshot(game.Wait(0.5).World);
        var spent = new Snapshot(game.Wait(3).World);

        Assert.True(Changed(afire, burning) >= Changed(afire, frozen), $"{Changed(afire, burning)} < {Changed(afire, frozen)}");
        Assert.True(Changed(spent, burning) < Changed(afire, burning) / 10);

        EnemyEntity Still(float x)
        {
            // A slow to nothing holds its pose as well as its place, so that only the effects change the picture.
            var enemy = game.Place("Walker", x, 2, healthFactor: 100);
            enemy.MovementController.Slow(duration: 60, effect: 0);
            return enemy;
        }

        int Changed(Snapshot picture, EnemyEntity enemy) =>
            Snapshot.Around(enemy.Node.CanvasPosition, 110).Count(pixel => picture.Differs(unharmed, pixel));
    }

    [Fact]
    public void Hit_numbers_show_only_on_screen_go_in_real_time_and_are_used_again()
    {
        using var game = Against("Dragon").Tap("Pause");
        var texts = HitPopupPool.Instance.Node.Children;

        Alive[0].Node.Position = new Vector2(0, Battlefield.SpawnY);
        Alive[0].MakeDMG(1, SkillDMGType.Firearm);
        Assert.DoesNotContain(texts, text => text.Active);

        Alive[0].Node.Position = Vector2.Zero;
        // The battle stays paused, yet the numbers run out: 60 are up after 1.2 seconds and none
        // 0.2 seconds later. The second burst takes the texts that the first has freed, so the
        // total stays at 60.
        for (var burst = 0; burst < 2; burst++)
        {
            for (var hit = 0; hit < 60; hit++)
            {
                Alive[0].MakeDMG(1, SkillDMGType.Firearm);
            }

            game.Wait(1.2);
            Assert.Equal(60, texts.Count(text => text.Active));
            game.Wait(0.2);
            Assert.DoesNotContain(texts, text => text.Active);
        }

        Assert.Equal(60, texts.Count);
    }

    [Fact]
    public void A_crowd_of_three_hundred_under_fire_allocates_little()
    {
        const int Frames = 600;

        using var game = new Driver().HavingWon(1).Holding(ShopKeys.PrivilegeCard[PrivilegeCardType.BattleCard], 1).LaunchToBattle()
            .WithWaves(Waves(Wave(0, Some("Walker", 200, 4), Some("Archer", 100, 4))) with { HPMultiplyer = 1000 });
        // The unharmed castle keeps the battle going, and the thousandfold health keeps all 300
        // enemies alive, which the index into Alive below relies on.
        game.Find<CastleEntity>().DisableDamage();
        game.Wait(4);

        // Counts the allocations of this thread only, and starts once the crowd has spawned, so
        // that spawning stays out of the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            for (var hit = 0; hit < 20; hit++)
            {
                // Twenty hits a frame go round the crowd in 15 frames, so over 600 frames each
                // enemy is hit 40 times.
                Alive[((frame * 20) + hit) % 300].MakeDMG(10 + hit, SkillDMGType.Fire);
            }

            game.Step();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 8 * 1024);
    }

    /// <summary>The share of many hits that are critical, on an enemy with the given chance.</summary>
    private static double CriticalShare(Driver game, float chance)
    {
        const int Hits = 100_000;

        // Enough health for every hit, and little enough that a float still tells 1 from 2 on it.
        var dummy = game.Place("Walker", 0, 5, healthFactor: 1e6f / Battles.Enemy("Walker").Health);
        // A hit of 1 costs 2 when critical and 1 otherwise, so a loss above 1 marks a critical
        // hit. The elite factor of 1 keeps anything else from raising it.
        dummy.InitParams(critDMG: 2, critChance: chance, elitDMG: 1);
        return Enumerable.Range(0, Hits).Count(_ => dummy.DamageOf(1, SkillDMGType.Physics) > 1) / (double)Hits;
    }
}
