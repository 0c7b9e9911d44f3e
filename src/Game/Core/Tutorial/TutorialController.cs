using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Core.Tutorial;

/// <param name="Stage">The overlay that holds the steps.</param>
/// <param name="TargetLevel">The index of the level that must be won before this stage shows; stage 0 ignores it.</param>
public sealed record TutorialStage(Node Stage, IReadOnlyList<Node> TutorialSteps, int TargetLevel);

/// <summary>
/// One scene's chain of lessons. The screens call it at fixed moments whatever its state; it decides whether anything
/// shows, and remembers which stages are done.
/// </summary>
/// <param name="tutorialStage">The scene's id in the save keys.</param>
/// <param name="hide">Switches the tutorial off.</param>
public sealed class TutorialController(
    IReadOnlyList<TutorialStage> tutorialSteps, Node hideButton, int tutorialStage, bool hide = false)
    : Singletone<TutorialController>
{
    private const float RefreshSeconds = 0.1f;

    private readonly IReadOnlyList<TutorialStage> _tutorialSteps = tutorialSteps;
    private readonly Node _hideButton = hideButton;
    private readonly int _tutorialStage = tutorialStage;
    private readonly bool _hide = hide;
    private int _currentStep;

    /// <summary>The tutorial of a scene that has none.</summary>
    public TutorialController()
        : this([], new Node(), tutorialStage: -1, hide: true)
    {
    }

    /// <summary>Raised with the index of the step that was hidden.</summary>
    public event Action<int>? OnHide;

    /// <summary>The stage last shown.</summary>
    public int CurrentStage { get; set; }

    /// <summary>Whether the stage is pending and the one before it is done.</summary>
    public bool HasTutorial(int stage) => State(stage) == 1 && (stage == 0 || State(stage - 1) == 0);

    /// <returns>Whether the step is now showing.</returns>
    public bool ShowStep(int index, int stage, bool selfHide) =>
        MayShow(stage) && (stage == 0 || IsWon(_tutorialSteps[stage].TargetLevel)) && Show(index, stage, selfHide);

    /// <summary>Shows a step with its close button, whichever levels are won.</summary>
    public bool ShowStep(int step, int stage)
    {
        Log.Debug($"{_hide}");
        return MayShow(stage) && Show(step, stage, withButton: true);
    }

    /// <summary>Shows a stage's first step, whichever levels are won.</summary>
    public bool ShowStage(int stage) => MayShow(stage) && Show(0, stage, withButton: false);

    /// <summary>Hides the current step. Hiding a stage's last step completes the stage.</summary>
    public void HideStep()
    {
        if (!MayShow(CurrentStage))
        {
            return;
        }

        if (_currentStep >= _tutorialSteps[CurrentStage].TutorialSteps.Count - 1)
        {
            CompleteStage();
        }

        HideStage();
    }

    /// <summary>Hides one step of the current stage and stores nothing.</summary>
    public void HideStep(int index)
    {
        if (!_hide)
        {
            HideButton();
            Step(index)?.Active = false;
            OnHide?.Invoke(index);
        }
    }

    public void ShopNextStep()
    {
        HideStep();
        ShowStep(_currentStep + 1, CurrentStage, selfHide: false);
    }

    public void SkipCurrentTurotial()
    {
        CompleteStage();
        HideStage();
    }

    public void HideButton() => _hideButton.Active = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(Refresh());
    }

    private static bool IsWon(int level) =>
        SaveController.IsLevelComplete(SceneTransitionData.Instance.LevelConfig.Data[level].Title);

    private IntKey Key(int stage) => CoreKeys.Tutorial[(_tutorialStage, stage)];

    private int State(int stage) => Key(stage).Get();

    private bool MayShow(int stage) => !_hide && stage < _tutorialSteps.Count && HasTutorial(stage);

    private Node? Step(int index) => _tutorialSteps.ElementAtOrDefault(CurrentStage)?.TutorialSteps.ElementAtOrDefault(index);

    private bool Show(int index, int stage, bool withButton)
    {
        // A screen may move on to a later step without having hidden the one before.
        Step(_currentStep)?.Active = false;
        (CurrentStage, _currentStep) = (stage, index);
        _tutorialSteps[stage].Stage.Active = true;
        Step(index)?.Active = true;
        _hideButton.Active = withButton;
        StartRoutine(Refresh());
        return true;
    }

    private void CompleteStage()
    {
        Key(CurrentStage).Set(0);
        Log.Debug("Hide");
    }

    private void HideStage()
    {
        HideButton();
        Step(_currentStep)?.Active = false;
        _tutorialSteps.ElementAtOrDefault(CurrentStage)?.Stage.Active = false;
        OnHide?.Invoke(_currentStep);
    }

    /// <summary>Restarts the step's animations once the screen under it has settled.</summary>
    private IEnumerable<Wait> Refresh()
    {
        if (!MayShow(CurrentStage))
        {
            yield break;
        }

        yield return Wait.Seconds(RefreshSeconds);
        if (Step(_currentStep) is { Active: true } step)
        {
            step.Active = false;
            step.Active = true;
        }

        Log.Debug("update");
    }
}
