/*
 * Checks the content rules for boss rewards, boss offers and pass ladders. A test loads a valid
 * record, changes it with a with-expression or builds a bad one, and hands it to Faults, which
 * returns the field paths that were reported. The lists are compared whole and in order, so an
 * extra complaint fails a test just as a missing one does.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Events.Boss;
using Wallwarden.Game.Events.BossShop;
using Wallwarden.Game.Events.CurrencyPass;
using Wallwarden.Game.Events.Passes;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Tests.Game.Events;

/// <summary>Each case spoils a shipped record, and names the fields that the validator must then point at.</summary>
public sealed class PassAndBossContentTests
{
    private readonly Resources _shipped = new(AppContext.BaseDirectory);

    private RewardType Equipment => _shipped.Load<RewardType>("Rewards/RandomWeapon");

    [Fact]
    public void Damage_rewards_need_distinct_reachable_thresholds_no_equipment_and_some_boss_coins()
    {
        var config = _shipped.Load<BossFightRewardConfig>(BossFightRewardConfig.Path);
        var (bossCoins, other) = (config.Rewards[0], config.Rewards[1]);

        // The same entry twice repeats a threshold; the next case leaves out the boss coins
        // instead.
        Assert.Equal(["Rewards"], Faults(config with { Rewards = [bossCoins, bossCoins] }));
        Assert.Equal(["Rewards"], Faults(config with { Rewards = [other] }));
        // The threshold is 2147483648, one more than an int can hold.
        Assert.Equal(
            ["DamageThreshold", "Reward"],
            Faults(other with { DamageThreshold = int.MaxValue + 1L, Reward = new LevelRewardEntry(Equipment, 1) }));
    }

    [Fact]
    public void Boss_offers_need_a_kind_each_and_no_equipment()
    {
        var config = _shipped.Load<BossEventShopConfig>(BossEventShopConfig.Path);
        var offer = config.Items[0];

        // The amounts differ but the kind is the same, which is enough to make a duplicate.
        Assert.Equal(["Items"], Faults(config with { Items = [offer, offer with { Amount = 7 }] }));
        Assert.Equal(["Reward", "Price"], Faults(offer with { Reward = Equipment, Price = -1 }));
    }

    [Fact]
    public void Ladders_need_a_step_and_a_reward_for_every_cell_and_only_levels_need_chests()
    {
        var gemPass = _shipped.Load<CurrencyLevelRewardConfig>(CurrencyLevelRewardConfig.Path);
        var levels = _shipped.Load<LevelConfig>(LevelConfig.Path);

        Assert.Equal(["Rewards", "PointsPerLevel"], Faults(new BattlePassConfig { Rewards = [], PointsPerLevel = 0 }));
        Assert.Equal(["EpicConfig"], Faults(gemPass with { EpicConfig = new LevelRewardConfig { Rewards = [] } }));
        // The free track passes as part of the gem pass above, yet is refused as the reward of a
        // level.
        Assert.Equal(["Data[0].Reward"], Faults(levels with { Data = [levels.Data[0] with { Reward = gemPass.FreeConfig }] }));
    }

    private static IEnumerable<string> Faults<T>(T record)
        where T : IChecked
    {
        // A fresh set of resources per call keeps the faults of one case out of the next.
        var resources = new Resources(AppContext.BaseDirectory);
        record.Check(resources.Check("Spoilt"));
        // An error reads as file, field and message parted by a colon and a space, so the second
        // piece is the field.
        return Assert.Throws<ContentException>(resources.ThrowIfBroken).Errors.Select(error => error.Split(": ")[1]);
    }
}
