namespace Wallwarden.Game.Events.Passes;

/// <summary>The scrolling list of a pass's rows.</summary>
/// <param name="rowTemplate">Makes the row of an index.</param>
public sealed class PassLadder<TRow>(ScrollView view, Func<int, TRow> rowTemplate)
    where TRow : PassRow
{
    private readonly List<TRow> _rows = [];

    public IReadOnlyList<TRow> Rows => _rows;

    public TRow AddRow()
    {
        var row = rowTemplate(_rows.Count);
        view.Content.Add(row.Node);
        _rows.Add(row);
        return row;
    }

    /// <summary>Shows the first row with something to collect, or else the last one reached, under the row before it.</summary>
    public void ScrollToPlayer()
    {
        var ready = _rows.FindIndex(row => row.CanCollect());
        var place = ready >= 0 ? ready : _rows.FindLastIndex(row => row.IsReached);
        view.Offset = place > 0 ? view.OffsetOf(_rows[place - 1].Node) : 0;
    }
}
