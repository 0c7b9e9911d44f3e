using System.Diagnostics;
using SkiaSharp;
using Wallwarden.Desktop.Drawing;
using Wallwarden.Game.Battle.Session;

namespace Wallwarden.Playtest.Bench;

internal static class BattleBench
{
    private const int Crowd = 300;
    private const int Horde = 3000;

    /// <summary>Long enough for every weapon to have fired and for the air to be full of numbers.</summary>
    private const int WarmUpFrames = 180;

    /// <summary>How far the heavy frame may stand above its floor, at the median and at the 99th percentile alike.</summary>
    private const double OverFloor = 1.25;

    public static void Measure(Report report, Stage stage, int frames, int seed)
    {
        MeasureHeavyScene(report, stage, frames, seed);
        MeasureNormalBattle(report, seed);

        var (crowd, horde) = (TimeUpdates(Crowd, frames, seed), TimeUpdates(Horde, frames, seed));
        report.AtMost($"update with {Horde} enemies", horde.Mean / crowd.Mean, 12, $"x {Crowd}",
            $"means {horde.Mean:F2} and {crowd.Mean:F2} ms; by medians {horde.Median / crowd.Median:F1} x");
    }

    /// <summary>
    /// Each frame is followed by its floors, so that whatever else the machine does weighs on all alike. A floor is a bare
    /// drawing of all that the frame draws, recorded beforehand, the sprites sent to Skia in one of three ways; the floor
    /// is whichever of them is fastest. That of one call a sprite is shown beside it, since the game draws in batches.
    /// Last, the frame is walked by a painter that draws nothing. With the recording of the floor that the painter would
    /// send, and its drawing, that tells where the heavy frame's time goes.
    /// </summary>
    private static void MeasureHeavyScene(Report report, Stage stage, int frames, int seed)
    {
        using var scene = new HeavyScene(Crowd, seed);
        var world = scene.Game.World;
        var fullCollections = GC.CollectionCount(2);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            scene.Step();
            stage.Show(world);
        }

        var (whole, update, walk, census) = (new Samples(), new Samples(), new Samples(), new FrameCensus());
        var floors = Enum.GetValues<SpriteCalls>().ToDictionary(calls => calls, _ => (Recording: new Samples(), Drawing: new Samples()));
        var (kills, resident) = (GameSessionController.Instance.Kills, 0L);
        Action step = scene.Step;
        for (var i = 0; i < frames; i++)
        {
            whole.Take(() =>
            {
                update.Take(step);
                stage.Show(world);
            });
            foreach (var (calls, (recording, drawing)) in floors)
            {
                SKPicture? bare = null;
                recording.Take(() => bare = stage.RecordFloor(world, calls));
                using (bare)
                {
                    drawing.Take(() => stage.Show(bare!));
                }
            }

            census.Clear();
            walk.Take(() => world.Draw(census));
            resident = Math.Max(resident, Environment.WorkingSet);
        }

        kills = GameSessionController.Instance.Kills - kills;
        var (fastest, floor) = floors.Select(pair => (pair.Key, pair.Value.Drawing)).MinBy(pair => pair.Drawing.Median);
        var (oneEach, own) = (floors[SpriteCalls.OneEach].Drawing, floors[stage.SpriteCalls]);
        report.Note($"heavy scene: {frames} frames, {kills} kills; the floor's median is {floor.Median:F2} ms, {Name(fastest)}");
        report.Note($"the floor holds all that the last frame drew: {census}");
        report.Note($"processor time: {whole.MeanProcessorTime:F1} ms a frame, the floor {floor.MeanProcessorTime:F1} ms");
        report.Note($"where the heavy frame's time goes, by medians: the update {update.Median:F2}, the walk with a painter that " +
            $"draws nothing {walk.Median:F2}, the painter's preparing, with Skia's recording of it, " +
            $"{own.Recording.Median - walk.Median:F2}, Skia and GL drawing what it sent {own.Drawing.Median:F2} ms");
        report.AtMost("heavy frame, median", whole.Median / floor.Median, OverFloor, "x floor", $"{whole.Median:F2} ms");
        report.AtMost("heavy frame, 99th percentile to floor's", whole.Percentile(99) / floor.Percentile(99), OverFloor,
            "x floor's", $"{whole.Percentile(99):F2} ms, the floor's {floor.Percentile(99):F2} ms");
        report.Note("floors by median: " + string.Join(", ", floors.Select(pair => $"{Name(pair.Key)} {pair.Value.Drawing.Median:F2} ms")));
        report.Note($"the heavy frame against the floor of one call a sprite: {whole.Median / oneEach.Median:F2} x");
        report.Under("heavy frame, 99th percentile", whole.Percentile(99), Stage.FrameMilliseconds, "ms");
        report.AtMost("heavy frame, update alone", update.Median / floor.Median, 0.25, "x floor", $"{update.Median:F2} ms");
        report.Under("heavy frame, allocation", whole.MeanKilobytes, 32, "KB", $"{update.MeanKilobytes:F1} KB in the update");
        report.AtMost("heavy scene, full collections", GC.CollectionCount(2) - fullCollections, 0, "");
        report.Under("heavy scene, resident memory", resident / 1e6, 350, "MB");
    }

    private static string Name(SpriteCalls calls) => calls switch
    {
        SpriteCalls.OneEach => "one call a sprite",
        SpriteCalls.Meshes => "meshes with short runs one by one",
        _ => "whole runs as meshes",
    };

    private static void MeasureNormalBattle(Report report, int seed)
    {
        using var game = new Driver(seed).HavingWon(0).LaunchToBattle();
        var (began, fullCollections) = (game.World.RealTime, GC.CollectionCount(2));
        var clock = Stopwatch.StartNew();
        new Autoplay(game).ToTheEnd();
        var played = game.World.RealTime - began;
        report.AtLeast("normal battle without drawing", Math.Floor(played / clock.Elapsed.TotalSeconds), 200, "x real",
            $"{played:F0} s in {clock.ElapsedMilliseconds} ms");
        report.AtMost("normal battle, full collections", GC.CollectionCount(2) - fullCollections, 0, "");
    }

    private static Samples TimeUpdates(int enemies, int frames, int seed)
    {
        using var scene = new HeavyScene(enemies, seed);
        var updates = new Samples();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            scene.Step();
        }

        for (var i = 0; i < frames; i++)
        {
            updates.Take(scene.Step);
        }

        return updates;
    }
}
