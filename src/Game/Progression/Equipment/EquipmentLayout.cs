/*
 * Builds the equipment section and wires its parts together. The constructor makes the inventory
 * card and the stage, puts both in the section, and gathers the piece's pop-up and the merge menu
 * under Popups. Stage hands the slots, the damage label, the pop-up and the warden's flourish to
 * an ActiveEquipmentController, while the inventory manager gets its cards and the pieces loaded
 * from config. The pop-up and the merge menu come from field initialisers, so they exist before
 * the constructor's body uses them.
 */
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Progression.Merging;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Equipment;

/// <summary>The equipment section: the warden between his six slots, and the inventory below him.</summary>
internal sealed class EquipmentLayout
{
    /// <summary>
    /// Serves both as the stage's height and as the inventory card's top inset, so that the two
    /// keep meeting when it changes.
    /// </summary>
    private const float StageHeight = 760;
    private const float SlotSize = 184;

    /// <summary>
    /// Each track ends on the value it starts with, so the loop restarts without a jump.
    /// </summary>
    private static readonly ClipSet Breathing = new()
    {
        Default = new Clip(
            2.8f,
            new Track(Channel.ScaleY, 1, 1.015f, 1),
            new Track("head", Channel.Rotation, -1.5f, 1.5f, -1.5f),
            new Track("cape", Channel.ScaleX, 1, 1.06f, 1),
            new Track("rifle", Channel.Rotation, 1, -1.5f, 1))
        { Loops = true },
    };

    private readonly EquipmentPanelLayout _piece = new();
    private readonly EquipmentMergeMenu _merge = MergeLayout.Build();

    public EquipmentLayout(SectionsLayout sections)
    {
        Inventory = InventoryPanel();
        sections[MainMenuSectionUI.Equipment].With(Stage(), Inventory.Node);
        sections.Controller.OnChangeSection += Inventory.UpdateMenu;
        Popups = new Node().Fill().With(_piece.Panel.Node, _merge.Node);
    }

    public Node Popups { get; }

    public EquipmentInventoryUIManager Inventory { get; }

    public Button EquipButton => _piece.EquipButton;

    private static Column SlotColumn(ActiveEquipmentItem[] slots) => new Column(30).With(slots.Select(slot => slot.Node));

    private static ActiveEquipmentItem Slot(EquipmentType type)
    {
        // The slot's sign comes from the first loaded piece of its type. First throws if there is
        // none, so each type needs at least one piece.
        var sign = Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder).First(item => item.Type == type).TypeIcon;
        var back = new Node().Fill().With(
            new Image(sign) { Color = Theme.Raised }.Sized(96).At(0, -18),
            new Label($"{type}", Theme.Note(28)).At(0, 58));
        var container = new Node().Fill();
        return new Box(Theme.Outlined(Theme.Deep, 46)).Named($"{type}Slot").Sized(SlotSize + 20).With(back, container)
            .Attach(new ActiveEquipmentItem(back, container, () => EquipmentCardLayout.Card(SlotSize, isPressable: true)));
    }

    private Node Stage()
    {
        // GetValues sorts by the members' numbers, so Weapon, Armor and Helmet fill the left
        // column and Boots, Accessory and Trinket the right. The split is fixed at three, so a
        // seventh type would lengthen the right column.
        var slots = Enum.GetValues<EquipmentType>().Select(Slot).ToArray();
        var warden = new Flourish(new Figure(Config.Sprite("castle/warden-front"), Breathing), sound: "equip").At(0, -62);
        var damage = new Label(Theme.Caption(48, Theme.Gold)).Named("Total");

        return new Node().Sized(Canvas.Width, StageHeight).At(Anchor.Top).With(
            Panels.Sunburst(860, Theme.Cyan.Faded(0.16f)).At(0, -40),
            new Image("castle/pedestal").At(0, 214),
            warden,
            SlotColumn(slots[..3]).At(Anchor.Left, 40),
            SlotColumn(slots[3..]).At(Anchor.Right, -40),
            Panels.Pill(EquipmentCardLayout.DamageBonus(damage)).At(Anchor.Bottom, 0, -14))
            .Having(new ActiveEquipmentController(slots, damage, _piece.Panel, warden));
    }

    private EquipmentInventoryUIManager InventoryPanel()
    {
        var merge = new ChunkyButton("Merge", Tone.Gold, "Merge", "ui/merge").Sized(300, 100).At(Anchor.TopRight, -28, 18);
        merge.Clicked += _merge.Open;
        var list = Panels.Well().Named("Inventory").Fill(20, 132, 20, 16);
        var cards = EquipmentCardLayout.List(list, cardSize: 176, "No spare gear.\nWin battles and open chests to find more.");

        return Panels.Card(Theme.Panel, 44).Fill(16, StageHeight, 16, 30)
            .With(new Label("Inventory", Theme.Caption(52)).At(Anchor.TopLeft, 44, 36), merge, list)
            .Attach(new EquipmentInventoryUIManager(cards, Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder)));
    }
}
