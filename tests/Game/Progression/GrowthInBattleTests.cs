using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Weapons;

namespace Wallwarden.Tests.Game.Progression;

/// <summary>What is bought by taps in the menu is felt in the next battle.</summary>
public sealed class GrowthInBattleTests
{
    [Theory]
    [InlineData("", 1, 3000)]
    [InlineData("Sections/Gear, Inventory/Piece, Equip", 1.16, 3000)]
    [InlineData("Sections/Gear, Inventory/Piece, Equip, WeaponSlot/Piece, PiecePanel/Upgrade, PiecePanel/Close", 1.24, 3000)]
    [InlineData("Sections/Upgrades, Talent5/Node, Learn", 1.05, 3000)]
    [InlineData("Sections/Upgrades, Skills, SkillsPage/Firearm, SkillPanel/Upgrade, SkillPanel/Close", 1.1, 3000)]
    [InlineData("Sections/Upgrades, Castle, CastlePage/Upgrade", 1, 3050)]
    public void A_purchase_changes_the_first_hit_or_the_castles_health(string taps, double damageFactor, float health)
    {
        using var game = new Driver().HavingWon(1).Owning(("War Axe", 1)).Holding("TalentLvl", 5).Holding("Money", 9000)
            .Holding("MaterialWeapon", 9).Holding("MaterialTalent", 9).Holding("MaterialFirearm", 9).Holding("MaterialCastle", 9)
            .LaunchToMenu();
        foreach (var control in taps.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            game.Tap(control);
        }

        game.TryTap("Sections/Battle");
        game.Tap("Play").WaitForScene(SceneNames.BattleField);
        Assert.Equal(health, game.Find<CastleEntity>().Health);

        var firearm = game.Find<SkillsSystem>().Skills[0];
        game.WaitUntil(() => firearm.DamageDealt > 0, "the first hit", timeoutSeconds: 60);
        Assert.Equal(firearm.SkillData.DMG * damageFactor, firearm.DamageDealt, tolerance: 0.01);
    }
}
