namespace Wallwarden.Game.Progression.Equipment;

/// <summary>The six slots. The members' names are part of save keys and material names.</summary>
public enum EquipmentType
{
    Weapon,
    Armor,
    Helmet,
    Boots,
    Accessory,
    Trinket,
}
