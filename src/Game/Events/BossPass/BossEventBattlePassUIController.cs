/*
 * Runs the boss pass window: OnStart makes a row for each level, and UpdateUI redraws them from
 * the manager's saved state. Redraws come from the manager when points arrive and from BuyFund
 * after a purchase, so Open just shows the menu and scrolls.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Passes;

namespace Wallwarden.Game.Events.BossPass;

public sealed class BossEventBattlePassUIController(
    Group canvas, BossEventBattlePassManager manager, TrackSwitch fund, PassLadder<BossEventBattlePassRewardUI> container)
    : MenuBase(canvas)
{
    private readonly TrackSwitch _fund = fund;
    private readonly PassLadder<BossEventBattlePassRewardUI> _container = container;

    public BossEventBattlePassManager Manager { get; } = manager;

    public Button BuyFundButton => _fund.BuyButton;

    public IReadOnlyList<BossEventBattlePassRewardUI> RewardUIs => _container.Rows;

    public void Open()
    {
        OpenMenu();
        _container.ScrollToPlayer();
    }

    public void Close() => CloseMenu();

    public void UpdateUI()
    {
        var config = Manager.Config;
        foreach (var (index, row) in RewardUIs.Index())
        {
            // The badge shows a running total: with 100 points per level, rows 0, 1 and 2 read
            // 100, 200 and 300.
            row.SetReward(config.Rewards[index], Manager.Level, Manager.HasFund, needExp: config.PointsPerLevel * (index + 1));
        }

        _fund.Show(Manager.HasFund);
    }

    protected override void OnStart()
    {
        Node.Active = false;
        for (var index = 0; index < Manager.Config.MaxLevel; index++)
        {
            // Rows must exist before UpdateUI walks them. Rewards is indexed by row, so it needs
            // at least MaxLevel entries.
            _container.AddRow().Init(Manager, index);
        }

        UpdateUI();
        Manager.ShowIn(this);
        BuyFundButton.Clicked += BuyFund;
    }

    private void BuyFund()
    {
        Manager.BuyFund();
        UpdateUI();
    }
}
