namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>The battle pass, the boss event's pass and the currency pass.</summary>
public static class PassKeys
{
    public static readonly IntKey BattlePassLevel = new("BattlePassLevel", 1);

    public static readonly IntKey BattlePassProgress = new("BattlePassProgress");

    public static readonly FlagKey BattlePassPremium = new("BattlePassPremium");

    /// <summary>By a pass level and the track: the free one, or the premium one.</summary>
    public static readonly KeyFamily<(int Level, bool Premium), FlagKey> BattlePassReward =
        new("BattlePassReward_", (prefix, reward) => new(prefix + LevelAndTrack(reward.Level, reward.Premium)));

    /// <summary>Begins at 0, where the battle pass begins at 1.</summary>
    public static readonly IntKey BossEventPassLevel = new("BossEventPassLevel");

    public static readonly IntKey BossEventPassProgress = new("BossEventPassProgress");

    public static readonly FlagKey BossEventPassFund = new("BossEventPassFund");

    /// <summary>By a pass level and the track: the free one, or the fund.</summary>
    public static readonly KeyFamily<(int Level, bool Fund), FlagKey> BossEventPassReward =
        new("BossEventPassReward_", (prefix, reward) => new(prefix + LevelAndTrack(reward.Level, reward.Fund)));

    /// <summary>By a track's name, "Epic" or "Legend": that track is held.</summary>
    public static readonly KeyFamily<string, FlagKey> CurrencyPassTrack =
        new("CurrencyPass_", (prefix, track) => new(prefix + track));

    /// <summary>By a track's name and a row: that cell was taken.</summary>
    public static readonly KeyFamily<(string Track, int Row), FlagKey> CurrencyPassReward =
        new("CurrencyPassReward_", (prefix, cell) => new($"{prefix}{cell.Track}{cell.Row}"));

    private static string LevelAndTrack(int level, bool upperTrack) => $"{level}_{(upperTrack ? 1 : 0)}";
}
