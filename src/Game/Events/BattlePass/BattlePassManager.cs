using Wallwarden.Game.Events.Passes;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BattlePass;

/// <summary>The pass that quest points climb. All of its state is in the save.</summary>
public sealed class BattlePassManager(BattlePassConfig config) : Singletone<BattlePassManager>
{
    public const string ConfigPath = "Passes/BattlePass";

    public BattlePassConfig Config { get; } = config;

    /// <summary>Rows with an index below it are reached.</summary>
    public int Level => SaveController.GetBattlePassLevel();

    public int Progress => SaveController.GetBattlePassProgress();

    public bool HasPremium => SaveController.GetBattlePassPremium();

    /// <summary>Redraws nothing; callers do.</summary>
    public void AddProgress(int points)
    {
        var (level, progress) = Config.Roll(Level, Progress, points);
        SaveController.SetBattlePassLevel(level);
        SaveController.SetBattlePassProgress(progress);
    }

    public bool IsRewardCollected(int level, bool premium) => SaveController.IsBattlePassRewardCollected(level, premium);

    /// <summary>Checks nothing: only a collectable cell can be pressed.</summary>
    public void CollectReward(int level, bool premium)
    {
        RewardScreen.Instance.Open(Config.RewardOf(level, premium), playSound: true);
        SaveController.CollectBattlePassReward(level, premium);
    }

    public void BuyPremium() => SaveController.SetBattlePassPremium(true);
}
