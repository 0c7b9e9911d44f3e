using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Core.Settings;
using Wallwarden.Game.Events.BattlePass;
using Wallwarden.Game.Events.Shop;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Scenes;

internal static class MainMenuScene
{
    public static IEnumerable<Node> Build()
    {
        var locks = new GameLockController();
        var sections = new SectionsLayout(locks);
        var lobby = new Lobby(locks);

        yield return SceneManagers.Build();
        yield return new Node().Having(new LevelSystem(Config.Load<LevelDataObject>(LevelDataObject.Path)));
        yield return new Image("backdrops/menu");
        yield return sections.Pages;
        yield return sections.Bar;

        sections[MainMenuSectionUI.Battle].Add(lobby.Build());

        var settings = SettingsLayout.Build();
        lobby.Add(Side.Right, "Settings", "ui/settings", levelsToWin: 0, settings.OpenMenu);
        yield return settings.Node;

        var battlePass = BattlePassLayout.Build(sections[MainMenuSectionUI.Battle], locks);
        yield return battlePass.Node;

        var shop = ShopLayout.Page();
        sections[MainMenuSectionUI.Shop].Add(shop.Node);
        sections.AddDot(MainMenuSectionUI.Shop, shop);

        yield return RewardLayout.Screen().Node;

        // Last, so that everything that a lock hides has started by then.
        yield return new Node().Having(locks);
    }
}
