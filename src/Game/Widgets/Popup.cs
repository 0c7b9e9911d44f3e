namespace Wallwarden.Game.Widgets;

/// <summary>
/// The one pop-up frame: a dimmed backdrop that blocks input, and a window with a ribbon title and a close button.
/// It begins active and hidden. The window may be up to 1020 by 1680.
/// </summary>
public sealed class Popup : Group
{
    private const float Radius = 48;

    private static readonly Insets Margins = new(36, 110, 36, 40);

    public Popup(string name, string title, float width, float height)
    {
        Ribbon = new Ribbon(title, RibbonWidth(width)).At(Anchor.Top, 0, -56);
        CloseButton = ChunkyButton.Icon("Close", Tone.Red, "ui/close", 100).At(Anchor.TopRight, 14, -34);
        Body = new Node { Stretch = Margins };
        Window = new Zooming(Ribbon).Sized(width, height).At(0, 30).With(
            new Box(Theme.Ink.Faded(0.4f), Radius).Fill(0, 16, 0, -16),
            new Box(Theme.Outlined(Theme.Panel, Radius)).Fill(),
            new Box(new BoxStyle(Color.Clear, Radius - Theme.Line, Theme.Raised, 5)).Fill(Theme.Line),
            Body,
            Ribbon,
            CloseButton);
        this.Named(name).Fill().Hidden().With(Panels.Backdrop(), Window);
    }

    /// <summary>A pop-up whose window keeps to the size of its content.</summary>
    public Popup(string name, string title, Node content)
        : this(name, title, 1020, 1680) => ((Zooming)Window).Fitted = Body.Add(content);

    public Node Window { get; }

    /// <summary>The room for content: the window less 72 across and 150 down.</summary>
    public Node Body { get; }

    public Ribbon Ribbon { get; }

    public Button CloseButton { get; }

    /// <summary>Its tails keep clear of the close button.</summary>
    private static float RibbonWidth(float window) => Math.Min(620, window - 340);

    /// <summary>Grows a little as it fades in.</summary>
    private sealed class Zooming(Ribbon ribbon) : Node
    {
        private readonly Ribbon _ribbon = ribbon;

        public Node? Fitted { get; set; }

        protected override void Arrange()
        {
            if (Fitted is not null)
            {
                Size = Fitted.Size + Margins.Total;
                _ribbon.Size = _ribbon.Size with { X = RibbonWidth(Size.X) };
            }
        }

        protected override void DrawChildren(in DrawContext context) => base.DrawChildren(
            context with { Transform = Matrix3x2.CreateScale(float.Lerp(0.88f, 1, context.Alpha)) * context.Transform });
    }
}
