using System.Diagnostics;
using Wallwarden.Desktop;
using Wallwarden.Game.Core.Startup;

namespace Wallwarden.Playtest.Bench;

/// <summary>A veteran's visit: the menu loads, stands idle and scrolls a full inventory, and then a battle loads.</summary>
internal static class MenuBench
{
    private const int Pieces = 500;

    public static void Measure(Report report, Stage stage, int frames, int seed)
    {
        using var game = new Driver(seed).HavingWon(6).OwningAssorted(Pieces).Launch();
        stage.Show(game.World);
        Precompiler.Begin();
        report.Note($"540x960, drawn {stage.Means}, on {Environment.ProcessorCount} processors");
        MeasureLoad(report, stage, game, "first load of the main menu", SceneNames.MainMenu);
        MeasureIdling(report, stage, game, frames);
        MeasureScrolling(report, stage, game.Tap("Sections/Gear"), frames);

        game.Tap("Sections/Battle").Tap("Play", thenWait: 0);
        MeasureLoad(report, stage, game, "first load of a battle", SceneNames.BattleField);
        TransitionController.Instance.Open(SceneNames.MainMenu);
        MeasureLoad(report, stage, game, "later load of the main menu", SceneNames.MainMenu);
    }

    /// <summary>Plays in real time, and counts from the frame that begins the load until the new scene has been drawn.</summary>
    private static void MeasureLoad(Report report, Stage stage, Driver game, string what, string scene)
    {
        var (load, longest) = (TimeSpan.Zero, TimeSpan.Zero);
        while (game.Scene != scene)
        {
            var frame = PlayPacedFrame(stage, game);
            if (game.World.Scenes.IsLoading || game.Scene == scene)
            {
                load += frame;
                longest = frame > longest ? frame : longest;
            }
        }

        report.Under(what, load.TotalSeconds, 0.3, "s", $"longest frame {longest.TotalMilliseconds:F0} ms");
        game.WaitForScene(scene);
    }

    private static TimeSpan PlayPacedFrame(Stage stage, Driver game)
    {
        var clock = Stopwatch.StartNew();
        game.Step();
        stage.Show(game.World);
        Thread.Sleep((int)Math.Max(0, Stage.FrameMilliseconds - clock.Elapsed.TotalMilliseconds));
        return clock.Elapsed;
    }

    /// <summary>The timers all write their texts in one frame of each second. No other frame may allocate.</summary>
    private static void MeasureIdling(Report report, Stage stage, Driver game, int frames)
    {
        // By then the entrances are over, and so are the playtime reports of a run's first seconds.
        game.Wait(16);
        var (settling, idling) = (new Samples(), new Samples());
        for (var i = -frames; i < frames; i++)
        {
            (i < 0 ? settling : idling).Take(() =>
            {
                game.Step();
                stage.Show(game.World);
            });
        }

        var seconds = frames / 60.0;
        report.AtMost("idle menu, frames that allocate", idling.Allocating / seconds, 1, "a second",
            $"{idling.MeanKilobytes * frames / seconds:F1} KB a second; median frame {idling.Median:F2} ms");
    }

    private static void MeasureScrolling(Report report, Stage stage, Driver game, int frames)
    {
        var list = game.Screen.Named("Inventory/Piece").First().Closest<ScrollView>()!;
        var scrolling = new Samples();
        stage.Show(game.World);
        for (var i = 0; i < frames; i++)
        {
            scrolling.Take(() =>
            {
                list.Offset += list.MaxOffset / frames;
                game.Step();
                stage.Show(game.World);
            });
        }

        report.Under($"scrolling {Pieces} pieces, 99th percentile", scrolling.Percentile(99), Stage.FrameMilliseconds, "ms",
            $"median {scrolling.Median:F2} ms");
    }
}
