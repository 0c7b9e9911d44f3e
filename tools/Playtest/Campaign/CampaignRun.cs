using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Events.Boss;

namespace Wallwarden.Playtest.Campaign;

/// <summary>Measures the balance. The figures depend on the seeds alone, not on the number of threads.</summary>
internal sealed class CampaignRun(int runs, int firstSeed, int threads)
{
    /// <summary>Single battles are cheap, so each rate is taken over this many, however few the campaigns.</summary>
    private const int Trials = 60;

    private readonly int _runs = runs;
    private readonly int _firstSeed = firstSeed;
    private readonly int _threads = threads;

    public int NewPlayers { get; init; } = 100;

    public int NewPlayerSeed { get; init; } = firstSeed;

    /// <returns>Whether every target is met.</returns>
    public bool Report(TextWriter output)
    {
        using var content = new Driver();
        var levels = Config.Load<LevelConfig>(LevelConfig.Path).Data;
        var thresholds = Config.Load<BossFightRewardConfig>(BossFightRewardConfig.Path).Rewards.Select(row => row.DamageThreshold);

        var careers = Each(_runs, Bot.Play);
        Dictionary<string, StoredValue>[] midSaves = [.. careers
            .Select(career => career.Conquests.ElementAtOrDefault(Balance.MidLevel - 1)?.Save.ToDictionary())
            .OfType<Dictionary<string, StoredValue>>()];
        var lands = levels.Select(level => level.Land).Distinct().ToList();
        var landNumbers = levels.Select(level => lands.IndexOf(level.Land) + 1);
        var landBoss = levels.Count(level => level.Land == levels[0].Land) - 1;
        var balance = new Balance([.. levels.Select(level => level.Title)], [.. landNumbers], [.. thresholds], careers)
        {
            FirstLevel = Each(Trials, seed => Trial(new Driver(seed).HavingWon(0), Picks.AtRandom(seed))),
            MidLevelUnprepared = Each(Trials, seed => Trial(new Driver(seed).HavingWon(Balance.MidLevel - 1))),
            MidLevelSensible = Each(midSaves.Length > 0 ? Trials : 0, seed => Trial(Resume(seed))),
            MidLevelRandom = Each(midSaves.Length > 0 ? Trials : 0, seed => Trial(Resume(seed), Picks.AtRandom(seed))),
            Debuts = NewPlayer.All.ToDictionary(player => player, player => (IReadOnlyList<Debut>)Each(NewPlayers, NewPlayerSeed, player.Play)),
            FullHealthReplays = Each(careers.Length, _firstSeed, seed => Replays(careers[seed - _firstSeed], landBoss, seed)),
        };
        return balance.Print(output);

        Driver Resume(int seed)
        {
            var file = new MemoryStoreFile();
            file.Write(midSaves[(seed - _firstSeed) % midSaves.Length]);
            return new Driver(seed, file).Holding(WalletKeys.Energy, Config.Load<EconomicConfig>(EconomicConfig.Path).EnergyForPlay);
        }
    }

    /// <summary>From the save after the first land's boss, each level before it but the first, once more.</summary>
    /// <returns>The battles, one for each level from the second, or none where the boss was never won.</returns>
    private static BattleRecord[] Replays(Career career, int landBoss, int seed)
    {
        if (career.AfterWins.ElementAtOrDefault(landBoss) is not { } save)
        {
            return [];
        }

        return [.. Enumerable.Range(1, landBoss - 1).Select(level =>
        {
            var file = new MemoryStoreFile();
            file.Write(save);
            using var game = new Driver(seed, file).Holding(WalletKeys.Energy, Config.Load<EconomicConfig>(EconomicConfig.Path).EnergyForPlay);
            game.LaunchToMenu().Tap("Map").Tap($"Levels/Level{level + 1}", thenWait: 1).Tap("Play", thenWait: 0);
            return BattleRecord.Play(game, Picks.Sensible(game));
        })];
    }

    /// <summary>Plays the first level that the save has not won, with sensible picks unless told otherwise.</summary>
    private static BattleRecord Trial(Driver game, CardChoice? choose = null)
    {
        using (game)
        {
            return BattleRecord.Play(game.LaunchToBattle(), choose ?? Picks.Sensible(game));
        }
    }

    private T[] Each<T>(int count, Func<int, T> play) => Each(count, _firstSeed, play);

    private T[] Each<T>(int count, int firstSeed, Func<int, T> play)
    {
        var results = new T[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = _threads }, i => results[i] = play(firstSeed + i));
        return results;
    }
}
