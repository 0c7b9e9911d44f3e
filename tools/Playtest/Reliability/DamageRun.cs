/*
 * Spoils a save in many ways and checks that the game still starts, plays and keeps the rest. Play
 * makes one well-played snapshot, lists damages to single keys, to about half of the keys and to
 * the file on disk, and tries a shuffled sample of them. Each damage opens a game on its own
 * spoiled copy. Damages to a key or the file go through PlayOn, which compares the game with the
 * undamaged snapshot after each stage; a wreck only has to survive its taps.
 */
using Wallwarden.Desktop.Saving;
using Wallwarden.Game.Core.Levels;

namespace Wallwarden.Playtest.Reliability;

/// <summary>Damages a well-played save. The game must start and play, and lose nothing else.</summary>
public static class DamageRun
{
    private const int TapsBefore = 20_000;
    private const int TapsAfter = 200;
    private const int WreckCount = 40;
    private const int TapsInAWreck = 4000;
    private const int PageBytes = 4096;
    private const string Rarity = "\"Rarity\":";

    /// <summary>
    /// The first and last days that a DateTime can hold, and a day one year inside each, where
    /// adding or subtracting a short time does not yet overflow.
    /// </summary>
    private static readonly string[] ExtremeTimes =
        ["01/01/0001 00:00:00", "01/01/0002 00:00:00", "12/31/9998 23:59:59", "12/31/9999 23:59:59"];

    /// <returns>The exit code.</returns>
    public static int Play(int count, string only, int seed, TextWriter output)
    {
        var save = WellPlayed(seed);
        Damage[] all = [.. KeyDamages(save, seed), .. Wrecks(save, seed), .. FileDamages(save, seed)];
        var damages = Array.FindAll(all, damage => damage.Name.Contains(only));
        // Shuffled so that a small count still samples every sort of damage, and by the seed so
        // that the same sample can be run again.
        new Random(seed).Shuffle(damages);
        var tried = Math.Min(count, damages.Length);
        var failures = Trials.Run(damages.Take(tried), damage => damage.Try(), output);
        output.WriteLine($"{tried - failures} of {tried} damages were survived, in a save of {save.Values.Count} keys.");
        // A filter that matches nothing leaves no damages to try, and that counts as a failure
        // rather than an empty success.
        return failures == 0 && tried > 0 ? 0 : 1;
    }

    private static Snapshot WellPlayed(int seed)
    {
        using var game = new Driver(seed);
        game.HavingWon(Config.Load<LevelConfig>(LevelConfig.Path).Data.Count / 2).Wealthy(20_000).OwningAssorted(20);
        new Monkey(game.Launch(), new Random(seed), new MonkeyTally()).Play(TapsBefore);
        game.Clock.ZoneOffset = TimeSpan.Zero;
        // Energy and tickets are set after the monkey's taps, which may have spent them, so that
        // the battles to come can be paid for.
        game.Holding(WalletKeys.Energy, 30).Holding(BossKeys.Tickets, 2).LaunchToMenu().World.Quit();
        return Snapshot.Of(game);
    }

    private static IEnumerable<Damage> KeyDamages(Snapshot save, int seed) =>
        from entry in save.Values
        from bad in BadValues(entry.Value)
        select new Damage($"{entry.Key} = {bad.Text ?? $"{bad.Number}"}", () =>
        {
            using var game = save.With(entry.Key, bad).Resume(seed);
            PlayOn(game, save, damagedKey: entry.Key);
        });

    /// <summary>Half of the keys at once, and a long play, which takes bad values to screens that a short one misses.</summary>
    private static IEnumerable<Damage> Wrecks(Snapshot save, int seed) =>
        from number in Enumerable.Range(1, WreckCount)
        select new Damage($"wreck {number}", () =>
        {
            // Gives each wreck its own random numbers, with no overlap between neighbouring seeds:
            // seed 1 covers 41 to 80, seed 2 covers 81 to 120. ToDictionary spoils all values at
            // once, so the monkey draws only after that.
            var random = new Random((seed * WreckCount) + number);
            var wreck = save with { Values = save.Values.ToDictionary(entry => entry.Key, entry => Spoil(entry.Value)) };
            using var game = wreck.Resume(seed).Launch();
            new Monkey(game, random, new MonkeyTally()).Play(TapsInAWreck);

            StoredValue Spoil(StoredValue good) => random.Next(2) == 0 ? good : random.GetItems(BadValues(good), 1)[0];
        });

    /// <summary>
    /// Covers a value of the wrong kind, one out of range and, for a text, one cut in half: a text
    /// of five characters keeps its first two.
    /// </summary>
    private static StoredValue[] BadValues(StoredValue good)
    {
        var garbage = new StoredValue(0, "{\"\u00a7,;-1|%s\u2603");
        return good.Text is not { } text
            ? [garbage, new(-1), new(int.MinValue), new(int.MaxValue)]
            : [garbage, new(7), new(0, text[..(text.Length / 2)]), .. OutOfRange(text).Select(bad => new StoredValue(0, bad))];
    }

    /// <summary>
    /// The order matters, as the last case takes any text that is neither a date nor holds a
    /// rarity. Replace puts the new digits in front of the old ones, so a rarity of 3 becomes -93
    /// and 93.
    /// </summary>
    private static string[] OutOfRange(string text) =>
        DateText.Parse(text) is not null ? ExtremeTimes
        : text.Contains(Rarity) ? [text.Replace(Rarity, $"{Rarity}-9"), text.Replace(Rarity, $"{Rarity}9")]
        : [$"{long.MinValue}", $"{long.MaxValue}"];

