using Wallwarden.Game.Battle.Cards;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Battle.Weapons;
using Wallwarden.Game.Core.Startup;

namespace Wallwarden.Playtest.Driving;

/// <summary>Sets a battle up by hand, for situations that would take long to play towards.</summary>
public static class Staging
{
    public static IReadOnlyList<SkillData> Weapons => Config.Load<SkillsContainer>(SkillsContainer.Path).Skills;

    /// <summary>Every card of the game, each after those that it needs of its own weapon.</summary>
    public static IEnumerable<SkillCard> Cards =>
        Weapons.Select(SkillCard.TableOf).Append("Cards/Talents").SelectMany(Config.LoadAll<SkillCard>);

    public static SkillData Weapon(string name) => Weapons.Single(weapon => weapon.SkillName == name);

    public static SkillCard Card(string title) => Cards.Single(card => card.Title == title);

    /// <summary>Launches a battle in which no wave ever comes.</summary>
    public static Driver LaunchEmptyField(this Driver driver, string scene = SceneNames.BattleField)
    {
        driver.HavingWon(0).LaunchToBattle();
        if (scene != driver.Scene)
        {
            TransitionController.Instance.Open(scene);
            driver.WaitUntil(() => driver.Scene == scene, scene);
        }

        driver.Find<EnemyGenerator>().Node.Active = false;
        return driver.WaitForScene(scene);
    }

    /// <summary>Puts an enemy on the field, where it walks on like any other.</summary>
    public static EnemyEntity Place(this Driver driver, string kind, float x, float y, float healthFactor = 1) =>
        driver.Find<Field>().Place(new EnemyLayout().Build(Battles.Enemy(kind)), new Vector2(x, y), healthFactor);

    public static EnemyEntity Place(this Field field, EnemyEntity enemy, Vector2 position, float healthFactor)
    {
        enemy.InitParams(critDMG: 1, critChance: 0, elitDMG: 1);
        enemy.MultiplyHP(healthFactor);
        field.Add(enemy.Node.At(position.X, position.Y));
        enemy.Init();
        return enemy;
    }

    /// <summary>Takes cards as if they had been offered and picked.</summary>
    public static Driver Take(this Driver driver, params IEnumerable<SkillCard> cards)
    {
        foreach (var card in cards)
        {
            driver.Find<SkillsSystem>().AddSkillCard(card);
            driver.Find<SkillsGenerator>().RemoveCard(card);
        }

        return driver;
    }

    public static Driver Take(this Driver driver, params string[] titles) => driver.Take(titles.Select(Card));
}
