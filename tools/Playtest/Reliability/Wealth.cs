using System.Globalization;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Playtest.Reliability;

/// <summary>Where the save keeps what can be spent.</summary>
public static class Wealth
{
    public static readonly string Pieces = EquipmentKeys.Inventory.Name;

    private const int PiecesInAMerge = 3;

    private static readonly HashSet<string> Balances =
    [
        .. new StoredKey[]
        {
            WalletKeys.Money, WalletKeys.SpecialCurrancy, WalletKeys.Energy, ProgressKeys.Exp, WheelKeys.Tickets,
            BossKeys.Tickets,
        }.Select(key => key.Name),
    ];

    private static readonly HashSet<string> Earnings =
    [
        .. new StoredKey[]
        {
            ProgressKeys.TalentLevel, ProgressKeys.CastleLevel, ProgressKeys.Level, PassKeys.BattlePassLevel,
            PassKeys.BattlePassProgress, PassKeys.BattlePassPremium, PassKeys.BossEventPassLevel,
            PassKeys.BossEventPassProgress, PassKeys.BossEventPassFund,
        }.Select(key => key.Name),
    ];

    private static readonly Func<string, bool>[] EarningFamilies =
    [
        ProgressKeys.Complete.Holds, ProgressKeys.LevelChest.Holds, ProgressKeys.SkillLevel.Holds,
        EquipmentKeys.SlotLevel.Holds, ShopKeys.PrivilegeCard.Holds, PassKeys.BattlePassReward.Holds,
        PassKeys.BossEventPassReward.Holds,
    ];

    public static bool IsMaterial(string key) => WalletKeys.Material.Holds(key);

    /// <summary>Whether a key holds the piece equipped in a slot.</summary>
    public static bool IsSlot(string key) => EquipmentKeys.Active.Holds(key);

    /// <summary>A text that only ever grows: the best boss damage, as a number.</summary>
    public static bool IsRecord(string key) => key == BossKeys.MaxDamage.Name;

    /// <summary>A text that the player owns, as much as a balance: a record, a slot's piece, or the pieces.</summary>
    public static bool IsOwnedText(string key) => IsRecord(key) || IsSlot(key) || key == Pieces;

    /// <summary>A record as the game reads it: text that is no number reads as 0.</summary>
    public static long Record(StoredValue value) =>
        long.TryParse(value.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var record) ? record : 0;

    public static bool IsBalance(string key) => Balances.Contains(key) || IsMaterial(key);

    /// <summary>A balance, or progress that only ever grows.</summary>
    public static bool IsEarned(string key) =>
        IsBalance(key) || Earnings.Contains(key) || Array.Exists(EarningFamilies, holds => holds(key));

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

        return game.Holding(WalletKeys.SpecialCurrancy, gems).Holding(WalletKeys.Money, gems * 20);
    }
}
