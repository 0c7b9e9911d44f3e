namespace Wallwarden.Game.Progression.Equipment;

/// <summary>One piece of equipment.</summary>
public sealed record EquipmentInstanceData : IChecked
{
    public const int TopRarity = 4;

    /// <summary>Empty in authored rewards; a piece gets its id when it is given to the player.</summary>
    public string Id { get; set; } = "";

    public string EquipmentItemId { get; init; } = "";

    public int Rarity { get; init; }

    public void Check(Checker check) =>
        check.That(Rarity is >= 0 and <= TopRarity, nameof(Rarity), $"must be from 0 to {TopRarity}");
}
