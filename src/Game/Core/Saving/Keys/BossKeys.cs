namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>The boss event: its day, tickets, damage, rewards and shop.</summary>
public static class BossKeys
{
    /// <summary>The start of the boss event's current day, on the local clock.</summary>
    public static readonly DateKeyFromNow LastUpdateTime = new("BossLastUpdateTime", now => now.AddDays(-1));

    public static readonly IntKey Tickets = new("BossTickets", 1);

    public static readonly LongKey MaxDamage = new("BossMaxDamage");

    public static readonly LongKey TodayDamage = new("BossTodayDamage");

    /// <summary>By a damage threshold: its reward was taken today.</summary>
    public static readonly KeyFamily<long, FlagKey> FightRewardClaimed =
        new("BossFightRewardClaimed_", (prefix, threshold) => new($"{prefix}{threshold}"));

    /// <summary>By a reward kind's name: how many the shop sold today.</summary>
    public static readonly KeyFamily<string, IntKey> ShopBought =
        new("BossEventShopBought_", (prefix, reward) => new(prefix + reward));
}
