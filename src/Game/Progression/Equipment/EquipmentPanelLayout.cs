/*
 * Lays out the piece's pop-up and makes the EquipmentPanel that drives it. Sheet fills the upper
 * well and Forms the three lower halves; both add their nodes to the pop-up's body while they
 * collect them for the panel. Panel has no value until both have returned, so the upgrade and
 * unequip buttons reach it through lambdas that read it when pressed.
 */
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Equipment;

/// <summary>A piece's pop-up.</summary>
internal sealed class EquipmentPanelLayout
{
    private const float SheetHeight = 320;

    private readonly Popup _popup = new("PiecePanel", "", 920, 850);

    public EquipmentPanelLayout()
    {
        // GetNames sorts by the members' numbers, the order in which EquipmentPanel indexes the
        // materials. Each slot needs a RewardType stored under its own name.
        var materials = Enum.GetNames<EquipmentType>()
            .Select(slot => Config.Load<RewardType>($"{RewardGenerator.EquipmentMaterialsPath}/{slot}"));
        var prices = Config.Load<UpgradeLevelConfig>(UpgradeLevelConfig.SlotsPath);
        Panel = _popup.Attach(new EquipmentPanel(_popup, Sheet(), Forms(), prices, [.. materials]));
        // A method group takes its target at once, so this line and the next must follow the
        // assignment of Panel.
        _popup.CloseButton.Clicked += Panel.Close;
        EquipButton.Clicked += Panel.Equip;
    }

    public EquipmentPanel Panel { get; }

    public Button EquipButton { get; } = new ChunkyButton("Equip", Tone.Green, "Equip").Sized(440, 128);

    private static Label Note(string text, float height) => new Label(text, Theme.Note(34)).Sized(820, height);

    private EquipmentPanel.Sheet Sheet()
    {
        var card = EquipmentCardLayout.Card(240);
        var flourish = new Flourish(card.Node).At(Anchor.Left, 40);
        var level = new Label(Theme.Caption(54));
        var damage = new Label(Theme.Caption(48, Theme.Gold)).Named("Damage");
        _popup.Body.Add(Panels.Well().Sized(848, SheetHeight).At(Anchor.Top)).With(
            new Column(30).At(140, 0).With(level, EquipmentCardLayout.DamageBonus(damage)),
            flourish);
        return new EquipmentPanel.Sheet(_popup.Ribbon.Title, level, damage, card, flourish);
    }

    private EquipmentPanel.Forms Forms()
    {
        var price = new PriceView();
        var upgrade = new ChunkyButton("Upgrade", Tone.Gold, "Upgrade", "ui/arrow-up").Sized(440, 128);
        upgrade.Clicked += () => Panel.Upgrade();

        return new EquipmentPanel.Forms(
            InInventory: Form(Note("While worn, this piece adds its damage to every weapon on the wall.", 140), EquipButton),
            Equipped: Form(
                Note("The level stays with the slot, whatever it holds.", 48), price, new Row(30).With(Unequip(), upgrade)),
            AtTopLevel: Form(new IconLabel("ui/star", "Max level", 64), Note("This slot is fully upgraded.", 48), Unequip()),
            price,
            upgrade);
    }

    /// <summary>
    /// The three forms share one spot, 320 / 2 + 12 = 172 below the middle, because EquipmentPanel
    /// shows one at a time.
    /// </summary>
    private Column Form(params Node[] rows) => _popup.Body.Add(new Column(32).At(0, (SheetHeight / 2) + 12).With(rows));

    /// <summary>
    /// Makes a new button on each call, as both forms of an equipped piece hold one.
    /// </summary>
    private ChunkyButton Unequip()
    {
        var button = new ChunkyButton("Unequip", Tone.Blue, "Unequip").Sized(320, 128);
        button.Clicked += () => Panel.Unequip();
        return button;
    }
}
