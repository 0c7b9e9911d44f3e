namespace Wallwarden.Engine.Content;

/// <summary>A place in a configuration file, and the way to report what is wrong there.</summary>
public readonly struct Checker
{
    private readonly List<string> _errors;
    private readonly string _file;
    private readonly string _field;

    internal Checker(List<string> errors, string file, string field = "")
    {
        _errors = errors;
        _file = file;
        _field = field;
    }

    internal int ErrorCount => _errors.Count;

    public Checker this[string field] => new(_errors, _file, _field.Length > 0 ? $"{_field}.{field}" : field);

    public Checker this[int index] => new(_errors, _file, $"{_field}[{index}]");

    public void Fail(string problem) => _errors.Add(_field.Length > 0 ? $"{_file}: {_field}: {problem}" : $"{_file}: {problem}");

    /// <summary>Reports the rule against the field unless it holds.</summary>
    public void That(bool holds, string field, string rule)
    {
        if (!holds)
        {
            this[field].Fail(rule);
        }
    }

    public void Positive(double value, string field) => That(value > 0, field, "must be above 0");

    public void NotNegative(double value, string field) => That(value >= 0, field, "must not be negative");

    public void NotEmpty<T>(IReadOnlyCollection<T> items, string field) => That(items.Count > 0, field, "must not be empty");

    /// <summary>For a list that is shown in a fixed number of places.</summary>
    public void OneTo<T>(int most, IReadOnlyCollection<T> items, string field) =>
        That(items.Count > 0 && items.Count <= most, field, $"must hold 1 to {most} entries");

    public void Distinct<T>(IEnumerable<T> keys, string field)
    {
        foreach (var (key, count) in keys.Where(key => key is not null).CountBy(key => (object)key!))
        {
            That(count == 1, field, $"'{key}' is used {count} times");
        }
    }
}
