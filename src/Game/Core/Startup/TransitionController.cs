namespace Wallwarden.Game.Core.Startup;

/// <summary>The overlay behind which scenes change.</summary>
public sealed class TransitionController(Group canvasGroup, Node load) : Singletone<TransitionController>
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float TurnSeconds = 1;

    private readonly Group _canvasGroup = canvasGroup;
    private readonly Node _load = load;
    private Tween? _tween;

    /// <summary>Whether a scene change has been asked for and the new scene is not running yet.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Covers the screen, loads the scene and uncovers it.</summary>
    public void Open(string scene)
    {
        IsLeaving = true;
        World.TimeScale = 1;
        _load.Rotation = 0;
        _tween = _load.TweenRotation(360, TurnSeconds).Eased(Ease.Linear).Looped();
        _canvasGroup.ToggleFade(true, FadeSeconds).Then(() => OpenScene(scene));
    }

    /// <summary>Loads the scene without covering the screen first.</summary>
    public void OpenScene(string scene)
    {
        IsLeaving = true;
        World.Scenes.Begin(scene, Close);
    }

    public void Close()
    {
        IsLeaving = false;
        _canvasGroup.ToggleFade(false, FadeSeconds).Delayed(HoldSeconds).Then(() =>
        {
            _tween?.Kill();
            _tween = null;
        });
    }
}
