/*
 * Sets the frame rate and then leaves the loading scene by one of two ways. In debug it opens the
 * main menu at once; otherwise it waits for the terms flow to report acceptance, and a short
 * routine picks the scene from the save.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Publisher.Consent;

namespace Wallwarden.Game.Core.Startup;

/// <summary>Decides where the game goes from the loading scene, once the terms flow lets it.</summary>
/// <param name="isDebug">Goes straight to the main menu.</param>
public sealed class GameLoadManager(TermsAndPrivacyPolicyFlow terms, bool isDebug) : Singletone<GameLoadManager>
{
    private const int FrameRate = 60;
    private const float PauseSeconds = 0.5f;

    private readonly TermsAndPrivacyPolicyFlow _terms = terms;
    private readonly bool _isDebug = isDebug;

    protected override void OnStart()
    {
        World.TargetFrameRate = FrameRate;
        if (_isDebug)
        {
            TransitionController.Instance.OpenScene(SceneNames.MainMenu);
            return;
        }

        _terms.e_onTermsAccepted += OnTermsAccepted;
    }

    /// <summary>
    /// Also runs after a debug start that never subscribed; removing an absent handler does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => _terms.e_onTermsAccepted -= OnTermsAccepted;

    private static IEnumerable<Wait> OpenFirstScene()
    {
        yield return Wait.Seconds(PauseSeconds);
        // A player who has not completed the first level goes straight into battle, and the main
        // menu comes first only after that win.
        var hasWon = SaveController.IsLevelComplete(LevelConfig.FirstLevelTitle);
        TransitionController.Instance.OpenScene(hasWon ? SceneNames.MainMenu : SceneNames.BattleField);
    }

    /// <summary>
    /// A refusal starts nothing, and the subscription stays, so a later acceptance still moves on.
    /// </summary>
    private void OnTermsAccepted(bool accepted)
    {
        if (accepted)
        {
            StartRoutine(OpenFirstScene());
        }
    }
}
