/*
 * Checks how weapons choose targets, time their volleys and gain strength from cards, book levels,
 * equipment and talents. Tests on a FiringRange add staged weapons, often as record copies with
 * round figures so that the expected numbers can be worked out by hand, then read the result from
 * BulletData, Target or the screen. Stepping the game is part of what is checked, since some
 * changes must show without a step and others only after one.
 */
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.Equipment;
using static Wallwarden.Game.Battle.Weapons.SkillCardEffectType;

namespace Wallwarden.Tests.Game.Battle;

public sealed class WeaponTests
{
    /// <summary>
    /// Dummies enter one step apart, so the first is taken before the others exist and keeps the
    /// aim while they arrive. The targets are then expected in the order 0, 2, 3, 1.
    /// </summary>
    [Fact]
    public void A_target_is_kept_until_it_goes_and_then_the_nearest_takes_over()
    {
        using var range = new FiringRange();
        var weapon = range.Loadout.AddSkill(Staging.Weapon("Lightning") with { AttackRadius = 10 });
        var outOfRange = range.Dummy(0, 6);
        List<EnemyEntity> entered = [];
        foreach (var (x, y) in new[] { (0, 3), (0, 2), (2, 0), (-2, 0) })
        {
            entered.Add(range.Dummy(x, y));
            range.Game.Step();
        }

        foreach (var next in new[] { 0, 2, 3, 1 })
        {
            // No step runs between switching a dummy off and reading the target, so the successor
            // must be in place at once. Dummies 2 and 3 mirror each other, and the one that
            // entered first is expected first.
            Assert.Same(entered[next], weapon.Target);
            entered[next].Node.Active = false;
        }

        Assert.Null(weapon.Target);
        // The card widens the radius from 10 to 13, and one step then lets the weapon find the
        // dummy it had passed over.
        weapon.ApplySkillCard(CardWith(MultiplyAttacRadius, 1.3f));
        range.Game.Step();
        Assert.Same(outOfRange, weapon.Target);
    }

    [Fact]
    public void The_nearest_is_chosen_where_the_enemies_stand_when_one_leaves()
    {
        using var range = new FiringRange();
        var weapon = range.Loadout.AddSkill(Staging.Weapon("Lightning") with { AttackRadius = 10 });
        var at = ((Actor)weapon.Node).WorldPosition;
        EnemyEntity Dummy(float x, float y) => range.Dummy(at.X + x, at.Y + y);
        // Offsets are taken from the weapon's own position, which makes the distances exact: 1
        // here, then 3, about 6.1 and 5.
        var first = Dummy(0, 1);
        range.Game.Step();
        var (standing, walking, farther) = (Dummy(3, 0), Dummy(-1, 6), Dummy(0, 5));
        range.Game.Step();

        first.Node.Active = false;
        Assert.Same(standing, weapon.Target);

        // The walker comes within 2, while the standing dummy was placed 3 away. The dummy that
        // leaves next was not the target when last asserted, yet the target passes to the walker,
        // so any departure makes the weapon choose again by present positions.
        walking.MovementController.SetSpeed(4);
        range.Game.WaitUntil(() => Vector2.Distance(walking.Position, at) < 2, "the walker to come nearest");
        farther.Node.Active = false;
        Assert.Same(walking, weapon.Target);
    }

