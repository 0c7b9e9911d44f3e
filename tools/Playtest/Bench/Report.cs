namespace Wallwarden.Playtest.Bench;

/// <summary>The bench's table, printed a row at a time.</summary>
internal sealed class Report(TextWriter output)
{
    private readonly TextWriter _output = output;
    private int _met;
    private int _missed;

    public void Under(string what, double figure, double target, string unit, string detail = "") =>
        Row(what, $"{figure:0.##} {unit}", $"< {target} {unit}", figure < target, detail);

    public void AtMost(string what, double figure, double target, string unit, string detail = "") =>
        Row(what, $"{figure:0.##} {unit}", $"<= {target} {unit}", figure <= target, detail);

    public void AtLeast(string what, double figure, double target, string unit, string detail = "") =>
        Row(what, $"{figure:0.##} {unit}", $">= {target} {unit}", figure >= target, detail);

    public void Note(string text) => _output.WriteLine($"      {text}");

    public void Conclude() => _output.WriteLine($"{_met} met, {_missed} missed");

    private void Row(string what, string figure, string target, bool isMet, string detail)
    {
        (isMet ? ref _met : ref _missed)++;
        _output.WriteLine($"{(isMet ? "ok" : "MISS"),-6}{what,-42}{figure,14}  {target,-18}{detail}".TrimEnd());
    }
}
