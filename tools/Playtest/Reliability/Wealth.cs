using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Playtest.Reliability;

/// <summary>Where the save keeps what can be spent.</summary>
public static class Wealth
{
    public const string Pieces = "PlayerEquipment";

    private const int PiecesInAMerge = 3;

    private static readonly string[] Earnings =
    [
        "Complete", "Reward", "SkillLvl", "TalentLvl", "CastleLvl", "QuipmentLevel", "PlayerLavel", "PrivilegeCard",
        "BattlePass", "BossEventPass",
    ];

    public static bool IsMaterial(string key) => key.StartsWith("Material", StringComparison.Ordinal);

    public static bool IsBalance(string key) =>
        key is "Money" or "SpecialCurrancy" or "Energy" or "Exp" or "WheelTickets" or "BossTickets" || IsMaterial(key);

    /// <summary>A balance, or progress that only ever grows.</summary>
    public static bool IsEarned(string key) =>
        IsBalance(key) || Array.Exists(Earnings, prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>In pieces of the lowest rarity. Merges leave it as it is, however many a delayed commit holds.</summary>
    public static double Worth(IEnumerable<EquipmentInstanceData> pieces) =>
        pieces.Sum(piece => Math.Pow(PiecesInAMerge, piece.Rarity));

    /// <summary>Which piece it is: a piece that changes its item or rarity is another.</summary>
    public static (string Id, string Item, int Rarity) Identity(EquipmentInstanceData piece) =>
        (piece.Id, piece.EquipmentItemId, piece.Rarity);

    /// <summary>A player with so many gems, and coins, materials and keys to match.</summary>
    public static Driver Wealthy(this Driver game, int gems)
    {
        var materials = Config.LoadAll<RewardType>("Rewards")
            .Where(kind => kind.Type is RewardType.CurrancyType.Material or RewardType.CurrancyType.key)
            .Select(kind => kind.RewardName);
        foreach (var material in materials.Union(Enum.GetNames<EquipmentType>()))
        {
            SaveController.AddMaterial(material, gems / 50);
        }

        return game.Holding("SpecialCurrancy", gems).Holding("Money", gems * 20);
    }
}
