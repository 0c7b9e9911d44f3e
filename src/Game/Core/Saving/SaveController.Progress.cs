namespace Wallwarden.Game.Core.Saving;

// How far the player has come.
public static partial class SaveController
{
    public static event Action? OnExpChange
    {
        add => Events.Exp += value;
        remove => Events.Exp -= value;
    }

    public static int GetExp() => GetInt("Exp");

    public static void AddExp(int exp)
    {
        AddInt("Exp", exp);
        Events.Exp?.Invoke();
    }

    /// <summary>The account level. It gates the weapons, so a damaged one reads as 1 at least.</summary>
    public static int GetLevel() => Math.Max(1, GetInt("PlayerLavel", 1));

    public static void SetLevel(int level) => SetInt("PlayerLavel", level);

    /// <summary>The castle's health, in percent, at the level's last win; 0 if it was never won.</summary>
    public static int GetLvlResult(string level) => GetInt("Complete" + level);

    public static bool IsLevelComplete(string level) => GetLvlResult(level) > 0;

    public static void CompleteLevel(string level, int hp) => SetInt("Complete" + level, hp);

    public static bool IsRewardCollected(string level, int rewardIndex) => GetFlag($"Reward{level}{rewardIndex}");

    public static void CollectReward(string level, int rewardIndex) => SetFlag($"Reward{level}{rewardIndex}");

    public static int GetSkillLvl(string skill) => GetRank("SkillLvl" + skill);

    public static void AddSkillLvl(string skill) => RaiseRank("SkillLvl" + skill);

    public static int GetTalentLvl() => GetRank("TalentLvl");

    public static void AddTalentLvl() => RaiseRank("TalentLvl");

    public static int GetCastleLvl() => GetRank("CastleLvl");

    public static void AddCastleLvl() => RaiseRank("CastleLvl");
}
