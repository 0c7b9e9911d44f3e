namespace Wallwarden.Game.Core.Saving;

// How far the player has come.
public static partial class SaveController
{
    public static event Action? OnExpChange
    {
        add => Events.Exp += value;
        remove => Events.Exp -= value;
    }

    public static int GetExp() => ProgressKeys.Exp.Get();

    public static void AddExp(int exp)
    {
        ProgressKeys.Exp.Add(exp);
        Events.Exp?.Invoke();
    }

    /// <summary>The account level. It gates the weapons, so a damaged one reads as 1 at least.</summary>
    public static int GetLevel() => Math.Max(1, ProgressKeys.Level.Get());

    public static void SetLevel(int level) => ProgressKeys.Level.Set(level);

    /// <summary>The castle's health, in percent, at the level's last win; 0 if it was never won.</summary>
    public static int GetLvlResult(string level) => ProgressKeys.Complete[level].Get();

    public static bool IsLevelComplete(string level) => GetLvlResult(level) > 0;

    public static void CompleteLevel(string level, int hp) => ProgressKeys.Complete[level].Set(hp);

    public static bool IsRewardCollected(string level, int rewardIndex) => ProgressKeys.LevelChest[(level, rewardIndex)].Get();

    public static void CollectReward(string level, int rewardIndex) => ProgressKeys.LevelChest[(level, rewardIndex)].Set();

    public static int GetSkillLvl(string skill) => GetRank(ProgressKeys.SkillLevel[skill]);

    public static void AddSkillLvl(string skill) => RaiseRank(ProgressKeys.SkillLevel[skill]);

    public static int GetTalentLvl() => GetRank(ProgressKeys.TalentLevel);

    public static void AddTalentLvl() => RaiseRank(ProgressKeys.TalentLevel);

    public static int GetCastleLvl() => GetRank(ProgressKeys.CastleLevel);

    public static void AddCastleLvl() => RaiseRank(ProgressKeys.CastleLevel);
}
