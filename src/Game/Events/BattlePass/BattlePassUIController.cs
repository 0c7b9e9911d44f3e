/*
 * Shows the battle pass in its menu and on the button that opens it. The state lives in the
 * manager, and UpdateUI copies it to both gauges, the premium switch and each row. Code that adds
 * progress must call UpdateUI afterwards, as the manager redraws nothing. OnChange tells listeners
 * to ask HasIndication again.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Passes;

namespace Wallwarden.Game.Events.BattlePass;

/// <summary>The pass's level, and the bar of points towards the next.</summary>
public sealed record PassGauge(Label LevelText, ProgressBarSlider ProgressSlider);

/// <param name="onButton">On the button that opens the menu.</param>
public sealed class BattlePassUIController(
    Group canvas,
    BattlePassManager manager,
    PassGauge inMenu,
    PassGauge onButton,
    TrackSwitch premium,
    PassLadder<BattlePassRewardUI> container) : MenuBase(canvas), IIndicatable
{
    private readonly TrackSwitch _premium = premium;
    private readonly PassLadder<BattlePassRewardUI> _container = container;
    private bool _isInited;

    public event Action? OnChange;

    public BattlePassManager Manager { get; } = manager;

    public Label LevelText { get; } = inMenu.LevelText;

    public ProgressBarSlider ProgressSlider { get; } = inMenu.ProgressSlider;

    public Label LeveButtonlText { get; } = onButton.LevelText;

    public ProgressBarSlider ProgressButtonSlider { get; } = onButton.ProgressSlider;

    public Button BuyPremiumButton => _premium.BuyButton;

    public IReadOnlyList<BattlePassRewardUI> RewardUIs => _container.Rows;

    public void Open()
    {
        OpenMenu();
        _container.ScrollToPlayer();
        OnChange?.Invoke();
    }

    public void Close()
    {
        CloseMenu();
        OnChange?.Invoke();
    }

    public void UpdateUI()
    {
        // Rows are built and the buy button is wired on the first call only. A second run would
        // double the rows and buy twice on one click.
        if (!_isInited)
        {
            Init();
        }

        LevelText.Text = LeveButtonlText.Text = $"{Manager.Level}";
        ProgressSlider.UpdateBar(Manager.Progress, Manager.Config.PointsPerLevel);
        ProgressButtonSlider.UpdateBar(Manager.Progress, Manager.Config.PointsPerLevel);
        _premium.Show(Manager.HasPremium);
        // A row's position is its index in the config's rewards, so there must be at least
        // MaxLevel of them.
        foreach (var (index, row) in RewardUIs.Index())
        {
            row.SetReward(Manager.Config.Rewards[index], Manager.Level, Manager.HasPremium);
        }

        OnChange?.Invoke();
    }

    public bool HasIndication() => RewardUIs.Any(row => row.CanCollect());

    protected override void OnCreate()
    {
        // The menu starts hidden but is filled in at once, so the button's gauge and the dot are
        // right before it is first opened.
        Node.Active = false;
        UpdateUI();
    }

    private void Init()
    {
        _isInited = true;
        for (var index = 0; index < Manager.Config.MaxLevel; index++)
        {
            _container.AddRow().Init(Manager, index);
        }

        BuyPremiumButton.Clicked += BuyPremium;
    }

    private void BuyPremium()
    {
        // The purchase is saved first, since the redraw reads it back to open the premium cells of
        // the levels already reached.
        Manager.BuyPremium();
        UpdateUI();
    }
}
