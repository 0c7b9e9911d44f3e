/*
 * Checks weapon upgrades, from the figures on a card to the purchase itself. The first tests call
 * SkillStat.Of on made-up or shipped data without opening a menu; the others seed the save, open
 * the Skills page and press its nodes. Stored levels count from zero while the screen counts from
 * one, and Prices is indexed by the stored level, so Prices[4] pays for the step from 4 to 5.
 */
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.SkillBook;
using Wallwarden.Game.Progression.Upgrading;
using static Wallwarden.Game.Battle.Weapons.SkillCardEffectType;

namespace Wallwarden.Tests.Game.Progression;

public sealed class SkillBookTests
{
    private static IReadOnlyList<EquipmentLevel> Prices => Config.Load<UpgradeLevelConfig>(UpgradeLevelConfig.SkillsPath).Levels;

    private static IReadOnlyList<SkillData> Skills => Config.Load<SkillsContainer>(SkillsContainer.Path).Skills;

    /// <summary>
    /// Gains apply to the base value and do not compound: damage 30 with 0.5 gained shows 30 * 1.5
    /// = 45, and the next 0.1 adds 30 * 0.1 = 3.00, not 4.50. Cooldowns shrink, 2 * 0.75 = 1.5, so
    /// their change has a minus. Values show at most one decimal, 4.44 as 4.4, but increases show
    /// two, so a step of 0.04 stays visible. A gain of zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(MultiplyDMG, 0.5f, 0.1f, "Damage", "45", "+ 3.00")]
    [InlineData(MultiplyDMG, 0.07f, 0, "Damage", "32.1", "")]
    [InlineData(MultiplyExploseDMG, 1, 0.25f, "Explose", "16", "+ 2.00")]
    [InlineData(AddPenetration, 1, 2, "Pen", "4", "+ 2.00")]
    [InlineData(MultiplyDuration, 0.11f, 0.1f, "Duration", "4.4", "+ 0.40")]
    [InlineData(MultiplyCooldown, 0.25f, 0.1f, "CD", "1.5", "- 0.20")]
    [InlineData(MultiplyCooldown, 0.25f, 0.02f, "CD", "1.5", "- 0.04")]
    public void The_increase_is_the_real_difference_to_the_next_level(
        SkillCardEffectType type, float gained, float next, string name, string value, string increase)
    {
        using var game = new Driver();
        // Level 1 means that the first row is already gained and the second is the next purchase.
        var table = new SkillUpgradeData { OpenLvl = 1, ShowingTypes = [type], SkillLevelUpgrade = [Row(gained), Row(next)] };
        var skill =
            Skills[0] with { DMG = 30, ExploseDMG = 8, PenetrationCount = 3, Duration = 4, Cooldown = 2, UpgradeData = table };

        Assert.Equal(new SkillStat(name, value, increase), SkillStat.Of(skill, type, level: 1, hasNextLevel: true));

        SkillUpgrade Row(float amount) => new() { Effects = [new SkillCardEffect { Type = type, Value = amount }] };
    }

    /// <summary>
    /// Guards the shipped configuration: for each weapon and each priced level, at least one of the
    /// listed figures must change, or players would pay for no visible gain.
    /// </summary>
    [Fact]
    public void Every_level_that_is_sold_improves_its_weapon()
    {
        using var game = new Driver();

        Assert.All(Skills, skill => Assert.All(Enumerable.Range(0, Prices.Count), level => Assert.Contains(
            skill.UpgradeData.ShowingTypes, type => SkillStat.Of(skill, type, level, hasNextLevel: true).Increase.Length > 0)));
    }

    [Fact]
    public void A_level_spends_the_price_that_it_shows()
    {
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.SkillLevel["Ice"], 4);
        var (coins, material) = (Prices[4].MoneyCost, Prices[4].MaterialCost);
        // The odd leftovers, 7 coins and 1 material, show that exactly the displayed price is
        // taken.
        Open(game.Holding(WalletKeys.Money, coins + 7).Holding(WalletKeys.Material["Ice"], material + 1)).Tap("SkillsPage/Ice");
        Assert.Equal([$"{coins + 7}/{coins}"], game.Screen.TextsOf("SkillPanel/Coins"));
        Assert.Equal([$"{material + 1}/{material}"], game.Screen.TextsOf("SkillPanel/Material"));