    private static IEnumerable<Damage> FileDamages(Snapshot save, int seed)
    {
        const int Places = 8;

        for (var place = 0; place < Places; place++)
        {
            // Runs from 0 to 7/8, so the first cut leaves an empty file and no cut leaves it
            // whole.
            var share = (double)place / Places;
            yield return Of($"the file cut off at {share:P0}", bytes => bytes[..(int)(bytes.Length * share)]);
            yield return Of($"the file's page at {share:P0} overwritten", bytes =>
            {
                // Rounds the offset down to the start of a page: in a file of 40,960 bytes, 3/8 is
                // byte 15,360, which falls in the page at 12,288. A full page must follow that
                // offset, or AsSpan throws.
                new Random(seed).NextBytes(bytes.AsSpan((int)(bytes.Length * share) / PageBytes * PageBytes, PageBytes));
                return bytes;
            });
        }

        yield return Of("the file overwritten with zeros", bytes => new byte[bytes.Length]);

        Damage Of(string name, Func<byte[], byte[]> spoil) => new(name, () =>
        {
            var folder = save.WriteToDisk();
            try
            {
                var path = Path.Combine(folder.FullName, "save.db");
                File.WriteAllBytes(path, spoil(File.ReadAllBytes(path)));
                // The game and then the file are disposed as the try block ends, before the folder
                // that holds the open database is deleted.
                using var file = SqliteStoreFile.Open(folder.FullName);
                using var game = new Driver(seed, file) { Clock = { UtcNow = save.Time } };
                // No key is named as damaged, so nothing is excused: the save must come back with
                // all that the player owned.
                PlayOn(game, save, damagedKey: null);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
    }

    private static void PlayOn(Driver game, Snapshot good, string? damagedKey)
    {
        // The stages go from the strictest to the loosest, as each later one may spend more. All
        // are compared with the same undamaged snapshot, so losses add up across them.
        Tour.OfTheMenu(game);
        AssertKept(Snapshot.Of(game), good, damagedKey, Since.Menu);

        Tour.OfABattle(game);
        game.Launch();
        AssertKept(Snapshot.Of(game), good, damagedKey, Since.Battle);

        // A monkey of its own for each key, and the same one every time.
        new Monkey(game, new Random(damagedKey?.Sum(letter => letter) ?? 0), new MonkeyTally()).Play(TapsAfter);
        AssertKept(Snapshot.Of(game), good, damagedKey, Since.Taps);
    }

    /// <exception cref="PlaytestException">Something but the damaged key was lost.</exception>
    public static void AssertKept(Snapshot now, Snapshot good, string? damagedKey, Since play)
    {
        // A key that is missing now reads as a default value, with number 0 and no text, so it
        // counts as lost wherever the good save held more.
        var lost = good.Values
            .Where(entry => entry.Key != damagedKey && !play.MaySpend(entry.Key))
            .Where(entry => IsLost(entry.Key, entry.Value, now.Values.GetValueOrDefault(entry.Key), play, damagedKey))
            .Select(entry => entry.Key)
            .Order(StringComparer.Ordinal);
        // A merge replaces pieces by a better one, so after random taps only the total worth is
        // compared. Before that, each piece must still be found by its identity.
        var isPieceLost = play.MayMerge ? Wealth.Worth(now.Pieces) < Wealth.Worth(good.Pieces)
            : good.Pieces.ExceptBy(now.Pieces.Select(Wealth.Identity), Wealth.Identity).Any();
        // Pieces are judged apart from the other keys, and their loss is excused only when their
        // own key was the damaged one.
        if (string.Join(", ", lost.Concat(damagedKey != Wealth.Pieces && isPieceLost ? [Wealth.Pieces] : [])) is { Length: > 0 } keys)
        {
            throw new PlaytestException($"After {play.Name}, it also cost {keys}.");
        }
    }

    /// <summary>
    /// Whether a value that the player owns is worth less. A slot stays as it was, unless random taps change what is worn
    /// or a damage to the pieces takes away the piece that it held.
    /// </summary>
    private static bool IsLost(string key, StoredValue good, StoredValue now, Since play, string? damagedKey) =>
        Wealth.IsRecord(key) ? Wealth.Record(now) < Wealth.Record(good)
        : Wealth.IsSlot(key) ? (now.Text ?? "") != (good.Text ?? "") && !play.MayMerge
            && !(damagedKey == Wealth.Pieces && string.IsNullOrEmpty(now.Text))
        : Wealth.IsEarned(key) && now.Number < good.Number;

    /// <summary>What a part of the play after a damage may spend.</summary>
    public sealed record Since(string Name, Func<string, bool> MaySpend, bool MayMerge)
    {
        public static readonly Since Menu = new("a look at the menu", _ => false, MayMerge: false);
        /// <summary>
        /// Energy is the only key that may fall here, as a battle is paid for with it.
        /// </summary>
        public static readonly Since Battle = new("a battle", key => key == "Energy", MayMerge: false);
        /// <summary>Taps may also raise a pass a level, which starts its progress again, or win a level with less health.</summary>
        public static readonly Since Taps = new(
            "random taps",
            key => Wealth.IsBalance(key) || key.EndsWith("Progress", StringComparison.Ordinal)
                || key.StartsWith("Complete", StringComparison.Ordinal),
            MayMerge: true);
    }

    private sealed record Damage(string Name, Action Try)
    {
        /// <summary>
        /// Names can carry a whole saved text, so they are cut to 80 characters when printed. The
        /// filter in Play still searches the full name.
        /// </summary>
        public override string ToString() => Name[..Math.Min(Name.Length, 80)];
    }
}
