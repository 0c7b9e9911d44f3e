/*
 * Runs the life of one full-screen advertisement. OnCreate freezes the world, fades the canvas in
 * and starts the jingle; Update then counts real time until the end, and the close button can end
 * it sooner. Both ways go through End, which releases the world and reports how it went to
 * HouseAdUnit.
 */
namespace Wallwarden.Game.Publisher.Local.Advertising;

/// <summary>Plays one advertisement over a frozen game, until its countdown ends or the player closes it.</summary>
internal sealed class HouseAdScreen(Group canvas, Button closeButton, Meter progress, Label countdown, float seconds)
    : Component, IUpdatable
{
    private readonly Group _canvas = canvas;
    private readonly Button _closeButton = closeButton;
    private readonly Meter _progress = progress;
    private readonly Label _countdown = countdown;
    private readonly float _seconds = seconds;
    private readonly AudioSource _jingle = new("ad-jingle");
    private float _elapsed;
    private int _secondsShown;
    private bool _hasEnded;

    /// <summary>Raised once: with true when the countdown has run out, with false when it was closed before that.</summary>
    public event Action<bool>? Ended;

    /// <summary>
    /// Reads the world's freeze itself, so a freeze from elsewhere counts as playing too.
    /// </summary>
    public static bool IsPlaying => World.IsFrozen;

    public void Update(float deltaTime)
    {
        // The node lives on while it fades away, and must not end a second time by its countdown.
        if (_hasEnded)
        {
            return;
        }

        // Real time is used instead of the parameter, because this screen has frozen the game.
        _elapsed += World.RealDeltaTime;
        ShowTimeLeft();
        if (_elapsed >= _seconds)
        {
            End(wasWatchedOut: true);
        }
    }

    protected override void OnCreate()
    {
        World.IsFrozen = true;
        _closeButton.Clicked += () => End(wasWatchedOut: false);
        _canvas.ToggleFade(true, 0.15f);
        ShowTimeLeft();
        _jingle.Play();
    }

    private void ShowTimeLeft()
    {
        _progress.Value = _elapsed / _seconds;
        // Rounds up and stops at 1, so the player never reads zero: with 5 seconds in all, 3.2
        // elapsed shows 2s, and 5 still shows 1s. As _secondsShown starts at 0, the first call
        // writes the text.
        var left = Math.Max(1, (int)MathF.Ceiling(_seconds - _elapsed));
        if (left != _secondsShown)
        {
            _secondsShown = left;
            _countdown.Text = $"{left}s";
        }
    }

    private void End(bool wasWatchedOut)
    {
        _hasEnded = true;
        // The world is released before Ended is raised, so that listeners already find IsPlaying
        // false and a loaded unit ready to show.
        World.IsFrozen = false;
        _jingle.Stop();
        ServiceStage.FadeAway(_canvas);
        Ended?.Invoke(wasWatchedOut);
    }
}
