namespace Wallwarden.Game.Progression.Equipment;

/// <summary>What equipment adds to every weapon's damage, in percent. The menu shows it and the battle applies it.</summary>
public static class EquipmentDamage
{
    private const float GainPerSlotLevel = 0.5f;

    private static readonly int[] RarityFactors = [1, 2, 3, 5, 10];

    public static int OfPiece(int itemDamage, int rarity, int slotLevel) =>
        (int)((1 + (GainPerSlotLevel * slotLevel)) * (itemDamage * RarityFactors.ElementAtOrDefault(rarity)));

    public static int OfPiece(EquipmentItemData item, EquipmentInstanceData piece) =>
        OfPiece(item.DMG, piece.Rarity, SaveController.GetEquipmentLvl(item.Type));

    /// <summary>
    /// The piece in each slot, by slot type. A slot that names a piece no longer owned is cleared in the save, but not one
    /// whose piece may only have failed to be read.
    /// </summary>
    public static EquipmentInstanceData?[] ResolveSlots()
    {
        var owned = SaveController.ReadEquipment();
        return [.. Enum.GetValues<EquipmentType>().Select(slot => Resolve(slot, owned))];
    }

    /// <summary>The sum over the six slots. A piece of an unknown item adds nothing.</summary>
    public static int Total(IReadOnlyList<EquipmentItemData> items) => int.CreateSaturating(ResolveSlots()
        .OfType<EquipmentInstanceData>()
        .Join(items, piece => piece.EquipmentItemId, item => item.Id, (piece, item) => (long)OfPiece(item, piece))
        .Sum());

    private static EquipmentInstanceData? Resolve(EquipmentType slot, SaveController.InventoryReading owned)
    {
        var id = SaveController.GetActiveItem(slot);
        if (id.Length == 0)
        {
            return null;
        }

        var piece = Array.Find(owned.Pieces, piece => piece.Id == id);
        if (piece is null && owned.IsWhole && !SaveController.IsKeptAside(id))
        {
            SaveController.SetActiveItem("", slot);
        }

        return piece;
    }
}
