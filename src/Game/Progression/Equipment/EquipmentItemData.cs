namespace Wallwarden.Game.Progression.Equipment;

/// <summary>An authored item, of which the player's pieces are instances.</summary>
public sealed record EquipmentItemData : Asset, IChecked
{
    public const string Folder = "Equipment";

    /// <summary>Stored in saves: an item whose id changes is lost to everyone who owns it.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }

    public required Sprite Icon { get; init; }

    public required EquipmentType Type { get; init; }

    public required Sprite TypeIcon { get; init; }

    /// <summary>The damage bonus in percent, before rarity and slot level.</summary>
    public required int DMG { get; init; }

    public void Check(Checker check)
    {
        check.Positive(DMG, nameof(DMG));
        check.That(Id.Length > 0 && !Id.Contains(','), nameof(Id), "must not be empty or hold a comma");
    }
}
