using Wallwarden.Game.Core.Sections;

namespace Wallwarden.Game.Progression.Equipment;

/// <summary>Lists every owned piece that is not equipped. No card is made before the section's first visit.</summary>
public sealed class EquipmentInventoryUIManager(EquipmentCardList uiItems, IReadOnlyList<EquipmentItemData> allEquipments)
    : Singletone<EquipmentInventoryUIManager>
{
    private readonly EquipmentCardList _uiItems = uiItems;
    private readonly IReadOnlyList<EquipmentItemData> _allEquipments = allEquipments;
    private HashSet<string> _equipmentIds = [];
    private bool _inited;

    public Node Container => _uiItems.Container;

    /// <summary>The press of the card that heads the list, if there is one.</summary>
    public Button? FirstCard => Container.Children is [var first, ..] ? first.Get<EquipmentItemUI>()?.Button : null;

    /// <param name="index">The section that the menu has changed to.</param>
    public void UpdateMenu(int index)
    {
        if (index != MainMenuSectionUI.Equipment)
        {
            return;
        }

        if (_inited)
        {
            UpdateEquipmentList();
        }
        else
        {
            LoadAndCreateUI();
            _inited = true;
        }
    }

    /// <summary>Builds the list afresh, which also drops the cards of pieces that have changed or gone.</summary>
    public void LoadAndCreateUI()
    {
        _uiItems.Clear();
        UpdateEquipmentList();
    }

    public void UpdateEquipmentList()
    {
        _equipmentIds = SaveController.GetActiveItems();
        _uiItems.Remove(IsEquipped);
        _uiItems.AddMissing(SaveController.LoadEquipment().Where(piece => !IsEquipped(piece)));
        SortChildrenByPriority();
    }

    public EquipmentItemData? GetItemDataById(string id) => _allEquipments.FirstOrDefault(item => item.Id == id);

    public void SortChildrenByPriority() => _uiItems.Sort();

    private bool IsEquipped(EquipmentInstanceData piece) => _equipmentIds.Contains(piece.Id);
}
