/*
 * Fills one row of the battle pass ladder, a free and a premium reward for one level, and collects
 * from it. Init must give it the manager and its index before a reward can be collected.
 */
using Wallwarden.Game.Events.Passes;

namespace Wallwarden.Game.Events.BattlePass;

public sealed class BattlePassRewardUI(PassRowParts parts) : PassRow(parts)
{
    private readonly PassRewardItem _free = parts.Cells[0];
    private readonly PassRewardItem _premium = parts.Cells[1];
    private BattlePassManager? _manager;
    private int _levelIndex;

    public void Init(BattlePassManager manager, int levelIndex) => (_manager, _levelIndex) = (manager, levelIndex);

    public void SetReward(BattlePassReward reward, int currentLevel, bool hasPremium)
    {
        // The index counts from 0, so at level 3 rows 0, 1 and 2 are reached, and they are
        // labelled 1, 2 and 3. The premium cell also needs the premium pass.
        var reached = _levelIndex < currentLevel;
        var (freeDone, premiumDone) = (IsCollected(premium: false), IsCollected(premium: true));
        _free.SetReward(reward.FreeReward, reached, freeDone, () => Collect(premium: false));
        _premium.SetReward(reward.PremiumReward, reached && hasPremium, premiumDone, () => Collect(premium: true));
        ShowLevel(_levelIndex + 1, reached || freeDone);
    }

    private bool IsCollected(bool premium) => _manager?.IsRewardCollected(_levelIndex, premium) ?? false;

    private void Collect(bool premium)
    {
        _manager!.CollectReward(_levelIndex, premium);
        // Reads the save again after collecting, so the pressed cell turns to collected without
        // redrawing the other rows.
        SetReward(_manager.Config.Rewards[_levelIndex], _manager.Level, _manager.HasPremium);
    }
}
