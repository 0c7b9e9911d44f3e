/*
 * Prints a small report twice, once judged and once not, and checks the lines that come out. The
 * figures are chosen so that one row misses its target (20 is not under 16.7) and the other meets
 * it (1 is at most 2), so the judged case shows both verdicts and both counts.
 */
using Wallwarden.Playtest.Bench;

namespace Wallwarden.Tests.Playtest;

public sealed class BenchReportTests
{
    [Theory]
    [InlineData(true, "MISS  a frame", "ok    a load", "1 met, 1 missed")]
    [InlineData(false, "      a frame", "      a load", "2 figures, not judged: a brief run")]
    public void A_brief_run_prints_its_figures_beside_their_targets_and_judges_none(
        bool judged, string frame, string load, string conclusion)
    {
        using var output = new StringWriter();
        var report = new Report(output, judged);

        report.Under("a frame", 20, 16.7, "ms");
        report.AtMost("a load", 1, 2, "s");
        report.Conclude();

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.StartsWith(frame, lines[0]);
        Assert.EndsWith("20 ms  < 16.7 ms", lines[0]);
        Assert.StartsWith(load, lines[1]);
        Assert.Equal(conclusion, lines[2]);
    }
}
