/*
 * Turns the records of played battles, debuts and whole careers into printed tables and a pass or
 * fail. Print first reduces the careers to one LevelFigures per level, then prints the level table
 * and the new players' table, and last gathers verdicts from the methods that each cover one
 * subject. Figures that no battle supports become NaN in most places, and since NaN fails every
 * comparison used here, such rows miss their target instead of passing unnoticed. Rows that too
 * few seeds can settle are printed but left out of the result.
 */
namespace Wallwarden.Playtest.Campaign;

/// <summary>What was measured, and the targets that it is held to.</summary>
/// <param name="Titles">Of the levels, in order.</param>
/// <param name="Lands">The number of each level's land, in the same order.</param>
/// <param name="Thresholds">The dungeon's.</param>
internal sealed record Balance(
    IReadOnlyList<string> Titles, IReadOnlyList<int> Lands, IReadOnlyList<long> Thresholds, IReadOnlyList<Career> Careers)
{
    public const int MidLevel = 10;

    /// <summary>
    /// Fewer seeds cannot tell which level of a land is the hardest, nor how much the first land's castle keeps: a short
    /// run prints those rows but does not judge them.
    /// </summary>
    private const int SeedsToCompareLevels = 10;

    /// <summary>The new players' rows are limits in 100, which fewer seeds cannot tell apart.</summary>
    private const int SeedsToJudgeNewPlayers = 100;

    /// <summary>The levels after the first that must already threaten the castle.</summary>
    private static readonly Range EarlyLevels = 1..4;

    /// <summary>From a new save, with random cards.</summary>
    public required IReadOnlyList<BattleRecord> FirstLevel { get; init; }

    /// <summary>From a save without any upgrade.</summary>
    public required IReadOnlyList<BattleRecord> MidLevelUnprepared { get; init; }

    /// <summary>Like the next, from the saves with which the bot won that level.</summary>
    public required IReadOnlyList<BattleRecord> MidLevelSensible { get; init; }

    /// <summary>
    /// Its count is the one printed beside both rates, so it stands for MidLevelSensible as well.
    /// </summary>
    public required IReadOnlyList<BattleRecord> MidLevelRandom { get; init; }

    /// <summary>Of each kind of new player, one for each seed.</summary>
    public required IReadOnlyDictionary<NewPlayer, IReadOnlyList<Debut>> Debuts { get; init; }

    /// <summary>For each seed that won the first land's boss, its levels from the second played again from the save after.</summary>
    public required IReadOnlyList<IReadOnlyList<BattleRecord>> FullHealthReplays { get; init; }

    /// <returns>Whether every target is met.</returns>
    public bool Print(TextWriter output)
    {
        // A career's conquests are taken to be in level order, and one that ended early adds
        // nothing to later levels: with three conquests it counts for levels 1 to 3 only. A
        // level's figures therefore cover just the seeds that won it.
        var levels = Titles.Select((title, index) => new LevelFigures(
            $"{index + 1,2} {title}", [.. Careers.SelectMany(career => career.Conquests.Skip(index).Take(1))])).ToList();

        output.WriteLine($"Medians over {Careers.Count} seeds; the battle is each seed's first win.");
        output.WriteLine($"{"level",-22}  day  attempts  (mean)  length  health  first card  crowd    gear");
        foreach (var level in levels)
        {
            output.WriteLine(
                $"{level.Name,-22}{level.Day,5}{level.Attempts,10}{level.MeanAttempts,8:0.00}{level.Seconds,6:0} s" +
                $"{level.Health,6:0} %{level.FirstCard,10:0} s{level.Crowd,7:0}{level.GearBonus,6:+0} %");
        }

        output.WriteLine();
        PrintDebuts(output);

        output.WriteLine();
        // Gathered into a list because the verdicts are gone through twice, for printing and for
        // the result, and the iterators behind them would otherwise work everything out again.
        List<Verdict> verdicts =
        [
            .. SingleBattles(), .. NewPlayers(), .. WholeCampaign(levels), .. Bosses(levels), .. Weapons(), .. Dungeon(),
        ];
        foreach (var verdict in verdicts)
        {
            // An unjudged row shows "--" even if its target happens to be met.
            var mark = !verdict.IsJudged ? "--" : verdict.IsMet ? "ok" : "MISS";
            output.WriteLine($"{mark,-5}{verdict.Subject,-42}{verdict.Figure,-26}{verdict.Target}");
        }

        return verdicts.TrueForAll(verdict => verdict.IsMet || !verdict.IsJudged);
    }

    /// <summary>
    /// The cast makes an empty list give NaN instead of throwing, and NaN then misses whichever
    /// target it is held to.
    /// </summary>
    private static double WinRate(IReadOnlyList<BattleRecord> battles) => (double)battles.Count(battle => battle.IsWon) / battles.Count;

    private IEnumerable<Verdict> SingleBattles()
    {
        var (won, hit) = (WinRate(FirstLevel), FirstLevel.Count(battle => battle.WasHit));
        yield return new("level 1, new save, random cards: won", $"{won:P0} of {FirstLevel.Count}", "at least 90 %", won >= 0.9);
        yield return new("level 1: the castle is hit", $"in {hit} of {FirstLevel.Count}", "in some", hit > 0);

        var lost = 1 - WinRate(MidLevelUnprepared);
        yield return new($"level {MidLevel}, new save: lost", $"{lost:P0} of {MidLevelUnprepared.Count}", "at least 90 %", lost >= 0.9);

        // The gap is in percentage points, not a ratio: 75 % against 50 % is enough, while 30 %
        // against 15 % is not, though it is double.
        var (sensible, random) = (WinRate(MidLevelSensible), WinRate(MidLevelRandom));
        yield return new(
            $"level {MidLevel}: won, sensible to random picks", $"{sensible:P0} to {random:P0} of {MidLevelRandom.Count}",
            "at least 20 points more", sensible - random >= 0.2);
    }

    /// <summary>The first land's boss, by its number.</summary>
    private int LandBoss => Lands.Count(land => land == Lands[0]);

    private void PrintDebuts(TextWriter output)
    {
        // The columns run one level past the first land's boss: with five levels in that land,
        // from level 1 to level 6.
        var levels = Enumerable.Range(1, LandBoss + 1).ToList();
        output.WriteLine($"New players, {Debuts.Values.First().Count} seeds each: lost at the first try (never reached counts as lost).");
        output.WriteLine($"{"new player",-30}{string.Concat(levels.Select(level => $"{"level " + level,9}"))}  median first loss");
        foreach (var (player, debuts) in Debuts)
        {
            var lost = levels.Select(level => debuts.Count(debut => debut.Lost(level)));
            output.WriteLine($"{player.Name,-30}{string.Concat(lost.Select(count => $"{count,9}"))}{MedianFirstLoss(debuts),19}");
        }
    }

    private static double MedianFirstLoss(IEnumerable<Debut> debuts)
    {
        List<int> sorted = [.. debuts.Select(debut => debut.FirstLoss).Order()];
        // The mean of the two middle values, which are the same one when the count is odd: 2, 3,
        // 5, 6 gives 4, and 2, 3, 7 gives 3. Unlike the median in LevelFigures, this one throws on
        // an empty list.
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2.0;
    }

    private IEnumerable<Verdict> NewPlayers()
    {
        var seeds = Debuts.Values.First().Count;
        var judged = seeds >= SeedsToJudgeNewPlayers;
        var judgedFrom = judged ? "" : $", judged from {SeedsToJudgeNewPlayers} seeds";
        (int Level, bool HeedsDots, bool TakesNewWeaponsFirst, int Most)[] limits =
            [(2, false, true, 10), (3, false, false, 25), (3, true, false, 10)];
        // Each limit picks one kind of new player by its two habits. Single throws unless exactly
        // one kind in Debuts has that pair, so a change to the kinds must keep these three
        // combinations unique.
        foreach (var (level, heedsDots, takesNewWeaponsFirst, most) in limits)
        {
            var (player, debuts) = Debuts.Single(kind => kind.Key.HeedsDots == heedsDots && kind.Key.TakesNewWeaponsFirst == takesNewWeaponsFirst);
            // The test below multiplies across to stay in whole numbers: a limit of 10 in 100
            // allows 20 losses among 200 debuts, and 21 miss it.
            var lost = debuts.Count(debut => debut.Lost(level));
            yield return new(
                $"level {level}, {player.Name}: lost", $"by {lost} of {debuts.Count}", $"at most {most} in 100{judgedFrom}",
                lost * 100 <= most * debuts.Count)
            {
                IsJudged = judged,
            };
        }

        // Pools the debuts of all kinds, so a kind that loses early can be offset by the others.
        // The median may be a half: 4.5 misses when the boss is level 5.
        var firstLoss = MedianFirstLoss(Debuts.Values.SelectMany(debuts => debuts));
        yield return new(
            "new players: median first level lost", $"{firstLoss} of {Debuts.Count * seeds}", $"at least {LandBoss}{judgedFrom}",
            firstLoss >= LandBoss)
        {
            IsJudged = judged,
        };

        // Seeds without replays are dropped, since indexing their empty lists below would throw.
        var replayed = FullHealthReplays.Where(replays => replays.Count > 0).ToList();
        // Covers the levels between the first and the boss: for a boss at level 5, levels 2, 3 and
        // 4. The replays begin at level 2, hence the index of level - 2.
        foreach (var level in Enumerable.Range(2, LandBoss - 2))
        {
            var whole = replayed.Count(replays => replays[level - 2] is { IsWon: true, HealthLeft: >= 100 });
            // Half is enough, so 3 of 6 meets the target and 3 of 7 does not. Without the check on
            // the count, no replays at all would pass as 0 >= 0.
            yield return new(
                $"level {level} replayed after {LandBoss}: full health", $"in {whole} of {replayed.Count}",
                Careers.Count < SeedsToCompareLevels ? $"in half, judged from {SeedsToCompareLevels} seeds" : "in at least half",
                whole * 2 >= replayed.Count && replayed.Count > 0)
            {
                IsJudged = Careers.Count >= SeedsToCompareLevels,
            };
        }
    }

    private IEnumerable<Verdict> WholeCampaign(List<LevelFigures> levels)
    {
        // Only seeds that won the last level have a conquest there, so the length of this list is
        // also the number of finished campaigns.
        var days = levels[^1].Conquests.Select(conquest => (double)conquest.Day).ToList();
        yield return new("campaign: finished", $"by {days.Count} of {Careers.Count}", "by every seed", days.Count == Careers.Count);
        yield return Within("campaign: days", days, 5, 20);
        yield return Within("levels: median attempts", levels.Select(level => level.Attempts), 1, 6);
        // The range counts from zero and leaves out its end, so 1..4 takes indexes 1 to 3, which
        // are levels 2 to 4. That is why the label adds one to the start but not to the end. The
        // list must hold at least four levels.
        var early = levels[EarlyLevels].Select(level => level.Health).ToList();
        yield return new(
            $"levels {EarlyLevels.Start.Value + 1} to {EarlyLevels.End.Value}: median health left",
            string.Join(", ", early.Select(health => $"{health} %")),
            Careers.Count < SeedsToCompareLevels ? $"under 95 %, judged from {SeedsToCompareLevels} seeds" : "under 95 %",
            early.TrueForAll(health => health < 95))
        {
            IsJudged = Careers.Count >= SeedsToCompareLevels,
        };
        yield return Within("levels: median seconds", levels.Select(level => level.Seconds), 120, 300);
        yield return Within("levels: median second of the first card", levels.Select(level => level.FirstCard), 0, 15);
    }

    /// <summary>Each land's last level, its boss, takes more attempts on average than any other level of the land.</summary>
    private IEnumerable<Verdict> Bosses(List<LevelFigures> levels) =>
        from land in levels.Zip(Lands).GroupBy(level => level.Second, level => level.First)
        let boss = land.Last()
        let others = land.SkipLast(1).Max(level => level.MeanAttempts)
        select new Verdict(
            $"land {land.Key}: mean attempts at its boss", $"{boss.MeanAttempts:0.00}, others at most {others:0.00}",
            Careers.Count < SeedsToCompareLevels ? $"the most, judged from {SeedsToCompareLevels} seeds" : "the most of the land",
            boss.MeanAttempts > others)
        {
            IsJudged = Careers.Count >= SeedsToCompareLevels,
        };

    /// <summary>
    /// The mean is over the battles whose shares name the weapon, not over all battles: shares of
    /// 10 %, 20 % and 30 % in three battles give 20 %, however many others were fought without it.
    /// A weapon that no battle names gets no row.
    /// </summary>
    private IEnumerable<Verdict> Weapons() =>
        from battle in Careers.SelectMany(career => career.Battles)
        from share in battle.Shares
        group share.Value by share.Key into weapon
        orderby weapon.Key
        let mean = weapon.Average()
        select new Verdict(
            $"{weapon.Key}: share of damage", $"{mean:P1} in {weapon.Count()} battles", "12 % to 30 %", mean is >= 0.12 and <= 0.3);

    private IEnumerable<Verdict> Dungeon()
    {
        // The worst career decides both rows. One without any dungeon run counts as 0 damage; in
        // the second row DefaultIfEmpty supplies that zero, as Max would throw on an empty list.
        yield return Reached("dungeon: worst first run", Careers.Min(career => career.DungeonRuns.FirstOrDefault()), 1);
        yield return Reached("dungeon: worst record by the end", Careers.Min(career => career.DungeonRuns.DefaultIfEmpty().Max()), 10);
    }

    private Verdict Reached(string subject, long damage, int wanted)
    {
        // Counts the thresholds that the damage meets, equality included: 250 against 100, 200 and
        // 400 reaches threshold 2.
        var reached = Thresholds.Count(threshold => damage >= threshold);
        return new(subject, $"{damage:N0}: threshold {reached}", $"at least threshold {wanted}", reached >= wanted);
    }

    private static Verdict Within(string subject, IEnumerable<double> figures, double least, double most)
    {
        // With no figures a single NaN stands in, which keeps Min and Max from throwing and makes
        // the row miss. Every figure must lie within the bounds, both inclusive, so one outlying
        // level is enough to fail.
        List<double> all = [.. figures.DefaultIfEmpty(double.NaN)];
        return new(subject, $"{all.Min()} to {all.Max()}", $"{least} to {most}", all.TrueForAll(one => one >= least && one <= most));
    }

    private sealed record Verdict(string Subject, string Figure, string Target, bool IsMet)
    {
        /// <summary>
        /// Set to false, it keeps a miss from failing the run; IsMet is worked out all the same.
        /// </summary>
        public bool IsJudged { get; init; } = true;
    }

    /// <summary>A level's medians. Where no seed won it they are not numbers, and so meet no target.</summary>
    private sealed record LevelFigures(string Name, IReadOnlyList<Conquest> Conquests)
    {
        public double Day => Median(conquest => conquest.Day);

        public double Attempts => Median(conquest => conquest.Attempts);

        /// <summary>
        /// Bosses compares this mean because it moves where the median does not: attempts of 1, 1,
        /// 1 and 9 have a median of 1 and a mean of 3. The check is needed as Average throws on an
        /// empty list.
        /// </summary>
        public double MeanAttempts => Conquests.Count == 0 ? double.NaN : Conquests.Average(conquest => conquest.Attempts);

        public double Seconds => Median(conquest => conquest.Win.Seconds);

        public double Health => Median(conquest => conquest.Win.HealthLeft);

        public double FirstCard => Median(conquest => conquest.Win.FirstCardSecond);

        public double Crowd => Median(conquest => conquest.Win.Crowd);

        public double GearBonus => Median(conquest => conquest.GearBonus);

        private double Median(Func<Conquest, int> figure)
        {
            List<int> sorted = [.. Conquests.Select(figure).Order()];
            // An even count takes the mean of the middle two, so 1, 2, 4, 9 gives 3; dividing by
            // 2.0 keeps the halves.
            return sorted.Count == 0 ? double.NaN : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2.0;
        }
    }
}
