namespace Wallwarden.Engine.Physics;

/// <summary>The ground that actors stand on. The world's origin is its centre.</summary>
public sealed class Field : Node
{
    private readonly List<Placed> _drawOrder = [];

    protected override void DrawChildren(in DrawContext context)
    {
        _drawOrder.Clear();
        var children = ChildSpan;
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].IsLive)
            {
                var actor = children[i] as Actor;
                _drawOrder.Add(new Placed(actor?.Depth ?? 0, children[i].Center.Y + (actor?.Footing ?? 0), i));
            }
        }

        _drawOrder.Sort();
        foreach (var placed in _drawOrder)
        {
            children[placed.Index].DrawTree(context);
        }
    }

    private protected override bool AdmitsPointer(Vector2 point) => false;

    /// <summary>Sorts back to front by its own comparison, which the sort inlines as it could not a delegate.</summary>
    private readonly record struct Placed(int Depth, float Y, int Index) : IComparable<Placed>
    {
        public int CompareTo(Placed other) =>
            Depth != other.Depth ? Depth.CompareTo(other.Depth) :
            Y != other.Y ? Y.CompareTo(other.Y) :
            Index.CompareTo(other.Index);
    }
}