        game.Tap("SkillPanel/Upgrade");

        Assert.Equal((5, 7, 1), Holdings());
        Assert.False(game.Screen.Shows("SkillPanel/Upgrade"));
        Assert.Contains("Lvl.6", game.Screen.TextsOf("SkillsPage/Ice"));
        Assert.Equal(["+2.5%"], game.Screen.TextsOf("SkillsPage/Bonus"));
    }

    /// <summary>
    /// The panel opens while the weapon is affordable, then one currency is emptied behind its
    /// back. The press must read the wallet again; it may neither raise the level nor take the
    /// other currency.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 50)]
    [InlineData(true, 5000, 0)]
    public void The_price_is_checked_again_at_the_press(bool emptiesMaterial, int coins, int material)
    {
        using var game = Open(new Driver().HavingWon(1).Holding(WalletKeys.Money, 5000).Holding(WalletKeys.Material["Ice"], 50)).Tap("SkillsPage/Ice");

        game.Holding(emptiesMaterial ? WalletKeys.Material["Ice"] : WalletKeys.Money, 0).Tap("SkillPanel/Upgrade");

        Assert.Equal((0, coins, material), Holdings());
    }

    /// <summary>
    /// Level 15 is the last one and appears as Lvl.16. A stored value far beyond it must be limited
    /// before one is added, since int.MaxValue + 1 overflows.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(int.MaxValue)]
    public void The_highest_level_shows_its_figures_and_sells_nothing(int level)
    {
        using var game = new Driver().HavingWon(1).Holding(ProgressKeys.SkillLevel["Ice"], level)
            .Holding(WalletKeys.Money, 99_999).Holding(WalletKeys.Material["Ice"], 999);

        var texts = Open(game).Tap("SkillsPage/Ice").Screen.TextsOf("SkillPanel");

        Assert.Superset(new HashSet<string> { "Ice", "Lvl.16", "Damage", "Max level" }, texts.ToHashSet());
        // The list pattern matches any text that begins with a plus or minus, which is how
        // increases are written; none may appear at the top level.
        Assert.DoesNotContain(texts, text => text is "Upgrade" or ['+' or '-', ..]);
    }

    [Fact]
    public void A_weapon_opens_as_soon_as_the_account_reaches_its_level()
    {
        using var game = Open(new Driver().HavingWon(1).Holding(ProgressKeys.Level, 2));
        Assert.True(game.CanTap("SkillsPage/Lightning"));
        Assert.False(game.CanTap("SkillsPage/Ram"));
        Assert.Contains("3", game.Screen.TextsOf("SkillsPage/Ram"));

        // Leaving for Talents and coming back is enough for the page to read the new account
        // level, with no relaunch.
        game.Tap("Talents").Holding(ProgressKeys.Level, 3).Tap("Skills");

        Assert.True(game.CanTap("SkillsPage/Ram"));
    }

    /// <summary>
    /// Even the lowest possible integer must not lock the starting weapon, or a broken save would
    /// leave nothing to use.
    /// </summary>
    [Fact]
    public void A_damaged_account_level_leaves_the_first_weapons_open()
    {
        using var game = Open(new Driver().HavingWon(1).Holding(ProgressKeys.Level, int.MinValue));

        Assert.True(game.CanTap("SkillsPage/Firearm"));
    }

    private static Driver Open(Driver game) => game.LaunchToMenu().Tap("Sections/Upgrades").Tap("Skills");

    /// <summary>
    /// Reads the saved values and not the screen, so a label that updates without a real purchase
    /// cannot satisfy the tests.
    /// </summary>
    private static (int Level, int Coins, int Material) Holdings() =>
        (SaveController.GetSkillLvl("Ice"), SaveController.GetMoney(), SaveController.GetMaterial("Ice"));
}
