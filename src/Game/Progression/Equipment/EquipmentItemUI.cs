/*
 * Shows one piece of equipment and reacts to its press. Init must come before any other use, since
 * it supplies the item, the piece and the colour; a press then opens the piece in the equipment
 * panel through ActiveEquipmentController.
 */
using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Game.Progression.Equipment;

/// <summary>The one card of a piece of equipment. It works with any of its parts missing.</summary>
public sealed class EquipmentItemUI : Component
{
    private int _rarityLevel;
    private bool _isActive;

    public Box? CardBackground { get; init; }

    public Image? IconImage { get; init; }

    public Image? TypeIconImage { get; init; }

    public Box? TypeIconFrame { get; init; }

    public IReadOnlyList<Color> RarityColors { get; init; } = Theme.Rarities;

    public Button? Button { get; init; }

    /// <summary>
    /// Throws until Init has run, as InstanceData does, so a card used too early fails at once
    /// instead of passing on a null.
    /// </summary>
    public EquipmentItemData Data { get => field ?? throw NotSetUp(); private set; }

    public EquipmentInstanceData InstanceData { get => field ?? throw NotSetUp(); private set; }

    /// <param name="isActive">Whether the card stands for an equipped slot.</param>
    public void Init(EquipmentItemData data, EquipmentInstanceData instanceData, bool isActive)
    {
        (Data, InstanceData, _isActive) = (data, instanceData, isActive);
        // Keeps the index inside the colours: with five of them, a rarity of 7 takes the last, 4.
        // An empty list makes Math.Clamp throw, its maximum being -1.
        _rarityLevel = Math.Clamp(instanceData.Rarity, 0, RarityColors.Count - 1);
        Node.Name = data.Name;

        RarityLook.Paint(GetCurrentColor(), CardBackground, TypeIconFrame, TypeIconImage);
        IconImage?.Sprite = data.Icon;
        TypeIconImage?.Sprite = data.TypeIcon;
        // EquipmentCardList sets its own press after Init, an order it needs because this line
        // would otherwise replace it.
        Button?.SetAction(SelectItem);
    }

    public Color GetCurrentColor() => RarityColors[_rarityLevel];

    public void SelectItem()
    {
        ActiveEquipmentController.Instance.SelectItem(InstanceData, _isActive);
        // The press moves the tutorial on only while it stands at the equipment stage; at other
        // times it just opens the panel.
        if (TutorialController.Instance.CurrentStage == MenuTutorial.Equipment)
        {
            TutorialController.Instance.ShopNextStep();
        }
    }

    public void SetActiveEquipment() => ActiveEquipmentController.Instance.SetActiveEquipment(InstanceData.Id, Data.Type);

    private static InvalidOperationException NotSetUp() => new("The card shows no piece yet.");
}
