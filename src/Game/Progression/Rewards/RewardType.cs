using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Game.Progression.Rewards;

/// <summary>A kind of reward.</summary>
public sealed record RewardType : Asset, IChecked
{
    public enum RewardRare
    {
        Common,
        Rare,
        Epic,
        Legend,
    }

    public enum CurrancyType
    {
        Money,
        Gems,
        Exp,
        Material,
        Energy,
        key,
        RandomSkillsMaterials,
        RandomEquipmentMaterials,
        Equipment,
        RandomEquipment,
    }

    /// <summary>For materials and keys, the name of their counter in the save; for random equipment, the slot type.</summary>
    public required string RewardName { get; init; }

    public required Sprite Icon { get; init; }

    public RewardRare Rare { get; init; }

    public required CurrancyType Type { get; init; }

    /// <summary>The slot badge of a piece of equipment.</summary>
    public Sprite? GroupIcon { get; init; }

    public bool IsEquipment => Type is CurrancyType.Equipment or CurrancyType.RandomEquipment;

    /// <summary>This kind, dressed as one item.</summary>
    public RewardType Showing(EquipmentItemData item) => this with { Icon = item.Icon, GroupIcon = item.TypeIcon };

    public void Check(Checker check) => check.That(
        Type != CurrancyType.RandomEquipment || Enum.IsDefined(typeof(EquipmentType), RewardName),
        nameof(RewardName),
        "must name a slot type");
}
