/*
 * Buys growth in the menu, starts a battle and checks that it arrives there. The field initializer
 * prepares one rich player and launches to the menu for each test case; the test then makes its
 * purchase and calls AssertFirstHitGains, or StartBattle for the castle. Expected gains are
 * computed from the config and not written down, except for the multiples of the item's damage.
 */
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.Castle;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Tests.Game.Progression;

/// <summary>What is bought by taps in the menu is felt in the next battle.</summary>
public sealed class GrowthInBattleTests : IDisposable
{
    private const string Axe = "War Axe";
    /// <summary>
    /// Used both as the stored talent level and as the index of the talent to learn, because level
    /// 5 makes talent 5 the next one on offer.
    /// </summary>
    private const int FirearmTalent = 5;
    private const int Plenty = 100_000;

    private readonly Driver _game = new Driver().HavingWon(1).Owning((Axe, 1)).Holding(ProgressKeys.TalentLevel, FirearmTalent)
        .Holding(WalletKeys.Money, Plenty).Holding(WalletKeys.Material["Weapon"], Plenty).Holding(WalletKeys.Material["Talent"], Plenty)
        .Holding(WalletKeys.Material["Firearm"], Plenty).Holding(WalletKeys.Material["Castle"], Plenty)
        .LaunchToMenu();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void A_worn_piece_and_its_slots_level_strengthen_the_first_hit(int slotLevel, int timesItemDamage)
    {
        _game.Tap("Sections/Gear").Tap("Inventory/Piece").Tap("Equip");
        if (slotLevel > 0)
        {
            _game.Tap("WeaponSlot/Piece").Tap("PiecePanel/Upgrade").Tap("PiecePanel/Close");
        }

        // Gear damage acts as a percentage: 8 doubled is 16, so the firearm hits for 1.16 times
        // its own damage.
        AssertFirstHitGains(Config.Load<EquipmentItemData>($"{EquipmentItemData.Folder}/{Axe}").DMG * timesItemDamage / 100.0);
    }

    [Fact]
    public void A_talent_strengthens_the_first_hit()
    {
        _game.Tap("Sections/Upgrades").Tap($"Talent{FirearmTalent}/Node").Tap("Learn");

        // Only talent 5 is expected to count, so nothing from the levels before it may raise the
        // firearm's damage.
        AssertFirstHitGains(Config.Load<TalentsConfig>(TalentsConfig.Path).Talents[FirearmTalent].Value / 100.0);
    }

    [Fact]
    public void A_skill_level_strengthens_the_first_hit()
    {
        _game.Tap("Sections/Upgrades").Tap("Skills").Tap("SkillsPage/Firearm").Tap("SkillPanel/Upgrade").Tap("SkillPanel/Close");

        AssertFirstHitGains(Staging.Weapon("Firearm").UpgradeData.GetTotalEffectSum(SkillCardEffectType.MultiplyDMG, 0));
    }

    [Fact]
    public void A_castle_level_adds_its_health()
    {
        _game.Tap("Sections/Upgrades").Tap("Castle").Tap("CastlePage/Upgrade");

        StartBattle();

        // The config holds the whole health of a level and not an increase, so it is compared
        // directly.
        Assert.Equal(Config.Load<CastleConfig>(CastleConfig.Path).LevelData[1].CastleHP, _game.Find<CastleEntity>().Health);
    }

    private void StartBattle() => _game.Tap("Sections/Battle").Tap("Play").WaitForScene(SceneNames.BattleField);

    private void AssertFirstHitGains(double share)
    {
        StartBattle();
        var firearm = _game.Find<SkillsSystem>().Skills[0];
        // Stops at the first damage, since DamageDealt adds up and a second hit would spoil the
        // comparison.
        _game.WaitUntil(() => firearm.DamageDealt > 0, "the first hit", timeoutSeconds: 60);

        // Guards the next check, which would also pass without any gain if the config gave a share
        // of 0.
        Assert.True(firearm.DamageDealt > firearm.SkillData.DMG);
        Assert.Equal(firearm.SkillData.DMG * (1 + share), firearm.DamageDealt, tolerance: 0.01);
    }
}
