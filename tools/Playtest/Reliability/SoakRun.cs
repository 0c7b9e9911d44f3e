using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Playtest.Reliability;

/// <summary>
/// Fights the same round of battles over and over without a restart: the dungeon, three levels to their end, and one that
/// is given up. What the game holds after the last round must be what it held after the first.
/// </summary>
public static class SoakRun
{
    private const int BattlesPerRound = 5;
    private const int LevelsWon = 5;
    private const int Upgrades = 8;

    /// <summary>The room left for what differs by chance, such as the effects that are under way.</summary>
    private const double CountSlack = 1.003;
    private const double HeapSlack = 1.05;

    /// <returns>The exit code.</returns>
    public static int Play(int battles, int seed, TextWriter output)
    {
        using var game = Begin(seed);
        var first = Measure(0);
        var last = first;
        for (var fought = BattlesPerRound; fought < battles + BattlesPerRound; fought += BattlesPerRound)
        {
            last = Measure(fought);
        }

        var isLevel = IsLevel(first.Census, last.Census) && last.Heap <= first.Heap * HeapSlack;
        output.WriteLine(isLevel ? "Everything stayed level." : "FAILED: something piles up.");
        return isLevel ? 0 : 1;

        (Census Census, long Heap) Measure(int fought)
        {
            var census = FightRound(game);
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            output.WriteLine($"{fought,4} battles after the warm-up: {heap / 1024} KB of heap, {census}");
            return (census, heap);
        }
    }

    /// <summary>A player who is strong enough to win, and has every weapon.</summary>
    public static Driver Begin(int seed)
    {
        var game = new Driver(seed).HavingWon(LevelsWon).Holding(ProgressKeys.Exp, int.MaxValue).Holding(ProgressKeys.Level, int.MaxValue);
        foreach (var weapon in Staging.Weapons)
        {
            game.Holding(ProgressKeys.SkillLevel[weapon.SkillName], Upgrades);
        }

        return game.Holding(ProgressKeys.CastleLevel, Upgrades).LaunchToMenu();
    }

    public static Census FightRound(Driver game)
    {
        game.Holding(BossKeys.Tickets, 1).Tap("Sections/Boss").Tap("Challenge").WaitForScene(SceneNames.BossDungeon);
        FightToTheEnd(game);
        for (var level = 0; level < BattlesPerRound - 2; level++)
        {
            FightToTheEnd(EnterLevel(game));
        }

        // Progress would rightly make the menu grow.
        SaveController.SaveEquipment([]);
        foreach (var level in Config.Load<LevelConfig>(LevelConfig.Path).Data.Skip(LevelsWon))
        {
            SaveController.CompleteLevel(level.Title, hp: 0);
        }

        ReturnToMenu(EnterLevel(game).Tap("Hud/Pause").Tap("Paused/Home"));
        return Census.Of(game.World);
    }

    public static bool IsLevel(Census first, Census last) =>
        last.Objects <= first.Objects * CountSlack &&
        last.Nodes <= first.Nodes * CountSlack &&
        last.Subscriptions <= first.Subscriptions * CountSlack;

    private static Driver EnterLevel(Driver game)
    {
        game.Holding(WalletKeys.Energy, 30).TryTap("Sections/Battle");
        return game.Tap("Play").WaitForScene(SceneNames.BattleField);
    }

    private static void FightToTheEnd(Driver game) => ReturnToMenu(new Autoplay(game).ToTheEnd().Wait(3).Tap("End/Continue"));

    private static void ReturnToMenu(Driver game) => game.WaitForScene(SceneNames.MainMenu).Wait(1).FollowHints();
}
