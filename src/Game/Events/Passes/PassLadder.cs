namespace Wallwarden.Game.Events.Passes;

/// <summary>The scrolling list of a pass's rows.</summary>
/// <param name="rowTemplate">Makes the row of an index.</param>
public sealed class PassLadder<TRow>(ScrollView view, Func<int, TRow> rowTemplate)
    where TRow : PassRow
{
    private readonly ScrollView _view = view;
    private readonly Func<int, TRow> _rowTemplate = rowTemplate;
    private readonly List<TRow> _rows = [];

    public IReadOnlyList<TRow> Rows => _rows;

    public TRow AddRow()
    {
        var row = _rowTemplate(_rows.Count);
        _view.Content.Add(row.Node);
        _rows.Add(row);
        return row;
    }

    /// <summary>Shows the first row with something to collect, or else the last one reached, under the row before it.</summary>
    public void ScrollToPlayer()
    {
        var ready = _rows.FindIndex(row => row.CanCollect());
        var place = ready >= 0 ? ready : _rows.FindLastIndex(row => row.IsReached);
        _view.Offset = place > 0 ? _view.OffsetOf(_rows[place - 1].Node) : 0;
    }
}
