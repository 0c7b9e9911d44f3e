/*
 * Keeps the battle section in step with the selected level and starts its battle. The selection is
 * an index in SceneTransitionData that the level list writes and this code reads afresh each time,
 * so UpdateMenu has to run after a change; CloseLevelSelection sees to that. OnStart fills the
 * section and the battle pass through Init. Play checks the energy, spends it, reports the start
 * and opens the battle scene.
 */
using Wallwarden.Game.Core.Energy;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Startup;
using Wallwarden.Game.Events.BattlePass;
using Wallwarden.Game.Publisher.Analytics;

namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>What the battle section shows of the selected level.</summary>
/// <param name="ChestIndicator">The dot for unopened chests.</param>
public sealed record LevelShowcase(
    Label Title, Label ChestCount, Label EnergyCost, Image Land, EnemyLevelVisualizer Enemy, Node ChestIndicator);

/// <summary>The menu's battle section: it shows the selected level and starts its battle.</summary>
public sealed class BattleMenuSection(
    LevelShowcase showcase, Group levelSelectionMenu, EnergyUI energy, EnergyPanel energyPanel, BattlePassUIController battlePass)
    : Singletone<BattleMenuSection>
{
    private const float FadeSeconds = 0.5f;

    private readonly Label _lvlTitleText = showcase.Title;
    private readonly Label _chestCountText = showcase.ChestCount;
    private readonly Label _energyCostText = showcase.EnergyCost;
    private readonly Image _lvlIcon = showcase.Land;
    private readonly Group _levelSelectionMenu = levelSelectionMenu;
    private readonly EnemyLevelVisualizer _enemyVisualizer = showcase.Enemy;
    private readonly EnergyUI _energy = energy;
    private readonly EconomicConfig _economicConfig = Config.Load<EconomicConfig>(EconomicConfig.Path);
    private readonly LevelConfig _levelConfig = Config.Load<LevelConfig>(LevelConfig.Path);
    private readonly Node _chestIndicator = showcase.ChestIndicator;
    private readonly BattlePassUIController _battlePassController = battlePass;
    private readonly EnergyPanel _energyPanel = energyPanel;

    /// <summary>
    /// Counts from zero and must be a valid index of _levelConfig.Data. The title and the analytics
    /// add one, so 0 is shown as level 1.
    /// </summary>
    private static int Selected => SceneTransitionData.Instance.SelectedLevel;

    public void Init()
    {
        UpdateMenu();
        UpdateBattlePass();
    }

    public void UpdateMenu()
    {
        var level = _levelConfig.Data[Selected];
        _energyCostText.Text = $"x{_economicConfig.EnergyForPlay}";
        // Looks through the levels from the first, not just at the selected one, so the dot can
        // show while the selected level has no chest to open.
        _chestIndicator.Active = LevelChests.AnyUnopened(_levelConfig.Data);
        _lvlTitleText.Text = $"{Selected + 1}. {level.Title}";
        _lvlIcon.Sprite = level.Land.UISprite;
        // A last result of 60 meets the thresholds 0 and 50 but not 100, and shows 2/3.
        _chestCountText.Text = $"{LevelChests.Earned(level)}/{LevelChests.Thresholds.Count}";
        _enemyVisualizer.Visualize(level);
    }

    public void UpdateBattlePass() => _battlePassController.UpdateUI();

    public void Play()
    {
        // With too little energy the panel opens instead, and nothing is spent, counted or
        // reported.
        if (SaveController.GetEnergy() < _economicConfig.EnergyForPlay)
        {
            _energyPanel.OpenMenu();
            return;
        }

        SaveController.SpendEnergy(_economicConfig.EnergyForPlay);
        _energy.UpdateStatus();

        var level = _levelConfig.Data[Selected];
        // Sent before the count is raised, so it carries the number of plays before this one.
        AnalyticsController.LevelStart(
            Selected + 1, level.Title, ProgressKeys.Plays.Get(), $"{level.Difficulty}", "default");
        ProgressKeys.Plays.Add(1);
        TransitionController.Instance.Open(SceneNames.BattleField);
    }

    public void OpenLevelSelection() => _levelSelectionMenu.FadeInActive(FadeSeconds);

    public void CloseLevelSelection()
    {
        _levelSelectionMenu.FadeOutInactive(FadeSeconds);
        UpdateMenu();
    }

    protected override void OnStart() => Init();
}
