/*
 * Holds the settings of a dungeon run and checks the rules that tie the nested configs to the
 * dungeon.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Battle.Waves;
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Game.Battle.Session;

public sealed record DungeonConfig : IChecked
{
    public const string Path = "Battle/Dungeon";

    public required LandConfig Land { get; init; }

    /// <summary>The cards taken before the run begins.</summary>
    public required int Picks { get; init; }

    public required GameSessionConfig Session { get; init; }

    public required EnemyGeneratorConfig EnemyGenerator { get; init; }

    public void Check(Checker check)
    {
        check.Positive(Picks, nameof(Picks));
        // LvlUpKills holds seconds here. With a run of 360, a mark of 359 passes and 360 fails, as
        // that level-up would open the cards in the same step that ends the run.
        check.That(
            Session.LvlUpKills.All(second => second < BossSessionController.RunSeconds),
            nameof(Session),
            "must give its levels before the run ends");
        check.That(
            EnemyGenerator.Entries.All(entry => entry.Enemy.Class != EnemyClass.Reward),
            nameof(EnemyGenerator),
            "must hold no Reward enemy: the dungeon gives no single cards");
    }
}
