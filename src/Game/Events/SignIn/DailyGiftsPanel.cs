/*
 * Puts a sign-in track in a pop-up menu and leaves the rules, the saved state and the indicator to
 * that track, which is set up at start and again at each opening.
 */
using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Events.SignIn;

public sealed class DailyGiftsPanel(Group canvas, SignInTrack track) : MenuBase(canvas), IIndicatable
{
    private readonly SignInTrack _track = track;

    /// <summary>
    /// Handlers are held by the track itself, so taking a day reaches them without passing through
    /// this panel.
    /// </summary>
    public event Action? OnChange
    {
        add => _track.OnChange += value;
        remove => _track.OnChange -= value;
    }

    public void Open()
    {
        OpenMenu();

        // Midnight may have passed since the scene began.
        _track.Setup();
    }

    public void Close() => CloseMenu();

    public bool FollowsClock => _track.FollowsClock;

    public bool HasIndication() => _track.HasIndication();

    protected override void OnStart() => _track.Setup();
}
