using Wallwarden.Game.Core.Menus;

namespace Wallwarden.Game.Events.SignIn;

public sealed class DailyGiftsPanel(Group canvas, SignInTrack track) : MenuBase(canvas), IIndicatable
{
    public event Action? OnChange
    {
        add => track.Taken += value;
        remove => track.Taken -= value;
    }

    public void Open()
    {
        OpenMenu();

        // Midnight may have passed since the scene began.
        track.Setup();
    }

    public void Close() => CloseMenu();

    public bool HasIndication() => track.HasDayToTake;

    protected override void OnStart() => track.Setup();
}
