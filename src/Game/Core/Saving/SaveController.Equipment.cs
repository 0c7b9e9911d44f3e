using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Core.Saving;

// The pieces that the player owns, and the six slots.
public static partial class SaveController
{
    /// <summary>Every owned piece, equipped or not, as new objects.</summary>
    public static EquipmentInstanceData[] LoadEquipment() => ReadEquipment().Pieces;

    /// <summary>The owned pieces, and whether the stored inventory was read whole.</summary>
    public static InventoryReading ReadEquipment() => EquipmentArrayWrapper.Read(EquipmentKeys.Inventory.Get());

    /// <summary>Whether a piece that was not read is kept aside, where it waits to be mended by hand.</summary>
    public static bool IsKeptAside(string id) =>
        id.Length > 0 && EquipmentKeys.DamagedInventory.Get().Contains($"\"{id}\"", StringComparison.Ordinal);

    public static void SaveEquipment(IEnumerable<EquipmentInstanceData> equipment)
    {
        // Whatever the old text held that was not read would be lost in the new one.
        if (ReadEquipment().Unread is [_, ..] unread)
        {
            KeepAside(unread);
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

    /// <summary>Adds to what is kept aside, one text a line, after what was kept before.</summary>
    private static void KeepAside(string[] unread)
    {
        var key = EquipmentKeys.DamagedInventory;
        key.Set(string.Join('\n', key.Get() is { Length: > 0 } kept ? [kept, .. unread] : unread));
        var shown = string.Join(' ', unread);
        Log.Warning($"Equipment that could not be read as it stands is kept under {key.Name}: {shown[..Math.Min(shown.Length, 300)]}");
    }
}
