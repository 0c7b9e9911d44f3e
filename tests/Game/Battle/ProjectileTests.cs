/*
 * Checks how shots hit, split, slow, burn and end, on a FiringRange where dummies of 10,000 health
 * stand still unless a test moves them. Fire starts a shot at (0, -5), Lost tells how much health
 * a dummy has lost, and the Tally of the shot's data holds the damage credited to the weapon.
 * xUnit builds the class anew for each case, so no shot or dummy carries over to the next, and
 * Dispose ends the battle.
 */
using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Weapons;
using static Wallwarden.Tests.Game.Battle.FiringRange;

namespace Wallwarden.Tests.Game.Battle;

public sealed class ProjectileTests : IDisposable
{
    private readonly FiringRange _range = new();

    public void Dispose() => _range.Dispose();

    /// <summary>
    /// Penetration counts hits, and 0 works like 1: the shot ends at its first hit in both cases,
    /// while 3 lets it reach three enemies.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_bullet_ends_at_the_hit_that_uses_up_its_penetration(int penetration, int hits)
    {
        // The column holds one enemy more than the largest case may hit, so a shot that flies on
        // too far is noticed.
        var column = Enumerable.Range(0, 4).Select(row => _range.Dummy(0, row * 2)).ToList();
        var data = Numbers("Firearm");
        _range.Fire(BulletKind.Firearm, data, column[0]);

        // In flight, the shot takes up new penetration but keeps its damage.
        (data.PenetrationCount, data.DMG) = (penetration, 999);
        _range.Game.Wait(1);

        Assert.Equal(column.Select((_, row) => row < hits ? 10f : 0), column.Select(Lost));
        Assert.Empty(_range.Shots);
    }

    /// <summary>
    /// The angles fit -45 plus 1, 2, 3 and so on times a step of 60 divided by the count, cut to
    /// whole degrees. Three splinters get a step of 20, from -25 to 15; seven get a step of 8, from
    /// -37 to 11.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(-25, -5, 15)]
    [InlineData(-37, -29, -21, -13, -5, 3, 11)]
    public void Splinters_fan_out_and_spare_the_enemy_aimed_at(params int[] degrees)
    {
        var target = _range.Dummy(0, 0);
        var bullet = _range.Fire(BulletKind.Firearm, Numbers("Firearm") with { SplitCount = degrees.Length }, target);

        _range.Game.WaitUntil(() => bullet.IsDestroyed, "the hit");
        Assert.Equal(degrees, _range.Shots.Select(shot => (int)MathF.Round(shot.Actor.Rotation)));

        // Long enough for the splinters to be gone. The target has then lost only the bullet's own
        // 10.
        _range.Game.Wait(2.1);
        Assert.Equal(10, Lost(target));
        Assert.Empty(_range.Shots);
    }

    [Fact]
    public void Splinters_deal_their_own_damage_once_and_may_strike_a_bystander_again()
    {
        var (bystander, target) = (_range.Dummy(0, 0), _range.Dummy(0, 6));
        var data = Numbers("Firearm") with { SplitCount = 2, SplitDMG = 3 };

        _range.Fire(BulletKind.Firearm, data, target);
        _range.Game.Wait(1);

        // The bullet meets the bystander on its way to the target. It deals 10 there and splits,
        // and each of the two splinters adds 3, which makes 16.
        Assert.Equal((16, 0, 16), (Lost(bystander), Lost(target), data.Tally.Total));
    }

    [Fact]
    public void Ice_slows_and_its_frostbite_counts_for_the_weapon()
    {
        var target = _range.Dummy(0, 0);
        var data = Numbers("Ice") with { SlowingEffect = 0.25f };
        // Ticks at 0.3, 0.6 and 0.9 seconds fit into the duration of 1, so the frostbite adds 3 *
        // 2 to the hit's 10 and makes 16.
        data.DMGEffects[0] = new DMGEffect { DMGType = SkillDMGType.Cold, DMG = 2, DMGCooldown = 0.3f, Duration = 1 };
        _range.Fire(BulletKind.Ice, data, target);
        _range.Game.WaitUntil(() => Lost(target) > 0, "the hit");

        // The dummy starts to walk only after the hit, so the slow covers the whole way: 1.6
        // seconds at a quarter of speed 1 make 0.4.
        target.MovementController.SetSpeed(1);
        _range.Game.Wait(1.6);

        Assert.Equal(-0.4, target.Position.Y, 0.02);
        Assert.Equal((16, 16), (Lost(target), data.Tally.Total));
    }

