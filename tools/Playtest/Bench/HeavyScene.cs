using Wallwarden.Game.Battle;
using Wallwarden.Game.Battle.Castle;
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Battle.Waves;

namespace Wallwarden.Playtest.Bench;

/// <summary>
/// A field full of every common kind of enemy, under all seven weapons with every card, at speed 2. The enemies die, and
/// each is buried and replaced at once; the castle cannot fall.
/// </summary>
internal sealed class HeavyScene : IDisposable
{
    private const float Speed = 2;
    private const float HealthFactor = 30;
    private const int BurialSteps = 60;

    private readonly EnemyConfig[] _kinds;
    private readonly EnemyLayout _layout;
    private readonly Field _field;
    private readonly int _enemies;
    private int _placed;
    private int _steps;

    public HeavyScene(int enemies, int seed)
    {
        Game = new Driver(seed).LaunchEmptyField().Take(Staging.Cards);
        Game.Find<CastleEntity>().DisableDamage();
        _kinds = [.. Config.LoadAll<EnemyConfig>(EnemyConfig.Table).Where(kind => kind.Class == EnemyClass.Common)];
        _layout = new EnemyLayout();
        _field = Game.Find<Field>();
        _enemies = enemies;
        Fill(nearestY: Battlefield.WallY + 1);
    }

    public Driver Game { get; }

    public void Step()
    {
        if (GameSessionController.Instance.IsStopped)
        {
            throw new PlaytestException($"The heavy scene has stopped.\n{Game.Screen}");
        }

        Game.World.TimeScale = Speed;
        if (++_steps % BurialSteps == 0)
        {
            Bury();
        }

        Fill(nearestY: Battlefield.SpawnY);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();

    private void Fill(float nearestY)
    {
        while (EnemyConteiner.Instance.Enemies.Count < _enemies)
        {
            var x = Dice.Range(Battlefield.SpawnLine.X, Battlefield.SpawnLine.Y);
            var y = Dice.Range(nearestY, Battlefield.SpawnY);
            _field.Place(_layout.Build(_kinds[_placed++ % _kinds.Length]), new Vector2(x, y), HealthFactor);
        }
    }

    /// <summary>
    /// A battle keeps its dead, who are never more than its waves held. This scene's would pile up without end and
    /// weigh on every frame after, so every so many steps the dead leave the field.
    /// </summary>
    private void Bury()
    {
        foreach (var node in _field.Children)
        {
            if (!node.Active && node.Get<EnemyEntity>() is not null)
            {
                node.Destroy();
            }
        }
    }
}