    /// <summary>
    /// Two tiles and a card of 1.9 give three shots, the fraction being dropped, at 0, 0.2 and 0.4
    /// seconds. Lightning waits one more delay and then the cooldown, 0.6 + 1. Beam lets the shot
    /// begun at 0.4 run its doubled duration of 2 before the cooldown of 1, which makes 3.4.
    /// </summary>
    [Theory]
    [InlineData("Lightning", 0.6 + 1)]
    [InlineData("Beam", 0.4 + 2 + 1)]
    public void The_cooldown_begins_after_the_volley_or_after_its_last_lasting_shot(string name, double period)
    {
        using var range = new FiringRange();
        var authored = Staging.Weapon(name);
        // Duration is set only where the authored weapon has one, so a weapon without lasting
        // shots stays that way.
        var weapon = range.Loadout.AddSkill(
            authored with { TilesCount = 2, DelayBetweenShoots = 0.2f, Cooldown = 1, Duration = authored.Duration > 0 ? 1 : 0 });
        weapon.ApplySkillCard(CardWith(AddShootCount, 1.9f));
        weapon.ApplySkillCard(CardWith(MultiplyDuration, 2));
        List<double> shots = [];
        // Subscribed before the dummy is placed, so that the very first shot is recorded. The
        // fourth entry opens the second volley.
        weapon.OnAim += _ => shots.Add(range.Game.World.Time);

        range.Dummy(0, 0);
        range.Game.WaitUntil(() => shots.Count == 4, "a second volley");

        Assert.All(shots.Zip([0, 0.2, 0.4, period]), shot => Assert.Equal(shot.Second, shot.First - shots[0], 0.04));
    }

    [Fact]
    public void Cards_compound_in_this_battle_only()
    {
        using var range = new FiringRange();
        var ice = Staging.Weapon("Ice");
        var (bite, cooldown) = (ice.DMGEffects[0].DMG, ice.Cooldown);
        var weapon = range.Loadout.AddSkill(ice);
        // Each cooldown card takes a tenth off what the last one left, so 0.9 * 0.9 = 0.81 and not
        // 0.8. The passive damage value is a whole factor instead: 3 triples it.
        foreach (var (type, value) in new[] { (MultiplyCooldown, 0.1f), (MultiplyCooldown, 0.1f), (MultiplyPassiveDMG, 3) })
        {
            weapon.ApplySkillCard(CardWith(type, value));
        }

        Assert.Equal(cooldown * 0.81, weapon.BulletData.Cooldown, 1e-4);
        Assert.Equal(bite * 3, weapon.BulletData.DMGEffects[0].DMG);
        // Adding the same record again must give the authored figure, so cards may change only the
        // weapon's own data.
        Assert.Equal(bite, range.Loadout.AddSkill(ice).BulletData.DMGEffects[0].DMG);
    }

    /// <summary>
    /// At level 2 the damage shares sum to 1, so 50 * 2 * 2 = 200, where compounding would give
    /// 225. Two halves of penetration make one whole, while a single half at level 1 adds nothing.
    /// Levels past the table count as its last, and negative ones as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1, 2)]
    [InlineData(1, 150, 1, 2)]
    [InlineData(2, 200, 2, 1.5)]
    [InlineData(int.MaxValue, 200, 2, 1.5)]
    [InlineData(-7, 100, 1, 2)]
    public void Book_levels_add_up_before_they_apply(int level, float dmg, int penetration, float cooldown)
    {
        using var range = new FiringRange(game => game.Holding(ProgressKeys.SkillLevel["Ice"], level));
        var table = new SkillUpgradeData
        {
            OpenLvl = 1,
            ShowingTypes = [MultiplyDMG, AddPenetration, MultiplyCooldown],
            SkillLevelUpgrade =
            [
                new() { Effects = [Effect(MultiplyDMG, 0.5f), Effect(AddPenetration, 0.5f)] },
                new() { Effects = [Effect(MultiplyDMG, 0.5f), Effect(AddPenetration, 0.5f), Effect(MultiplyCooldown, 0.25f)] },
            ],
        };

        var ice = Staging.Weapon("Ice") with { DMG = 50, PenetrationCount = 1, Cooldown = 2, UpgradeData = table };
        var data = range.Loadout.AddSkill(ice, dmgMultiplyer: 2).BulletData;

        Assert.Equal((dmg, penetration, cooldown), (data.DMG, data.PenetrationCount, data.Cooldown));
    }

    [Fact]
    public void Equipment_helps_every_weapon_and_talents_reach_their_owners()
    {
        // Filled in by the callback, so it holds the real figure only once the range is built.
        var bonus = 0;
        using var range = new FiringRange(game =>
        {
            var item = Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder)[0];
            SaveController.SaveEquipment([new EquipmentInstanceData { Id = "piece", EquipmentItemId = item.Id, Rarity = 1 }]);
            SaveController.SetActiveItem("piece", item.Type);
            bonus = item.DMG * 2;
            game.Holding(ProgressKeys.TalentLevel, 999);
        });
        range.Game.Take("Ice");

