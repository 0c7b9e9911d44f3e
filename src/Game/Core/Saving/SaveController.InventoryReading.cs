using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Core.Saving;

public static partial class SaveController
{
    /// <summary>The pieces that a stored inventory holds.</summary>
    /// <param name="Unread">
    /// What was not read as it stands, in its stored letters: the whole text when it is no inventory at all, else each piece
    /// that is no record or has a field of the wrong kind.
    /// </param>
    public sealed record InventoryReading(EquipmentInstanceData[] Pieces, string[] Unread)
    {
        public bool IsWhole => Unread.Length == 0;
    }
}
