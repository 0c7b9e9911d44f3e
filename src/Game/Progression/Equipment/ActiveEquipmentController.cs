/*
 * Keeps the equipped slots, the damage total and the inventory list in step with the save. A
 * change goes through Store, which writes the save first; the displays are then rebuilt from it.
 */
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Equipment;

/// <summary>The six slots, and the damage that their pieces add up to.</summary>
/// <param name="items">By slot type.</param>
/// <param name="warden">Plays when a piece is put on.</param>
public sealed class ActiveEquipmentController(
    IReadOnlyList<ActiveEquipmentItem> items, Label dmgText, EquipmentPanel panel, Flourish warden)
    : Singletone<ActiveEquipmentController>
{
    private readonly Flourish _warden = warden;
    private readonly IReadOnlyList<ActiveEquipmentItem> _items = items;
    private readonly Label _dmgText = dmgText;
    private readonly EquipmentPanel _panel = panel;

    public void UpdateItems()
    {
        // Zip pairs by position, so the items must stand in the order of the EquipmentType values.
        // Resolving may also clear a slot in the save whose piece is gone.
        foreach (var (slot, piece) in _items.Zip(EquipmentDamage.ResolveSlots()))
        {
            if (piece is null)
            {
                slot.Clear();
            }
            else
            {
                slot.Init(piece);
            }
        }

        _dmgText.Text = $"{EquipmentDamage.Total(Config.LoadAll<EquipmentItemData>(EquipmentItemData.Folder))}";
    }

    public void SetActiveEquipment(string id, EquipmentType type)
    {
        Store(id, type);
        _warden.Play();
    }

    public void ClearEquipment(EquipmentType type) => Store("", type);

    public void SelectItem(EquipmentInstanceData data, bool isActive) => _panel.Open(data, isActive);

    protected override void OnStart() => UpdateItems();

    /// <summary>
    /// The save must be written first, since both refreshes read it: the inventory drops the card
    /// of a piece just put on and regains that of the one it replaced.
    /// </summary>
    private void Store(string id, EquipmentType type)
    {
        SaveController.SetActiveItem(id, type);
        UpdateItems();
        EquipmentInventoryUIManager.Instance.UpdateEquipmentList();
    }
}
