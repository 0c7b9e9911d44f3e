namespace Wallwarden.Engine.Tree;

// A node's own space has its origin at the node's centre, y down, in canvas pixels.
public partial class Node
{
    private bool _needsLayout = true;

    /// <summary>The offset from where <see cref="AnchoredTo"/> alone would put the node.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    /// <summary>Which side or corner of its parent the node is flush with; see <see cref="Anchor"/>.</summary>
    public Vector2 AnchoredTo { get; set; }

    /// <summary>When set, the node takes its parent's rectangle less these margins.</summary>
    public Insets? Stretch { get; set; }

    public Vector2 Size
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

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    /// <summary>Multiplies the opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    /// <summary>Where the node's centre is on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.ToCanvas ?? Matrix3x2.Identity, out var fromCanvas))
            {
                Center = Vector2.Transform(value, fromCanvas);
            }
        }
    }

    public Rect CanvasBounds => Bounds.Transformed(ToCanvas);

    /// <summary>The node's centre in its parent's space.</summary>
    public virtual Vector2 Center
    {
        get => Position + AnchorOffset;
        set => Position = value - AnchorOffset;
    }

    protected virtual float ClockwiseDegrees => Rotation;

    /// <summary>Whether children lie inside their own rectangles, so that those out of sight need not be drawn.</summary>
    private protected virtual bool CullsChildren => false;

    private Vector2 AnchorOffset => Parent is null ? default : AnchoredTo * (Parent.Size - Size) / 2;

    private Matrix3x2 ToParent
    {
        get
        {
            var center = Center;
            var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(ClockwiseDegrees));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, center.X, center.Y);
        }
    }

    /// <summary>Brings the layout of this subtree up to date now, instead of at the end of the frame.</summary>
    public void UpdateLayout()
    {
        if (!_needsLayout)
        {
            return;
        }

        var sizeBefore = Size;
        LayOutChildren();
        Arrange();
        if (Size != sizeBefore)
        {
            LayOutChildren();
        }

        _needsLayout = false;
    }

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node._needsLayout = true;
        }
    }

    internal void DrawTree(in DrawContext parent)
    {
        if (IsLive && Alpha > 0 && Scale.X != 0 && Scale.Y != 0)
        {
            var context = parent with { Transform = ToParent * parent.Transform, Alpha = parent.Alpha * Alpha };
            Draw(context);
            DrawChildren(context);
        }
    }

    /// <param name="point">In the parent's space.</param>
    internal Node? HitTest(Vector2 point)
    {
        if (!IsLive || !Matrix3x2.Invert(ToParent, out var fromParent))
        {
            return null;
        }

        var local = Vector2.Transform(point, fromParent);
        if (!AdmitsPointer(local))
        {
            return null;
        }

        for (var i = ChildSpan.Length - 1; i >= 0; i--)
        {
            if (ChildSpan[i].HitTest(local) is { } hit)
            {
                return hit;
            }
        }

        return CatchesPointer && Bounds.Contains(local) ? this : null;
    }

    /// <summary>Places the children, or fits the node to its content. The children's own layout is already done.</summary>
    protected virtual void Arrange()
    {
    }

    protected virtual void Draw(in DrawContext context)
    {
    }

    protected virtual void DrawChildren(in DrawContext context)
    {
        // Badges and glows stick out of their cells a little.
        const float Overhang = 120;

        foreach (var child in ChildSpan)
        {
            if (!CullsChildren ||
                Rect.Around(child.Center, child.Size).Transformed(context.Transform).Grown(Overhang).Overlaps(context.Visible))
            {
                child.DrawTree(context);
            }
        }
    }

    /// <summary>Whether the pointer at this point of the node's space may reach the node and its children.</summary>
    private protected virtual bool AdmitsPointer(Vector2 point) => true;

    private void LayOutChildren()
    {
        foreach (var child in ChildSpan)
        {
            if (child.Stretch is { } margins)
            {
                child.Size = Size - margins.Total;
                child.Position = margins.Shift;
            }

            if (child.Active)
            {
                child.UpdateLayout();
            }
        }
    }
}
