using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Core.Settings;
using Wallwarden.Game.Events.BattlePass;
using Wallwarden.Game.Events.EventTasks;
using Wallwarden.Game.Events.PiggyBank;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Events.Shop;
using Wallwarden.Game.Events.SignIn;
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

        var quests = QuestLayout.Build();
        lobby.Add(Side.Left, "Quests", "menu/quests", levelsToWin: 2, quests.Open, quests);
        yield return quests.Node;

        var eventTasks = EventTaskLayout.Build();
        lobby.Add(Side.Left, "Event", "menu/event", levelsToWin: 3, eventTasks.Open, eventTasks);
        yield return eventTasks.Node;

        var gifts = SignInLayout.Gifts();
        lobby.Add(Side.Left, "Gifts", "menu/gifts", levelsToWin: 1, gifts.Open, gifts);
        yield return gifts.Node;

        var piggy = PiggyBankLayout.Build();
        lobby.Add(Side.Right, "Piggy", "menu/piggy", levelsToWin: 3, piggy.Open, piggy);
        yield return piggy.Node;

        var perks = PrivilegeLayout.Build();
        lobby.Add(Side.Right, "Perks", "menu/privilege", levelsToWin: 4, perks.Open, perks);
        yield return perks.Node;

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
