using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Core.Saving;

// The pieces that the player owns, and the six slots.
public static partial class SaveController
{
    /// <summary>Every owned piece, equipped or not, as new objects.</summary>
    public static EquipmentInstanceData[] LoadEquipment() =>
        EquipmentArrayWrapper.Parse(EquipmentKeys.Inventory.Get())?.Items ?? [];

    public static void SaveEquipment(IEnumerable<EquipmentInstanceData> equipment)
    {
        var old = EquipmentKeys.Inventory.Get();
        if (old.Length > 0 && EquipmentArrayWrapper.Parse(old) is null)
        {
            EquipmentKeys.DamagedInventory.Set(old);
        }

        EquipmentKeys.Inventory.Set(new EquipmentArrayWrapper([.. equipment]).ToJson());
        UpdateLastSaveTime();
    }

    /// <summary>Appends a piece. One without an id is given one, which the caller sees afterwards.</summary>
    public static void AddEquipment(EquipmentInstanceData data)
    {
        if (data.Id.Length == 0)
        {
            data.Id = Dice.NewId();
        }

        SaveEquipment([.. LoadEquipment(), data]);
    }

    /// <summary>The id of the piece in a slot; empty when the slot is free.</summary>
    public static string GetActiveItem(EquipmentType type) => EquipmentKeys.Active[type].Get();

    /// <summary>The ids of the pieces in the slots.</summary>
    public static HashSet<string> GetActiveItems() =>
        [.. Enum.GetValues<EquipmentType>().Select(GetActiveItem).Where(id => id.Length > 0)];

    public static void SetActiveItem(string item, EquipmentType type) => EquipmentKeys.Active[type].Set(item);

    public static int GetEquipmentLvl(EquipmentType type) => GetRank(EquipmentKeys.SlotLevel[type]);

    public static void AddEquipmentLvl(EquipmentType type) => RaiseRank(EquipmentKeys.SlotLevel[type]);
}
