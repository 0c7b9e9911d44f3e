/*
 * Assembles the main menu as a sequence of nodes: managers and backdrop, then pages and bars, then
 * the features' panels, and at the end the tutorial, the cheats and the locks. A lobby feature
 * builds its panel, registers an entry with its levelsToWin, and yields its node. Layouts made
 * early are passed to later ones, so the order of the steps follows those dependencies. As an
 * iterator, it runs the code between two yields only when the caller asks for the next node.
 */
using Wallwarden.Game.Core.Cheats;
using Wallwarden.Game.Core.Energy;
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Rating;
using Wallwarden.Game.Core.Sections;
using Wallwarden.Game.Core.Settings;
using Wallwarden.Game.Core.Tutorial;
using Wallwarden.Game.Events.BattlePass;
using Wallwarden.Game.Events.Boss;
using Wallwarden.Game.Events.CurrencyPass;
using Wallwarden.Game.Events.EventTasks;
using Wallwarden.Game.Events.PiggyBank;
using Wallwarden.Game.Events.Privileges;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Events.Shop;
using Wallwarden.Game.Events.Shop.Chests;
using Wallwarden.Game.Events.SignIn;
using Wallwarden.Game.Events.TimePacks;
using Wallwarden.Game.Events.Wheel;
using Wallwarden.Game.Progression.Account;
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.LevelSelection;
using Wallwarden.Game.Progression.Offline;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Scenes;

internal static class MainMenuScene
{
    public static IEnumerable<Node> Build()
    {
        // One controller is shared by the sections, the lobby, the top bar and the battle pass. It
        // is created first because their constructors take it, though its node is yielded last.
        var locks = new GameLockController();
        var sections = new SectionsLayout(locks);
        var lobby = new Lobby(locks);

        yield return SceneManagers.Build();
        yield return new Node().Having(new LevelSystem(Config.Load<LevelDataObject>(LevelDataObject.Path)));
        yield return new Image("backdrops/menu");
        yield return sections.Pages;
        yield return sections.Bar;

        var topBar = new TopBarLayout(sections.Controller, locks);
        yield return topBar.Bar;

        // The lobby is built into the battle page before its first entry is added, so each Add
        // below works on a lobby already in place.
        sections[MainMenuSectionUI.Battle].Add(lobby.Build());

        var settings = SettingsLayout.Build();
        sections[MainMenuSectionUI.Battle].Add(SettingsLayout.Opener(settings));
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

        var packs = TimePacksLayout.Build();
        lobby.Add(Side.Left, "Packs", "menu/packs", levelsToWin: 4, packs.Open, packs);
        yield return packs.Node;

        var offline = new OfflineLayout();
        // This entry is kept because the tutorial's Build takes it near the end; the other entries
        // are not needed again.
        var income = lobby.Add(Side.Right, "Income", "menu/income", levelsToWin: 1, offline.Panel.Open, offline.Panel);
        yield return offline.Layer;

        var wheel = WheelLayout.Build();
        lobby.Add(Side.Right, "Wheel", "menu/wheel", levelsToWin: 3, wheel.Open, wheel);
        yield return wheel.Node;

        var piggy = PiggyBankLayout.Build();
        lobby.Add(Side.Right, "Piggy", "menu/piggy", levelsToWin: 3, piggy.Open, piggy);
        yield return piggy.Node;

        var perks = PrivilegeLayout.Build();
        lobby.Add(Side.Right, "Perks", "menu/privilege", levelsToWin: 4, perks.Open, perks);
        yield return perks.Node;

        var battlePass = BattlePassLayout.Build(sections[MainMenuSectionUI.Battle], locks);
        yield return battlePass.Node;

        // The refill panel and the battle section both get the top bar's energy, so the three work
        // on one object and the top bar has to be built before them.
        var refill = EnergyLayout.Panel(topBar.Energy);
        var battle = new BattleSectionLayout(topBar.Energy, refill, battlePass);
        // Added after the lobby and the settings opener, the page would cover them, so it is moved
        // to the back of the section.
        sections[MainMenuSectionUI.Battle].Add(battle.Page).MoveToFirst();
        yield return battle.List.Popup;
        // Yielded after the level list, so that the refill panel lies above it.
        yield return refill.Node;

        var gear = new EquipmentLayout(sections);
        yield return gear.Popups;

        var upgrades = new UpgradesLayout(sections);
        yield return upgrades.Popups;

        var shop = ShopLayout.Page();
        // The shop is a page inside its section and not a pop-up, so its node is added there
        // instead of being yielded. The same object is also given to the section's dot.
        sections[MainMenuSectionUI.Shop].Add(shop.Node);
        sections.AddDot(MainMenuSectionUI.Shop, shop);
        yield return ChestOpeningLayout.Screen();

        var gemPass = CurrencyPassLayout.Build();
        lobby.Add(Side.Left, "Gem pass", "menu/currency-pass", levelsToWin: 4, gemPass.Open, gemPass);
        yield return gemPass.Node;

        yield return BossHubLayout.Build(sections);

        yield return RateUsLayout.Build(lobby);
        yield return RewardLayout.Screen().Node;
        // Takes the layouts of the sections, battle, upgrades, gear and offline income, so it can
        // only be built after all of them. Coming this late, it also lies above their panels.
        yield return new MenuTutorialLayout(sections, battle, upgrades, gear, offline).Build(income);
        yield return CheaterLayout.Build(sections.Pages);
        yield return new Node().Having(locks);
    }
}
