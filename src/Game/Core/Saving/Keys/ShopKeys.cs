using Wallwarden.Game.Events.Privileges;

namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>The shop's chests, packs and offers, and the privilege cards.</summary>
public static class ShopKeys
{
    /// <summary>The limited chest's current pieces, joined with ",".</summary>
    public static readonly TextKey CurrentEquipmentIds = new("ShopCurrentEquipmentIds");

    /// <summary>The end of the limited chest's period, on the universal clock.</summary>
    public static readonly DateKey EquipmentTimer = new("ShopEquipmentTimer");

    public static readonly IntKey ChestProgress = new("ShopChestProgress");

    /// <summary>By a currency pack's id: its first, doubled, purchase is made.</summary>
    public static readonly KeyFamily<string, FlagKey> InappTaken =
        new("inapp_", (prefix, id) => new(prefix + id, AnyNonZero: true));

    /// <summary>By the stage that opens an offer: the offer was taken.</summary>
    public static readonly KeyFamily<int, FlagKey> StageOfferTaken =
        new("stage_offer_", (prefix, stage) => new($"{prefix}{stage}"));

    /// <summary>By a time pack's id: it can be taken in this period.</summary>
    public static readonly KeyFamily<string, FlagKey> TimePackAvailable =
        new("time_inapp_anailable_", (prefix, id) => new(prefix + id, Default: true));

    /// <summary>By a time pack's id: when it was last taken, on the universal clock.</summary>
    public static readonly KeyFamily<string, DateKey> TimePackLastTake =
        new("time_inapp_last_buy_", (prefix, id) => new(prefix + id));

    /// <summary>By a rotation's name, "daily", "weekly" or "monthly": the offer it shows.</summary>
    public static readonly KeyFamily<string, IntKey> TimePackIndex = new(rotation => new($"time_pack_{rotation}_index"));

    /// <summary>By a rotation's name: when it last moved on, on the universal clock.</summary>
    public static readonly KeyFamily<string, DateKey> TimePackLastUpdate =
        new(rotation => new($"time_pack_{rotation}_last_update"));

    /// <summary>Owned for good once bought.</summary>
    public static readonly KeyFamily<PrivilegeCardType, FlagKey> PrivilegeCard =
        new("PrivilegeCard", (prefix, type) => new(prefix + type));

    /// <summary>When the cards' daily gems were last taken, on the universal clock.</summary>
    public static readonly DateKey PrivilegeCardLastCollectTime = new("PrivilegeCardLastCollectTime");
}
