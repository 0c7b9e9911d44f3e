/*
 * Keeps the chosen pieces in _instanceData and redraws the list, the places and the button from
 * it. Pressing a card in the list fills the first free place, and pressing a placed card frees it
 * again. The first place sets the type and rarity that the list lets through. Merge then swaps the
 * placed pieces in the save for one upgraded piece.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Progression.Merging;

/// <summary>Turns pieces of one slot type and rarity into the first of them, one rarity higher.</summary>
/// <param name="mergePlaces">The frame around each of the <paramref name="mergeItems"/>.</param>
public sealed class EquipmentMergeMenu(
    Group canvas,
    Node mergeBtn,
    IReadOnlyList<Box> mergePlaces,
    IReadOnlyList<EquipmentItemUI> mergeItems,
    EquipmentCardList uiItems,
    Anvil anvil) : MenuBase(canvas)
{
    private readonly Anvil _anvil = anvil;
    private readonly Node _mergeBtn = mergeBtn;
    private readonly IReadOnlyList<Box> _mergePlaces = mergePlaces;
    private readonly IReadOnlyList<EquipmentItemUI> _mergeItems = mergeItems;
    /// <summary>
    /// Null marks a free place. An index here means the same place as in _mergeItems and
    /// _mergePlaces.
    /// </summary>
    private readonly EquipmentInstanceData?[] _instanceData = new EquipmentInstanceData?[mergeItems.Count];
    private readonly EquipmentCardList _uiItems = uiItems;
    /// <summary>
    /// A copy of the placed ids for IsPlaced, renewed at the start of UpdateEquipmentList.
    /// </summary>
    private HashSet<string> _equipmentIds = [];

    public Node Container => _uiItems.Container;

    private bool IsFull => !_instanceData.Contains(null);

    public void Open()
    {
        OpenMenu();
        _anvil.Clear();
        LoadAndCreateUI();
    }

    public void Close()
    {
        CloseMenu();
        // Freeing place 0 empties them all, so the next opening starts with nothing chosen.
        UnselectItem(0);
        EquipmentInventoryUIManager.Instance.LoadAndCreateUI();
        ActiveEquipmentController.Instance.UpdateItems();
    }

    public void Merge()
    {
        if (!IsFull || _instanceData[0] is not { } kept)
        {
            return;
        }

        var inventory = SaveController.LoadEquipment().ToList();
        foreach (var piece in _instanceData)
        {
            // Takes out the first equal entry. With three places, an inventory of 10 drops to 7
            // here and is saved as 8 with the merged piece.
            inventory.Remove(piece!);
        }

        // It keeps its id, so that a slot that holds it goes on holding it.
        var merged = kept with { Rarity = kept.Rarity + 1 };
        SaveController.SaveEquipment([.. inventory, merged]);
        QuestController.Instance.UpdateQuestProgress(1, TaskType.MergeEquipment);
        // Comes before the places are freed, while card 0 still stands for the kept piece.
        // UnselectItem leaves the anvil alone, so the result stays in view until the next
        // selection or opening.
        _anvil.Present(_mergeItems[0].Data, merged);
        UnselectItem(0);
    }

    public void SelectItem(EquipmentInstanceData data)
    {
        // IndexOf gives -1 when the places are full, and the press then changes no place.
        if (Array.IndexOf(_instanceData, null) is >= 0 and var free)
        {
            _instanceData[free] = data;
        }

        _anvil.Clear();
        UpdateEquipmentList();
        CheckOnMerge();
    }

    /// <summary>Frees a place. The first decides what fits the others, so freeing it frees them all.</summary>
    public void UnselectItem(int index)
    {
        // Index 2 clears only the third place. A gap left in the middle is the first to be filled
        // by the next selection.
        Array.Clear(_instanceData, index, index == 0 ? _instanceData.Length : 1);
        UpdateEquipmentList();
        CheckOnMerge();
    }

    public void LoadAndCreateUI()
    {
        _uiItems.Clear();
        UpdateEquipmentList();
    }

    public void UpdateEquipmentList()
    {
        // Must come first, because both the removal and the filter below ask IsPlaced.
        _equipmentIds = [.. _instanceData.OfType<EquipmentInstanceData>().Select(piece => piece.Id)];
        _uiItems.Remove(IsPlaced);
        _uiItems.AddMissing(
            SaveController.LoadEquipment().Where(piece => piece.Rarity < EquipmentInstanceData.TopRarity && !IsPlaced(piece)),
            press: SelectItem);
        SortChildrenByPriority();
        UpdateMergeItems();
    }

    public void SortChildrenByPriority() => _uiItems.Sort();

    public void UpdateMergeItems()
    {
        foreach (var (place, card) in _mergeItems.Index())
        {
            // Blank is the starting point, so a free place, or one whose item id is not found,
            // stays hidden and white.
            card.Node.Active = false;
            _mergePlaces[place].Color = Color.White;
            if (_instanceData[place] is { } piece &&
                EquipmentInventoryUIManager.Instance.GetItemDataById(piece.EquipmentItemId) is { } item)
            {
                card.Node.Active = true;
                card.Init(item, piece, isActive: false);
                card.Button?.SetAction(() => UnselectItem(place));
                _mergePlaces[place].Color = card.GetCurrentColor();
            }
        }

        // Runs after the loop because it compares against the item that the loop has just put on
        // card 0.
        FilterByType();
    }

    public void FilterByType()
    {
        foreach (var card in _uiItems.Cards)
        {
            // With no first piece, every card shows.
            card.Node.Active = _instanceData[0] is not { } first ||
                (card.Data.Type == _mergeItems[0].Data.Type && card.InstanceData.Rarity == first.Rarity);
        }
    }

    public void CheckOnMerge() => _mergeBtn.Active = IsFull;

    private bool IsPlaced(EquipmentInstanceData piece) => _equipmentIds.Contains(piece.Id);
}
