/*
 * Lists the equipment pieces and checks that no two share an id, so that Find's first match is the
 * only one, and that each slot type has a piece. Find gives null for an unknown id.
 */
namespace Wallwarden.Game.Progression.Equipment;

public sealed record EquipmentItemsContainer : IChecked
{
    public const string Path = "Equipment/EquipmentItemsContainer";

    public required IReadOnlyList<EquipmentItemData> AllItems { get; init; }

    public EquipmentItemData? Find(string id) => AllItems.FirstOrDefault(item => item.Id == id);

    public void Check(Checker check)
    {
        check.Distinct(AllItems.Select(item => item.Id), nameof(AllItems));
        foreach (var type in Enum.GetValues<EquipmentType>())
        {
            check.That(AllItems.Any(item => item.Type == type), nameof(AllItems), $"has no item for the {type} slot");
        }
    }
}
