using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Ending;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Hud;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Talents;

namespace Wallwarden.Game.Scenes;

/// <summary>A level's battle and the dungeon: one field, castle and set of weapons, under different rules.</summary>
internal static class BattleScene
{
    public static IEnumerable<Node> Level() => Build(dungeon: null);

    public static IEnumerable<Node> Dungeon() => Build(Config.Load<DungeonConfig>(DungeonConfig.Path));

    private static IEnumerable<Node> Build(DungeonConfig? dungeon)
    {
        var background = new Image(dungeon?.Land.LevelBackground).Fill();
        var field = new Field().Fill();
        var (castle, healthBar) = CastleLayout.Build(field);
        var enemies = field.Add(new Actor { Position = Battlefield.WardenFeet }).Attach(new EnemyConteiner());
        var waves = field.Add(new Actor { Position = new Vector2(0, Battlefield.SpawnY) })
            .Attach(new EnemyGenerator(enemies, Battlefield.SpawnLine, new EnemyLayout().Build, dungeon?.EnemyGenerator));
        var cards = Arm(field, waves, dungeon?.Picks ?? 0);

        var end = dungeon is null ? EndGameLayout.Level() : EndGameLayout.Dungeon();
        var hud = new HudLayout(isDungeon: dungeon is not null, leave: dungeon is null ? end.LeaveDefault : end.LeaveBoss);
        var offer = dungeon is null ? BattleCardOfferLayout.Build() : null;
        var parts = new SessionParts(hud.UI, hud.SpeedText, castle, end, enemies);
        GameSessionController session = dungeon is null
            ? new DefaultSessionController(Config.Load<GameSessionConfig>(GameSessionConfig.Path), parts, offer, background)
            : new BossSessionController(dungeon.Session, parts, dungeon.Land);
        hud.SpeedButton.Clicked += session.CycleTimeSpeed;

        yield return SceneManagers.Build();
        yield return background;
        yield return field;
        yield return HudLayout.HitNumbers();
        yield return healthBar;
        yield return WallLayout.Slots().Node;
        yield return hud.Top;
        yield return hud.Pause.Node;
        yield return cards.Node;
        if (offer is not null)
        {
            var rewards = RewardLayout.Screen();
            rewards.OnClose += session.ResumeGame;
            yield return BattleTutorialLayout.Build(() => cards.Offer is [_, var middle, _] ? middle.Node : null);
            yield return offer.Node;
            yield return rewards.Node;
        }

        yield return end.Node;

        // Last, so that everything it runs has started by then.
        yield return new Node().Having(session);
    }

    /// <summary>Stands the warden on the wall with his weapons and their cards.</summary>
    private static SkillSelectionUI Arm(Field field, EnemyGenerator waves, int bossPicks)
    {
        var weapons = Config.Load<SkillsContainer>(SkillsContainer.Path);
        var offers = new SkillsGenerator(weapons.Skills.SelectMany(skill => Config.LoadAll<SkillCard>(SkillCard.TableOf(skill))));
        var warden = WallLayout.Warden();
        var loadout = new SkillsSystem(weapons.DefaultSkill, warden, Config.Load<TalentsConfig>(TalentsConfig.Path), offers, waves);
        field.Add(warden.Node).Having(loadout).Having(offers);
        return CardScreenLayout.Build(loadout, offers, bossPicks);
    }
}
