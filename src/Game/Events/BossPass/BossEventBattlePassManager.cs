using Wallwarden.Game.Events.Passes;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Events.BossPass;

/// <summary>The boss event's pass. It starts at level 0, and nothing in the game gives it points.</summary>
public sealed class BossEventBattlePassManager(BattlePassConfig config) : Singletone<BossEventBattlePassManager>
{
    public const string ConfigPath = "Boss/Pass";

    private BossEventBattlePassUIController? _ui;

    public BattlePassConfig Config { get; } = config;

    public int Level => SaveController.GetBossEventPassLevel();

    public int Progress => SaveController.GetBossEventPassProgress();

    public bool HasFund => SaveController.GetBossEventPassFund();

    /// <summary>Names the menu that is redrawn when points arrive.</summary>
    public void ShowIn(BossEventBattlePassUIController ui) => _ui = ui;

    public void AddProgress(int points)
    {
        var (level, progress) = Config.Roll(Level, Progress, points);
        SaveController.SetBossEventPassLevel(level);
        SaveController.SetBossEventPassProgress(progress);
        _ui?.UpdateUI();
    }

    public void BuyFund() => SaveController.SetBossEventPassFund(true);

    public bool IsRewardCollected(int level, bool fund) => SaveController.IsBossEventPassRewardCollected(level, fund);

    /// <summary>Checks nothing: only a collectable cell can be pressed.</summary>
    public void CollectReward(int level, bool fund)
    {
        RewardScreen.Instance.Open(Config.RewardOf(level, fund), playSound: true);
        SaveController.CollectBossEventPassReward(level, fund);
    }
}
