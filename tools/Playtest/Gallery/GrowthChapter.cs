/*
 * Photographs equipment, talents, skills and the castle for a beginner who can afford little and
 * for a veteran. The veteran is split over two games, one for gear and one for upgrades, each
 * prepared by writing saved values before the menu is launched. From there on, taps lead from one
 * picture to the next, so a step that is moved or dropped leaves the later ones on the wrong
 * screen.
 */
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Playtest.Gallery;

/// <summary>Equipment, talents, the skill book and the castle.</summary>
internal static class GrowthChapter
{
    /// <summary>
    /// Given as the wait after a tap, in seconds, so that the picture catches the effect of an
    /// upgrade or merge while it still plays.
    /// </summary>
    private const double MidFlourish = 0.2;

    public static void Take(Album album)
    {
        Beginner(album);
        VeteransGear(album);
        VeteransUpgrades(album);
    }

    private static void Beginner(Album album)
    {
        using var game = album.NewGame().HavingWon(1).LaunchToMenu();
        album.Take(game.Tap("Sections/Gear"), "gear-new");
        album.Take(game.Tap("Merge"), "merge-new");
        album.Take(game.Tap("MergePanel/Close").Tap("Sections/Upgrades"), "talents-new");
        album.Take(game.Tap("Talent0/Node"), "talent-too-dear");
        album.Take(game.Tap("Skills"), "skills-new");
        album.Take(game.Tap("SkillsPage/Firearm"), "skill-too-dear");
        album.Take(game.Tap("SkillPanel/Close").Tap("Castle"), "castle-new");
    }

    private static void VeteransGear(Album album)
    {
        // The two slot levels serve different pictures: the weapon at 7 still has an upgrade to
        // buy, while the armor at 19 shows the top level.
        using var game = album.NewGame().HavingWon(6).OwningAssorted(500)
            .Holding(WalletKeys.Money, 128_450).Holding(WalletKeys.Material["Weapon"], 40)
            .Holding(EquipmentKeys.SlotLevel[EquipmentType.Weapon], 7).Holding(EquipmentKeys.SlotLevel[EquipmentType.Armor], 19);
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            // Puts one item in each slot before the launch, so that the menu shows them worn. The
            // item's number is three times the slot's value plus 2: slot 0 wears item 2 and slot 1
            // wears item 5.
            SaveController.SetActiveItem($"{((int)slot * 3) + 2}", slot);
        }

        album.Take(game.LaunchToMenu().Tap("Sections/Gear"), "gear-advanced");
        album.Take(game.Tap("Inventory/Piece"), "piece-spare");
        album.Take(game.Tap("Equip").Tap("WeaponSlot/Piece"), "piece-equipped");
        album.Take(game.Tap("PiecePanel/Upgrade", MidFlourish), "piece-upgraded");
        album.Take(game.Tap("PiecePanel/Close").Tap("ArmorSlot/Piece"), "piece-top-level");
        album.Take(game.Tap("PiecePanel/Close").Tap("Merge").Tap("Pieces/Piece"), "merge-begun");
        // With the tap that began the merge, these make three pieces, after which it can be
        // confirmed.
        album.Take(game.Tap("Pieces/Piece").Tap("Pieces/Piece"), "merge-ready");
        album.Take(game.Tap("Confirm", MidFlourish), "merge-done");
    }

    private static void VeteransUpgrades(Album album)
    {
        // The levels are chosen to reach each state: talent level 9 makes Talent9 the next to
        // learn, Firearm at 15 is at its top, Mortar at 5 has the means to rise, and the castle at
        // 19 is one upgrade short of its top.
        using var game = album.NewGame().HavingWon(6).Holding(WalletKeys.Money, 128_450).Holding(ProgressKeys.Level, 7)
            .Holding(ProgressKeys.TalentLevel, 9).Holding(WalletKeys.Material["Talent"], 60)
            .Holding(ProgressKeys.SkillLevel["Firearm"], 15).Holding(ProgressKeys.SkillLevel["Ice"], 3).Holding(WalletKeys.Material["Ice"], 2)
            .Holding(ProgressKeys.SkillLevel["Mortar"], 5).Holding(WalletKeys.Material["Mortar"], 30)
            .Holding(ProgressKeys.CastleLevel, 19).Holding(WalletKeys.Material["Castle"], 25)
            .LaunchToMenu();
        album.Take(game.Tap("Sections/Upgrades"), "talents-advanced");
        album.Take(game.Tap("Talent9/Node"), "talent-ready");
        album.Take(game.Tap("Learn").Tap("Talent9/Node"), "talent-learned");
        album.Take(game.Tap("Skills"), "skills-advanced");
        album.Take(game.Tap("SkillsPage/Mortar"), "skill-ready");
        album.Take(game.Tap("SkillPanel/Close").Tap("SkillsPage/Firearm"), "skill-top-level");
        album.Take(game.Tap("SkillPanel/Close").Tap("Castle"), "castle-ready");
        album.Take(game.Tap("CastlePage/Upgrade", MidFlourish), "castle-top-level");
        // The talent level is written to the save, so the menu is launched again to show it.
        album.Take(game.Holding(ProgressKeys.TalentLevel, 20).LaunchToMenu().Tap("Sections/Upgrades"), "talents-complete");
    }
}