    [Fact]
    public void A_bomb_that_meets_two_enemies_in_one_step_explodes_once()
    {
        var (left, right, near, far) =
            (_range.Dummy(-0.3f, 0), _range.Dummy(0.3f, 0), _range.Dummy(1.5f, -0.5f), _range.Dummy(3.5f, 0));
        // With the list of effects empty, no burning adds to the losses counted below.
        var unlit =
            new BulletData(Staging.Weapon("Mortar") with { DMG = 10, ExploseDMG = 500, ExploseRadius = 1.5f, DMGEffects = [] });

        _range.Fire(BulletKind.Explosive, unlit, target: null);
        _range.Game.Wait(1);

        // Either of the two may be the one struck, hence the sorting. That one loses 10 to the hit
        // and 10 to the blast, and the other loses 10 to the blast alone.
        Assert.Equal([10, 20], new[] { Lost(left), Lost(right) }.Order());
        Assert.Equal((10, 0), (Lost(near), Lost(far)));
        Assert.Equal(1, _range.Game.Audio.Heard["blast"]);
    }

    [Fact]
    public void Lightning_strikes_its_target_alone_and_at_once()
    {
        // Both stand on the same spot, so only the choice of target can tell them apart.
        var (neighbour, target) = (_range.Dummy(3, 5), _range.Dummy(3, 5));

        _range.Fire(BulletKind.Lightning, Numbers("Lightning"), target);
        Assert.Equal(10, Lost(target));

        _range.Game.Wait(1);
        Assert.Equal((10, 0), (Lost(target), Lost(neighbour)));
    }

    [Theory]
    [InlineData("Lightning")]
    [InlineData("Ram")]
    [InlineData("Sun Ray")]
    public void Without_a_target_the_shot_ends_harmlessly(string weapon)
    {
        // Stands one unit straight ahead of where the shot starts, so a shot that flew on without
        // a target would meet it.
        var bystander = _range.Dummy(0, -4);

        var shot = _range.Fire(Staging.Weapon(weapon).Template, Numbers(weapon), target: null);
        _range.Game.Wait(1);

        Assert.True(shot.IsDestroyed);
        Assert.Equal(0, Lost(bystander));
    }

    [Fact]
    public void A_wagon_takes_its_targets_column_hits_on_entry_and_slows_only_at_its_ticks()
    {
        var (inColumn, aside) = (_range.Dummy(-3, -4), _range.Dummy(0, -4));
        var data = new BulletData(Staging.Weapon("Ram") with { DMG = 10, Speed = 0.1f, HitCooldown = 1, SlowingEffect = 0.5f });
        var wagon = _range.Fire(BulletKind.Vehicle, data, _range.Dummy(-3, 8));
        Assert.Equal(new Vector2(-3, -5), wagon.Actor.Position);

        inColumn.MovementController.SetSpeed(0.4f);
        _range.Game.Wait(1);
        // The hit on entry does not slow, so the first second covers 0.4. The tick at 1 second
        // halves the speed, and the next 0.9 seconds add only 0.18. Entry and tick together cost
        // 20.
        Assert.Equal(-4.4, inColumn.Position.Y, 0.02);
        _range.Game.Wait(0.9);
        Assert.Equal(-4.58, inColumn.Position.Y, 0.02);
        Assert.Equal((20, 0), (Lost(inColumn), Lost(aside)));

        inColumn.Kill();
        // This brings the time since the shot to 29.9 seconds, and the next wait to 30.1, so the
        // wagon's end is pinned to about 30.
        _range.Game.Wait(28);
        Assert.False(wagon.IsDestroyed);
        _range.Game.Wait(0.2);
        Assert.True(wagon.IsDestroyed);
    }

