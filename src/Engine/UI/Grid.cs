namespace Wallwarden.Engine.UI;

/// <summary>
/// Sets its active children out in rows of so many columns, and takes the size of what it holds. Children keep their
/// own sizes; each is centred in a row as tall as the tallest.
/// </summary>
public class Grid(int columns, float gap) : Node
{
    private readonly int _columns = columns;
    private readonly float _gap = gap;
    private readonly List<Node> _cells = [];

    public Insets Padding
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
            }
        }
    }

    /// <summary>Where a row narrower than the widest goes: -1 left, 0 centre, 1 right.</summary>
    public float RowAlignment { get; init; }

    private protected override bool CullsChildren => true;

    protected override void Arrange()
    {
        _cells.Clear();
        foreach (var child in ChildSpan)
        {
            if (child is { Active: true, IsDestroyed: false })
            {
                _cells.Add(child);
            }
        }

        var content = new Vector2(0, _cells.Count > 0 ? -_gap : 0);
        for (var first = 0; first < _cells.Count; first = EndOfRow(first))
        {
            var row = SizeOfRow(first);
            content = new Vector2(Math.Max(content.X, row.X), content.Y + _gap + row.Y);
        }

        Size = content + Padding.Total;
        var top = Padding.Shift.Y - (content.Y / 2);
        for (var first = 0; first < _cells.Count; first = EndOfRow(first))
        {
            var row = SizeOfRow(first);
            var left = Padding.Shift.X + (((RowAlignment * (content.X - row.X)) - row.X) / 2);
            for (var i = first; i < EndOfRow(first); i++)
            {
                _cells[i].Center = new Vector2(left + (_cells[i].Size.X / 2), top + (row.Y / 2));
                left += _cells[i].Size.X + _gap;
            }

            top += row.Y + _gap;
        }
    }

    private int EndOfRow(int first) => first + Math.Min(_columns, _cells.Count - first);

    private Vector2 SizeOfRow(int first)
    {
        var size = new Vector2(-_gap, 0);
        for (var i = first; i < EndOfRow(first); i++)
        {
            size = new Vector2(size.X + _gap + _cells[i].Size.X, Math.Max(size.Y, _cells[i].Size.Y));
        }

        return size;
    }
}

/// <summary>Children side by side.</summary>
public sealed class Row(float gap) : Grid(int.MaxValue, gap);

/// <summary>Children one below the other.</summary>
public sealed class Column(float gap) : Grid(1, gap);
