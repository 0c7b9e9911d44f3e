using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Events.SignIn;

public sealed class DailyGiftsPanel(Group canvas, SignInTrack track) : MenuBase(canvas), IIndicatable
{
    public event Action? OnChange
    {
        add => track.OnChange += value;
        remove => track.OnChange -= value;
    }

    public void Open()
    {
        OpenMenu();

        // Midnight may have passed since the scene began.
        track.Setup();
    }

    public void Close() => CloseMenu();

    public bool FollowsClock => track.FollowsClock;

    public bool HasIndication() => track.HasIndication();

    protected override void OnStart() => track.Setup();
}
