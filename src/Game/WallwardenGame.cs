using Wallwarden.Game.Scenes;

namespace Wallwarden.Game;

public static class WallwardenGame
{
    /// <summary>A new run of the game, standing on its loading scene.</summary>
    public static World Start(Host host)
    {
        var world = new World(host);
        world.Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        world.Scenes.Register(SceneNames.MainMenu, MainMenuScene.Build);
        world.Scenes.Register(SceneNames.BattleField, BattleScene.Level);
        world.Scenes.Register(SceneNames.BossDungeon, BattleScene.Dungeon);
        world.Scenes.LoadNow(SceneNames.Loading);
        return world;
    }
}
