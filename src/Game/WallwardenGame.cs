using Wallwarden.Game.Publisher;
using Wallwarden.Game.Publisher.Analytics;
using Wallwarden.Game.Publisher.Local;
using Wallwarden.Game.Scenes;

namespace Wallwarden.Game;

public static class WallwardenGame
{
    /// <summary>A new run of the game, standing on its loading scene.</summary>
    /// <param name="replaceServices">Given the local services, returns those that the run is to use.</param>
    public static World Start(Host host, Func<PublisherServices, PublisherServices>? replaceServices = null)
    {
        var world = new World(host);
        var services = LocalServices.Create();
        PublisherServices.Current = replaceServices?.Invoke(services) ?? services;
        EventAnalyticsComp.Activate();

        world.Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        world.Scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        world.Scenes.Register(SceneNames.BattleField, BattleScene.Level);
        world.Scenes.Register(SceneNames.BossDungeon, BattleScene.Dungeon);
        world.Scenes.LoadNow(SceneNames.Loading);
        return world;
    }
}
