using Wallwarden.Desktop.Drawing;
using Wallwarden.Desktop.Sound;

namespace Wallwarden.Playtest.Bench;

/// <summary>Measures the game in a real window and prints each figure beside its target. A miss is no failure.</summary>
internal static class BenchRun
{
    /// <param name="brief">Takes only a few frames of everything: enough to show that the bench works, too few to trust.</param>
    public static void Measure(bool brief, int seed, TextWriter output)
    {
        var report = new Report(output, judged: !brief);
        var frames = brief ? 60 : 600;
        LaunchBench.Measure(report, launches: brief ? 1 : 5);

        // In the order in which a player meets them, so that each pays for compiling what the player's would.
        SvgPictures.ParseAhead(Path.Combine(AppContext.BaseDirectory, "assets", "art"));
        var sounds = new SoundBank(new RecordingLog());
        sounds.RenderAhead(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"));
        using var stage = new Stage();
        MenuBench.Measure(report, stage, frames, seed);
        BattleBench.Measure(report, stage, frames, seed);
        report.Conclude();

        // Nothing plays them here, but they are part of the game's memory.
        GC.KeepAlive(sounds);
    }
}
