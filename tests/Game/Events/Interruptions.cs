using Wallwarden.Game.Core.Startup;

namespace Wallwarden.Tests.Game.Events;

internal static class Interruptions
{
    /// <summary>Cuts short whatever the menu is showing, and comes back to the menu.</summary>
    /// <param name="how">"leave", "quit", "kill", or "close", which taps <paramref name="close"/>.</param>
    public static Driver Interrupt(this Driver game, string how, string close)
    {
        switch (how)
        {
            case "close":
                return game.Tap(close);
            case "leave":
                TransitionController.Instance.Open(SceneNames.MainMenu);
                return game.Wait(1).WaitForScene(SceneNames.MainMenu);
            default:
                return (how == "quit" ? game.Launch() : game.Relaunch()).WaitForScene(SceneNames.MainMenu);
        }
    }
}
