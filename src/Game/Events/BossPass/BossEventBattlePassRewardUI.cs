/*
 * Draws one row of the boss pass, with a free cell and a fund cell, and passes claims to the
 * manager. Init has to run before SetReward, since the collected flags are read through the
 * manager. After a claim the row redraws itself alone, from the manager's current state.
 */
using Wallwarden.Game.Events.Passes;

namespace Wallwarden.Game.Events.BossPass;

public sealed class BossEventBattlePassRewardUI(PassRowParts parts) : PassRow(parts)
{
    /// <summary>
    /// Cell order follows the order of tracks given to PassLayout in BossPassLayout: free, then
    /// fund.
    /// </summary>
    private readonly PassRewardItem _free = parts.Cells[0];
    private readonly PassRewardItem _fund = parts.Cells[1];
    private BossEventBattlePassManager? _manager;
    private int _levelIndex;
    private int _needXp;

    public void Init(BossEventBattlePassManager manager, int levelIndex) => (_manager, _levelIndex) = (manager, levelIndex);

    /// <param name="needExp">The total of points that opens this row.</param>
    public void SetReward(BattlePassReward reward, int currentLevel, bool hasFund, int needExp)
    {
        _needXp = needExp;
        // The index counts from zero: at level 2, rows 0 and 1 are reached and row 2 is not.
        var reached = _levelIndex < currentLevel;
        var (freeDone, fundDone) = (IsCollected(fund: false), IsCollected(fund: true));
        _free.SetReward(reward.FreeReward, reached, freeDone, () => Collect(fund: false));
        _fund.SetReward(reward.PremiumReward, reached && hasFund, fundDone, () => Collect(fund: true));
        // A row whose free reward was taken still shows as reached, even if the level is now below
        // it.
        ShowLevel(needExp, reached || freeDone);
    }

    private bool IsCollected(bool fund) => _manager?.IsRewardCollected(_levelIndex, fund) ?? false;

    private void Collect(bool fund)
    {
        _manager!.CollectReward(_levelIndex, fund);
        SetReward(_manager.Config.Rewards[_levelIndex], _manager.Level, _manager.HasFund, _needXp);
    }
}
