/*
 * Assembles the nodes of a battle, for a level or for the dungeon. Both factories build the ending
 * menu first, since the HUD needs its leave action, and then the HUD. The constructor fills the
 * field and gathers in SessionParts what a session controller works with. Each factory then
 * creates its own controller and hands it to Layers, which arranges the shared screens and
 * connects the speed button.
 */
using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Ending;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Hud;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Core.Cheats;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Game.Scenes;

/// <summary>A level's battle and the dungeon: one field, castle and set of weapons, under different rules.</summary>
internal sealed class BattleScene
{
    private readonly Image _background = new Image().Fill();
    private readonly Field _field = new Field().Fill();
    private readonly Node _healthBar;
    private readonly HudLayout _hud;
    private readonly SessionParts _parts;

    /// <param name="waves">Null for those of the selected level.</param>
    private BattleScene(HudLayout hud, EndGameMenu end, EnemyGeneratorConfig? waves, int bossPicks)
    {
        _hud = hud;
        (var castle, _healthBar) = CastleLayout.Build(_field);
        // The container comes before the generator that takes it, and the generator before Arm,
        // which passes it on to the loadout.
        var enemies = _field.Add(new Actor { Position = Battlefield.WardenFeet }).Attach(new EnemyConteiner());
        var generator = _field.Add(new Actor { Position = new Vector2(0, Battlefield.SpawnY) })
            .Attach(new EnemyGenerator(enemies, Battlefield.SpawnLine, new EnemyLayout().Build, waves));
        // Arm runs while the arguments are evaluated, so the warden joins the field after the
        // castle, the enemies and the generator.
        _parts = new SessionParts(hud.UI, hud.SpeedText, Arm(_field, generator, bossPicks), castle, end, enemies);
    }

    public static IEnumerable<Node> Level()
    {
        var end = EndGameLayout.Level();
        var scene = new BattleScene(new HudLayout(isDungeon: false, leave: end.LeaveDefault), end, waves: null, bossPicks: 0);
        var offer = BattleCardOfferLayout.Build();
        var config = Config.Load<GameSessionConfig>(GameSessionConfig.Path);
        var session = new DefaultSessionController(config, scene._parts, offer, scene._background);

        var rewards = RewardLayout.Screen();
        // Closing the reward screen resumes the battle, so the session has to exist before this
        // subscription.
        rewards.OnClose += session.ResumeGame;
        return scene.Layers(session, BattleTutorialLayout.Build(), offer.Node, rewards.Node);
    }

    public static IEnumerable<Node> Dungeon()
    {
        var dungeon = Config.Load<DungeonConfig>(DungeonConfig.Path);
        var end = EndGameLayout.Dungeon();
        var hud = new HudLayout(isDungeon: true, leave: end.LeaveBoss);
        var scene = new BattleScene(hud, end, dungeon.EnemyGenerator, dungeon.Picks);
        // Set here because BossSessionController is not given the image, whereas
        // DefaultSessionController is.
        scene._background.Sprite = dungeon.Land.LevelBackground;
        return scene.Layers(new BossSessionController(dungeon.Session, scene._parts, dungeon.Land));
    }

    /// <summary>Stands the warden on the wall with his weapons and their cards.</summary>
    private static SkillSelectionUI Arm(Field field, EnemyGenerator waves, int bossPicks)
    {
        var weapons = Config.Load<SkillsContainer>(SkillsContainer.Path);
        // The sequence is lazy: a skill's card table is loaded only when SkillsGenerator comes to
        // it.
        var cards = weapons.Skills.SelectMany(skill => Config.LoadAll<SkillCard>(SkillCard.TableOf(skill)));
        var offers = new SkillsGenerator(cards);
        var warden = WallLayout.Warden();
        var talents = Config.Load<TalentsConfig>(TalentsConfig.Path);
        var loadout = new SkillsSystem(weapons.DefaultSkill, warden, talents, offers, waves);
        // The loadout and the offers share the warden's node. The same two objects go to the card
        // screen, so the cards shown and the weapons held come from one state.
        field.Add(warden.Node).Having(loadout).Having(offers);
        return CardScreenLayout.Build(loadout, offers, bossPicks);
    }

    private IEnumerable<Node> Layers(GameSessionController session, params Node[] popups)
    {
        _hud.SpeedButton.Clicked += session.CycleTimeSpeed;
        // The order is also the stacking order, from back to front: the field lies over the
        // background, the HUD over the field, the pop-ups over the cards and the ending menu over
        // the pop-ups. The session's node comes last, after the nodes that its controller works
        // with.
        return
        [
            SceneManagers.Build(),
            _background,
            _field,
            HudLayout.HitNumbers(),
            _healthBar,
            WallLayout.Slots().Node,
            _hud.Top,
            _hud.Pause.Node,
            _parts.Cards.Node,
            .. popups,
            _parts.EndGameMenu.Node,
            CheaterLayout.Build(_hud.Top),
            new Node().Having(session),
        ];
    }
}
