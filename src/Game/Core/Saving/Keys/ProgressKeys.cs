namespace Wallwarden.Game.Core.Saving.Keys;

/// <summary>How far the player has come, and the upgrades that a battle reads as it starts.</summary>
public static class ProgressKeys
{
    public static readonly IntKey Exp = new("Exp");

    public static readonly IntKey Level = new("PlayerLavel", 1);

    /// <summary>By a level's title: the castle's health, in percent, at its last win; 0 if it was never won.</summary>
    public static readonly KeyFamily<string, IntKey> Complete = new("Complete", (prefix, level) => new(prefix + level));

    /// <summary>By a level's title and a chest's index: that result chest was taken.</summary>
    public static readonly KeyFamily<(string Level, int Chest), FlagKey> LevelChest =
        new("Reward", (prefix, chest) => new($"{prefix}{chest.Level}{chest.Chest}"));

    /// <summary>By a weapon's skill name.</summary>
    public static readonly KeyFamily<string, IntKey> SkillLevel = new("SkillLvl", (prefix, skill) => new(prefix + skill));

    /// <summary>How many talents are bought.</summary>
    public static readonly IntKey TalentLevel = new("TalentLvl");

    public static readonly IntKey CastleLevel = new("CastleLvl");

    /// <summary>How many battles were started, counted from 1.</summary>
    public static readonly IntKey Plays = new("PlaysCount", 1);

    public static readonly IntKey OfflineLevel = new("OfflineLevel");

    /// <summary>When offline income was last taken, on the local clock.</summary>
    public static readonly DateKey OfflineTime = new("OfflineTime");

    public static readonly IntKey QuickAttemptsUsed = new("QuickAttemptsUsed");

    /// <summary>The local day, as yyyyMMdd, to which the quick reward's attempts belong.</summary>
    public static readonly TextKey QuickRewardDate = new("QuickRewardDate");
}
