/*
 * Draws one row of the currency pass, with free, epic and legend cells, and sends claims to the
 * controller. Init stores the controller and must come before SetReward, because Draw reads
 * rewards through it. A claim redraws the whole pass through the controller, so the row needs no
 * refresh of its own.
 */
using Wallwarden.Game.Events.Passes;

namespace Wallwarden.Game.Events.CurrencyPass;

public sealed class CurencyPassRewardItem(PassRowParts parts) : PassRow(parts)
{
    /// <summary>
    /// Cell order matches the order of tracks in CurrencyPassLayout.
    /// </summary>
    private readonly PassRewardItem _freeReward = parts.Cells[0];
    private readonly PassRewardItem _epicReward = parts.Cells[1];
    private readonly PassRewardItem _legendReward = parts.Cells[2];
    private CurrancyPassController? _manager;
    private int _levelIndex;

    public void Init(CurrancyPassController manager, bool hasEpic, bool hasLegend, int needExp, int levelIndex)
    {
        (_manager, _levelIndex) = (manager, levelIndex);
        // On the first refresh Level is still 0, so the row is drawn closed until UpdateRewards
        // redraws it moments later.
        SetReward(manager.Level, hasEpic, hasLegend, needExp);
    }

    /// <param name="currentLevel">How many rows are open.</param>
    /// <param name="needExp">The account level that opens this row.</param>
    public void SetReward(int currentLevel, bool hasEpic, bool hasLegend, int needExp)
    {
        var isOpen = _levelIndex < currentLevel;
        Draw(_freeReward, CurrancyPassController.Free, isOpen);
        // A paid cell needs both the open row and its track.
        Draw(_epicReward, CurrancyPassController.Epic, isOpen && hasEpic);
        Draw(_legendReward, CurrancyPassController.Legend, isOpen && hasLegend);
        ShowLevel(needExp, isOpen);
    }

    private void Draw(PassRewardItem cell, string track, bool canCollect) => cell.SetReward(
        _manager!.Config.RewardOf(_levelIndex, track),
        canCollect,
        CurrancyPassController.IsCollected(_levelIndex, track),
        () => _manager.CollectReward(_levelIndex, track));
}
