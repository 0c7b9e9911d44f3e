/*
 * Prints measured figures as aligned rows and tallies them against their targets. Under, AtMost
 * and AtLeast make the comparison and hand the result to Row, which counts and prints it; Note
 * stays outside the count, and Conclude, called last, sums up.
 */
namespace Wallwarden.Playtest.Bench;

/// <summary>The bench's table, printed a row at a time.</summary>
/// <param name="judged">False for a run too short to trust: its figures are printed beside their targets, unmarked.</param>
public sealed class Report(TextWriter output, bool judged = true)
{
    private readonly TextWriter _output = output;
    private readonly bool _judged = judged;
    private int _met;
    private int _missed;

    /// <summary>
    /// The unrounded figure is compared, so 16.704 against 16.7 prints as 16.7 and still misses.
    /// NaN misses too.
    /// </summary>
    public void Under(string what, double figure, double target, string unit, string detail = "") =>
        Row(what, $"{figure:0.##} {unit}", $"< {target} {unit}", figure < target, detail);

    public void AtMost(string what, double figure, double target, string unit, string detail = "") =>
        Row(what, $"{figure:0.##} {unit}", $"<= {target} {unit}", figure <= target, detail);

    public void AtLeast(string what, double figure, double target, string unit, string detail = "") =>
        Row(what, $"{figure:0.##} {unit}", $">= {target} {unit}", figure >= target, detail);

    public void Note(string text) => _output.WriteLine($"      {text}");

    public void Conclude() =>
        _output.WriteLine(_judged ? $"{_met} met, {_missed} missed" : $"{_met + _missed} figures, not judged: a brief run");

    /// <summary>
    /// The tally is kept even when nothing is judged, because Conclude then prints the sum of both
    /// counts as its number of figures.
    /// </summary>
    private void Row(string what, string figure, string target, bool isMet, string detail)
    {
        (isMet ? ref _met : ref _missed)++;
        var verdict = !_judged ? "" : isMet ? "ok" : "MISS";
        _output.WriteLine($"{verdict,-6}{what,-42}{figure,14}  {target,-18}{detail}".TrimEnd());
    }
}
