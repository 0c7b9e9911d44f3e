using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>The pieces that the player owns, and the six slots.</summary>
public static class EquipmentKeys
{
    /// <summary>The inventory, as the JSON text of <see cref="SaveController.EquipmentArrayWrapper"/>.</summary>
    public static readonly TextKey Inventory = new("PlayerEquipment");

    /// <summary>Where an inventory text that could not be read is kept, so that it can still be mended by hand.</summary>
    public static readonly TextKey DamagedInventory = new("PlayerEquipmentDamaged");

    /// <summary>The id of the piece in a slot; empty when the slot is free.</summary>
    public static readonly KeyFamily<EquipmentType, TextKey> Active = new("ActiveQuipment", (prefix, type) => new(prefix + type));

    public static readonly KeyFamily<EquipmentType, IntKey> SlotLevel =
        new("QuipmentLevel", (prefix, type) => new(prefix + type));
}
