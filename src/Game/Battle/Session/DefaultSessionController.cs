/*
 * Runs a level's battle on the base controller's clock, kill count and endings, adding the level's
 * backdrop and a tutorial step that can pause play early on. TutorialCor stops the battle only if
 * the step shows, and the hide event resumes it.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Game.Battle.Session;

/// <summary>The battle of a level: won when every enemy is dead, lost when the castle falls.</summary>
public sealed class DefaultSessionController(
    GameSessionConfig config, SessionParts parts, MenuBase battleCardMenu, Image background)
    : GameSessionController(config, parts, battleCardMenu)
{
    private const float TutorialDelaySeconds = 3;

    private readonly Image _background = background;

    protected override void OnStart()
    {
        base.OnStart();
        _background.Sprite = Level.Land.LevelBackground;
        StartRoutine(TutorialCor());
    }

    private IEnumerable<Wait> TutorialCor()
    {
        yield return Wait.Seconds(TutorialDelaySeconds);
        // Subscribed before the step is shown, so that its hiding cannot be missed.
        TutorialController.Instance.OnHide += ResumeGameAfterTutorial;
        if (TutorialController.Instance.ShowStep(0, 0, selfHide: true))
        {
            StopGame();
        }
    }

    private void ResumeGameAfterTutorial(int index)
    {
        if (index == 0)
        {
            TutorialController.Instance.OnHide -= ResumeGameAfterTutorial;
            ResumeGame();
        }
    }
}
