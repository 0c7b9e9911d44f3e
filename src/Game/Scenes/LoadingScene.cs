using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Sound;
using Wallwarden.Game.Core.Startup;

namespace Wallwarden.Game.Scenes;

/// <summary>The first scene. It also brings what lasts for the whole run.</summary>
internal static class LoadingScene
{
    public static IEnumerable<Node> Build()
    {
        yield return new Node().Having(new AudioController());
        yield return new Node().Having(new SceneTransitionData());
        yield return StartupLayout.Title().Having(new GameLoadManager(isDebug: false));
        yield return StartupLayout.Overlay();
        yield return StartupLayout.Notices();
    }
}