    [Fact]
    public void A_beam_ticks_moves_on_to_the_enemy_nearest_the_castle_and_ends_with_the_last()
    {
        var (first, far, near) = (_range.Dummy(0, 5), _range.Dummy(0, 6), _range.Dummy(2, 0));
        var data = new BulletData(Staging.Weapon("Beam") with { DMG = 10, HitCooldown = 0.5f, Duration = 1.2f });
        var beam = _range.Fire(BulletKind.Beam, data, first);

        _range.Game.Wait(0.6);
        Assert.Equal(10, Lost(first));
        first.Kill();
        _range.Game.Wait(0.7);
        // The tick at 1 second goes to near, which stands lower, although far is closer to the
        // enemy just killed. At 1.3 seconds the duration of 1.2 is over.
        Assert.Equal((10, 0, true), (Lost(near), Lost(far), beam.IsDestroyed));

        beam = _range.Fire(BulletKind.Beam, data, near);
        // Inactive enemies cannot be picked, so this beam ends well before its 1.2 seconds are up.
        near.Node.Active = far.Node.Active = false;
        _range.Game.Wait(0.6);
        Assert.True(beam.IsDestroyed);
        Assert.Contains("non target", _range.Game.Log.Lines);
    }

    [Fact]
    public void A_ray_keeps_its_line_and_survives_deaths_during_a_round_of_hits()
    {
        var (doomed, target, behind, aside) =
            (_range.Dummy(0.5f, -3), _range.Dummy(1, -1), _range.Dummy(3, 7), _range.Dummy(-2, 0));
        // Brings the enemy down to 15 health without the weapon, so this damage stays out of the
        // Tally.
        doomed.MakeDMG(doomed.Health - 15, SkillDMGType.Physics);
        var data = new BulletData(Staging.Weapon("Sun Ray") with { DMG = 10, HitCooldown = 0.5f, Duration = 1.2f });
        _range.Fire(BulletKind.Ray, data, target);

        _range.Game.Wait(0.6);
        target.Node.Position = new Vector2(-3, 3);
        _range.Game.Wait(1);

        // The ray hits at 0, 0.5 and 1 second. The target is moved off the line after two hits,
        // and the ray does not follow it, while the enemy behind takes all three. The doomed one
        // dies at the second hit, and only its last 15 health count in the Tally, not 20.
        Assert.Equal((false, 20, 30, 0), (doomed.IsLive, Lost(target), Lost(behind), Lost(aside)));
        Assert.Equal(15 + 20 + 30, data.Tally.Total, 0.01);
    }

    [Fact]
    public void A_ray_aimed_at_the_foot_of_the_wall_rises_clear_of_the_castle_and_the_warden()
    {
        _range.Loadout.AddSkill(Staging.Weapon("Sun Ray"));
        _range.Dummy(-3.4f, Battlefield.WallY + 0.3f);
        _range.Game.WaitUntil(() => _range.Shots.Count > 0, "the ray").Wait(0.3);
        Node[] defence = [_range.Game.Find<CastleEntity>().Node, _range.Game.Find<PlayerEntity>().Node];

        // Where the castle and the warden are drawn, and where the whole ray is, whatever lies over it.
        var ray = _range.Shots[0].Node;
        ray.Alpha = 0;
        // No step runs between the three pictures, so they differ only by what is hidden: here the
        // ray, then the ray and the defence, and last the defence alone.
        var unlit = new Snapshot(_range.Game.World);
        Array.ForEach(defence, node => node.Alpha = 0);
        var open = new Snapshot(_range.Game.World);
        ray.Alpha = 1;
        var bare = new Snapshot(_range.Game.World);
        var rayPixels = bare.Pixels.Where(pixel => bare.Differs(open, pixel)).ToList();
        var overDefence = rayPixels.Count(pixel => unlit.Differs(open, pixel));

        // The lower bound on the ray's pixels keeps the test from passing when no ray is drawn. Up
        // to a twentieth of them may touch the defence.
        Assert.True(
            rayPixels.Count > 1000 && overDefence < rayPixels.Count / 20,
            $"{overDefence} of the ray's {rayPixels.Count} pixels lie on the castle or the warden");
    }
}
