/*
 * Builds the node trees of the skill book and connects them to their components. Popup makes the
 * upgrade panel, and Page takes that panel and makes the scrolling grid, with one cell per weapon
 * and a summary card at the end. The parts that change are created here empty and handed to the
 * components, which fill them from the save. Button presses are also wired here, once per built
 * control.
 */
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.SkillBook;

internal static class SkillBookLayout
{
    private const float CellWidth = 324;
    private const float CellHeight = 440;
    private const float Gap = 24;

    private static UpgradeLevelConfig Prices => Config.Load<UpgradeLevelConfig>(UpgradeLevelConfig.SkillsPath);

    public static SkillsBookSection Page(SkillsUpgradePanel panel)
    {
        var skills = Config.Load<SkillsContainer>(SkillsContainer.Path).Skills;
        // Cells are made in the order of the skills, and the section pairs the two lists by
        // position, so neither may be reordered alone.
        var cells = skills.Select(Cell).ToArray();
        var bonus = new Label(Theme.Caption(84, Theme.Gold)).Named("Bonus");
        var grid = new Grid(columns: 3, Gap) { Padding = new Insets(0, 16, 0, 30) }
            .With([.. cells.Select(cell => cell.Node), Summary(bonus)]);
        return new ScrollView(grid).Fill().Attach(new SkillsBookSection(bonus, cells, skills, Prices, panel));
    }

    public static SkillsUpgradePanel Popup()
    {
        var content = new Column(30) { Padding = new Insets(14, 10, 14, 16) };
        var popup = new Popup("SkillPanel", "", content);
        var icon = new Image().Sized(200);
        // The sheet shares nodes with the tree: the icon sits inside the medallion and the name is
        // the ribbon's title, so the panel changes what is on screen by writing to the sheet.
        var sheet = new SkillsUpgradePanel.Sheet(
            Name: popup.Ribbon.Title,
            icon,
            Level: new Label(Theme.Caption(52, Theme.Gold)),
            Rows: new Column(14),
            new Flourish(Medallion(Theme.Blue, 270).With(icon)));

        var price = new PriceView();
        var upgrade = new ChunkyButton("Upgrade", Tone.Gold, "Upgrade", "ui/arrow-up").Sized(440, 128);
        // As tall as the button, 128, because the panel shows one or the other in the same place.
        var shortage = new Label("Not enough coins or material", Theme.Caption(38, Theme.Muted)).Sized(800, 128);
        var forms = new SkillsUpgradePanel.Forms(
            BelowTop: new Column(32).With(price, upgrade, shortage),
            AtTop: new IconLabel("ui/star", "Max level", 56),
            price,
            upgrade,
            shortage);
        // Both feet are added to the column; the panel's UpdateState leaves one of them active,
        // depending on whether a next level exists.
        content.With(sheet.Flourish, sheet.Level, sheet.Rows, forms.BelowTop, forms.AtTop);

        var panel = popup.Attach(new SkillsUpgradePanel(popup, sheet, forms, StatRow, Prices));
        upgrade.Clicked += panel.Upgrade;
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }

    private static Box Medallion(Color color, float size) => Panels.Card(color, size).Sized(size);

    private static SkillBookItem Cell(SkillData skill)
    {
        var icon = new Image().Sized(160);
        var level = new Label(Theme.Caption(40, Theme.Gold)).At(0, 106);
        var progress = new Bar(Theme.Green).Sized(230, 44).At(22, 168);
        // Looked up by the weapon's name, so every skill needs a material asset of the same name
        // under SkillMaterialsPath.
        var material = Config.Load<RewardType>($"{RewardGenerator.SkillMaterialsPath}/{skill.SkillName}");
        var open = Panels.Card(Theme.Raised, 36).Fill().With(
            Medallion(Theme.Blue, 210).At(0, -34).With(icon),
            level,
            progress,
            new Image(material.Icon).Sized(76).At(-108, 164));

        var openingLevel = new Label(Theme.Caption(40)).At(0, -2);
        // The locked form's picture is set here for good, whereas the open form's icon is left for
        // SkillBookItem.Init.
        var locked = Panels.Card(Theme.Night, 36).Fill().With(
            Medallion(Theme.Deep, 210).At(0, -34).With(new Image(skill.Icon).Sized(160).Faded(0.3f), Marks.Lock(size: 96)),
            new Row(12).At(0, 142).With(
                new Label("Opens at\nlevel", Theme.Note(30)),
                new Image("ui/level-badge").Sized(100).With(openingLevel)));

        // The name hangs on the button rather than on either form, so it stays visible whether the
        // weapon is open or locked.
        var button = new PlainButton(skill.SkillName).Sized(CellWidth, CellHeight)
            .With(open, locked, new Label(skill.SkillName, Theme.Caption(42)).At(Anchor.Top, 0, 18));
        var cell = button.Attach(new SkillBookItem(
            button, new SkillBookItem.OpenForm(open, icon, level, progress), new SkillBookItem.LockedForm(locked, openingLevel)));
        button.Clicked += cell.Select;
        return cell;
    }

    /// <summary>
    /// Two cells wide including the gap between them: 2 * 324 + 24 = 672. It has to follow a change
    /// of CellWidth or Gap.
    /// </summary>
    private static Box Summary(Label bonus) => Panels.Card(Theme.Panel, 36).Sized((2 * CellWidth) + Gap, CellHeight).With(
        new Image("menu/skill-book").Sized(230).At(-180, -66),
        new Column(0).At(126, -66).With(new Label("Mastery", Theme.Caption(48)), bonus),
        new Label("A weapon keeps its levels in every battle. Tap one to raise it.", Theme.Note(34)).Sized(600, 110).At(0, 136));

    /// <summary>
    /// Serves as the panel's row template: each call returns a fresh row, whose texts are filled in
    /// by the panel.
    /// </summary>
    private static SkillUpgradeStatsItem StatRow()
    {
        var name = new Label(Theme.Caption(42, Theme.Muted)).At(Anchor.Left, 36);
        var value = new Label(Theme.Caption(46)).At(Anchor.Right, -260);
        var increase = new Label(Theme.Caption(42, Theme.Green)).At(Anchor.Right, -36);
        return Panels.Well().Sized(820, 100).With(name, value, increase).Attach(new SkillUpgradeStatsItem(name, value, increase));
    }
}
