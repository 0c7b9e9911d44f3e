using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Core.Startup;

/// <summary>Decides where the game goes from the loading scene.</summary>
/// <param name="isDebug">Goes straight to the main menu.</param>
public sealed class GameLoadManager(bool isDebug) : Singletone<GameLoadManager>
{
    private const int FrameRate = 60;
    private const float PauseSeconds = 0.5f;

    private readonly bool _isDebug = isDebug;

    protected override void OnStart()
    {
        World.TargetFrameRate = FrameRate;
        if (_isDebug)
        {
            TransitionController.Instance.OpenScene(SceneNames.MainMenu);
            return;
        }

        StartRoutine(OpenFirstScene());
    }

    private static IEnumerable<Wait> OpenFirstScene()
    {
        yield return Wait.Seconds(PauseSeconds);
        var hasWon = SaveController.IsLevelComplete(LevelConfig.FirstLevelTitle);
        TransitionController.Instance.OpenScene(hasWon ? SceneNames.MainMenu : SceneNames.BattleField);
    }
}