        // Both weapons gain the equipment's percentage; the first gains 55 points more, added to
        // the bonus before it multiplies.
        Assert.All(
            range.Loadout.Skills.Zip([55 + bonus, bonus]),
            pair => Assert.Equal(1 + (pair.Second / 100f), pair.First.BulletData.DMG / pair.First.SkillData.DMG, 1e-4));

        var castle = range.Game.Find<CastleEntity>();
        // Damaged first, so that a cap on health cannot hide the gain of 2.
        castle.Damage(100);
        var health = int.Parse(range.Game.Screen.TextsOf("Health")[0]);
        GameSessionController.Instance.LvlUp();
        Assert.Equal([$"{health + 2}"], range.Game.Screen.TextsOf("Health"));
        Assert.Contains(Staging.Card("Warden's Oath"), range.Game.Find<SkillsGenerator>().AvailableCards);
    }

    [Fact]
    public void Every_weapon_fires_and_is_heard_even_without_a_slot()
    {
        using var game = new Driver().LaunchEmptyField();
        game.Take(Staging.Cards.Where(card => card.OpensSkill)).Place("Walker", 1, 0, healthFactor: 1000);

        game.Wait(3);

        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.Equal(7, game.Find<SkillsSystem>().Skills.Count);
        Assert.All(game.Find<SkillsSystem>().Skills, weapon =>
        {
            Assert.True(weapon.DamageDealt > 0);
            Assert.Contains(weapon.SkillData.Sound!.Clips, clip => game.Audio.Heard.ContainsKey(clip.Name));
        });
    }

    [Fact]
    public void The_slots_sweep_runs_in_battle_time()
    {
        using var range = new FiringRange();
        range.Loadout.AddSkill(Staging.Weapon("Lightning") with { Cooldown = 4 });
        var sweep = SkillsGameplayUI.Instance.Node.Children[1].Find<Meter>()!;
        range.Dummy(0, 0);

        // One second of a 4 second cooldown leaves 0.75. Had the two paused seconds counted, 0.25
        // would be left.
        range.Game.WaitUntil(() => sweep.Value > 0, "the cooldown").Wait(1).Tap("Pause").Wait(2);

        Assert.Equal(0.75, sweep.Value, 0.02);
    }

    [Fact]
    public void A_blasts_figure_that_is_not_what_it_deals_is_refused()
    {
        using var game = new Driver();
        var mortar = Staging.Weapon("Mortar");
        var lagging = mortar.UpgradeData with
        {
            ShowingTypes = [MultiplyDMG, MultiplyExploseDMG],
            SkillLevelUpgrade = [new() { Effects = [Effect(MultiplyDMG, 0.2f), Effect(MultiplyExploseDMG, 0.1f)] }],
        };

        Assert.Contains(": ExploseDMG: ", FaultOf(mortar with { DMG = mortar.DMG + 1 }));
        Assert.Contains(": ExploseDMG: ", FaultOf(Staging.Weapon("Ice") with { ExploseDMG = 1 }));
        Assert.Contains(": SkillLevelUpgrade: ", FaultOf(lagging));

        static string FaultOf(IChecked record)
        {
            // Fresh resources for each record keep the faults apart, and Assert.Single demands
            // exactly one.
            var resources = new Resources(AppContext.BaseDirectory);
            record.Check(resources.Check("Weapon"));
            return Assert.Single(Assert.Throws<ContentException>(resources.ThrowIfBroken).Errors);
        }
    }

    private static SkillCardEffect Effect(SkillCardEffectType type, float value) => new() { Type = type, Value = value };

    /// <summary>
    /// The card's own effects are replaced in a copy, so the staged card stays as it was.
    /// </summary>
    private static SkillCard CardWith(SkillCardEffectType type, float value) =>
        Staging.Card("Deep Frost") with { CardEffects = [Effect(type, value)] };
}
