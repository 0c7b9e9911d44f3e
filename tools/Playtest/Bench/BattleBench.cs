using System.Diagnostics;
using Wallwarden.Game.Battle.Session;

namespace Wallwarden.Playtest.Bench;

internal static class BattleBench
{
    private const int Crowd = 300;
    private const int Horde = 3000;

    /// <summary>Long enough for every weapon to have fired and for the air to be full of numbers.</summary>
    private const int WarmUpFrames = 180;

    public static void Measure(Report report, Stage stage, int frames, int seed)
    {
        MeasureHeavyScene(report, stage, frames, seed);
        MeasureNormalBattle(report, seed);

        var (crowd, horde) = (TimeUpdates(Crowd, frames, seed), TimeUpdates(Horde, frames, seed));
        report.AtMost($"update with {Horde} enemies", horde.Mean / crowd.Mean, 12, $"x {Crowd}",
            $"means {horde.Mean:F2} and {crowd.Mean:F2} ms; by medians {horde.Median / crowd.Median:F1} x");
    }

    /// <summary>Each frame is followed by its own floor, so that whatever else the machine does weighs on both alike.</summary>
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

        var (whole, update, floor, batched) = (new Samples(), new Samples(), new Samples(), new Samples());
        var (kills, resident) = (GameSessionController.Instance.Kills, 0L);
        Action step = scene.Step;
        for (var i = 0; i < frames; i++)
        {
            whole.Take(() =>
            {
                update.Take(step);
                stage.Show(world);
            });
            using var bare = stage.RecordFloor(world, asMeshes: false);
            floor.Take(() => stage.Show(bare));
            using var meshes = stage.RecordFloor(world, asMeshes: true);
            batched.Take(() => stage.Show(meshes));
            resident = Math.Max(resident, Environment.WorkingSet);
        }

        kills = GameSessionController.Instance.Kills - kills;
        report.Note($"heavy scene: {frames} frames, {kills} kills; the floor's median is {floor.Median:F2} ms");
        report.Note($"processor time: {whole.MeanProcessorTime:F1} ms a frame, the floor {floor.MeanProcessorTime:F1} ms");
        report.AtMost("heavy frame, median", whole.Median / floor.Median, 1.5, "x floor",
            $"{whole.Median:F2} ms; {whole.Median / batched.Median:F2} x a floor that is batched too");
        report.Under("heavy frame, 99th percentile", whole.Percentile(99), Stage.FrameMilliseconds, "ms",
            $"the floor's is {floor.Percentile(99):F2} ms");
        report.AtMost("heavy frame, update alone", update.Median / floor.Median, 0.25, "x floor", $"{update.Median:F2} ms");
        report.Under("heavy frame, allocation", whole.MeanKilobytes, 32, "KB", $"{update.MeanKilobytes:F1} KB in the update");
        report.AtMost("heavy scene, full collections", GC.CollectionCount(2) - fullCollections, 0, "");
        report.Under("heavy scene, resident memory", resident / 1e6, 350, "MB");
    }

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
