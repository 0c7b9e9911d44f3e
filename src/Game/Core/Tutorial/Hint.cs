namespace Wallwarden.Game.Core.Tutorial;

/// <summary>A control to point at, and what to say about it.</summary>
public sealed record HintTarget(Func<Node?> Control, string Text);

/// <summary>
/// A tutorial step's hand and line of text. It points at the first of its targets that a tap would reach, and keeps out
/// of the way while none is, so it follows the player through the menus and never covers or blocks anything.
/// </summary>
public sealed class Hint(IReadOnlyList<HintTarget> targets, Node looks, Node hand, Node bubble, Label text)
    : Component, IUpdatable
{
    private const float FadeSeconds = 0.2f;
    private const float SecondsBetweenChoices = 0.25f;
    private const float HandDistance = 30;
    private const float HandLength = 190;
    private const float EdgeMargin = 20;

    // The nearest that the text stands above or below its control, just clear of the hand, and how much farther it may go.
    private const float BubbleDistance = 250;
    private const float FartherStep = 60;
    private const int FartherSteps = 8;

    // Beside its control, the text leaves room for the hand that hangs from the control's middle.
    private const float SideGap = 70;

    // Where a control counts as within reach, as shares of its size from its middle: a tile may hold buttons of its own.
    private static readonly Vector2[] Aims = [new(0, 0), new(0, -0.35f), new(0, 0.35f), new(-0.35f, 0), new(0.35f, 0)];

    private double _nextChoiceAt;
    private Placement _placement;

    /// <summary>What the hand points at, if it is showing.</summary>
    public Node? Target { get; private set; }

    public void Update(float deltaTime)
    {
        // Choosing reads the save and looks over the screen, which is too much for every frame.
        if (World.RealTime >= _nextChoiceAt || (Target is not null && !IsReachable(Target)))
        {
            _nextChoiceAt = World.RealTime + SecondsBetweenChoices;
            Choose();
        }

        if (Target is not null)
        {
            PointAt(Target.CanvasPosition);
            looks.Alpha = Math.Min(1, looks.Alpha + (World.RealDeltaTime / FadeSeconds));
        }
    }

    private static bool IsReachable(Node control) => control.IsLive && World.Input.ButtonAt(control.CanvasPosition) == control;

    private static bool IsWithinReach(Button control)
    {
        var bounds = control.CanvasBounds;
        return Aims.Any(aim => World.Input.ButtonAt(bounds.Center + (aim * bounds.Size)) == control);
    }

    /// <summary>Whether nothing from another part of the scene, such as a pop-up's backdrop, lies over the node.</summary>
    private static bool IsInFront(Node node) =>
        World.Input.NodeAt(node.CanvasPosition) is not { } above || LayerOf(above) == LayerOf(node);

    /// <summary>The part of the scene that a node belongs to, such as a pop-up or the pages of the menu.</summary>
    private static Node LayerOf(Node node)
    {
        var layer = node;
        while (layer.Parent is { } parent && parent != World.Scenes.Current && parent != World.Root)
        {
            layer = parent;
        }

        return layer;
    }

    private void Choose()
    {
        var previous = Target;
        Target = null;
        for (var i = 0; Target is null && i < targets.Count; i++)
        {
            if (targets[i].Control() is { } control && IsReachable(control))
            {
                (Target, text.Text) = (control, targets[i].Text);
            }
        }

        if (Target is null)
        {
            return;
        }

        var placement = Place(Target, Target == previous ? _placement : null);
        if (Target != previous || placement.Offset != _placement.Offset)
        {
            looks.Alpha = 0;
        }

        // A new text is measured only when the frame is laid out, so the choice is made again as soon as it has been.
        if (Target != previous)
        {
            _nextChoiceAt = World.RealTime;
        }

        _placement = placement;
    }

    /// <summary>
    /// Where the text stands from the middle of its control: the nearest place that covers neither the control nor any
    /// other that can be pressed, nor another text in sight, or else that covers the fewest, controls counting first. The
    /// place is kept while it is among the best and nothing has changed size, so that the text does not hop about.
    /// </summary>
    private Placement Place(Node target, Placement? current)
    {
        var aim = target.CanvasBounds;
        var sizes = (aim.Size, bubble.Size);
        var (controls, texts) = InSight(target);
        var room = Canvas.Bounds.Grown(-EdgeMargin);
        var places = Offsets(aim)
            .Select(offset => (Offset: offset, Area: BubbleAt(aim.Center + offset)))
            .Where(place => room.Contains(place.Area.Min) && room.Contains(place.Area.Max) && !place.Area.Overlaps(aim))
            .Select(place => (place.Offset, Covered: (controls.Count(place.Area.Overlaps), texts.Count(place.Area.Overlaps))))
            .ToList();
        if (places.Count == 0)
        {
            var side = aim.Center.Y + BubbleDistance + bubble.Size.Y > Canvas.Height ? -1 : 1;
            return new Placement(new Vector2(0, side * BubbleDistance), sizes);
        }

        var fewest = places.Min(place => place.Covered);
        var best = places.Where(place => place.Covered == fewest).Select(place => place.Offset).ToList();
        return current is { } kept && kept.Sizes == sizes && best.Contains(kept.Offset) ? kept : new Placement(best[0], sizes);
    }

    /// <summary>
    /// The controls other than the target that a tap would reach, but for those that fill the screen such as a skip, and
    /// the texts that are not dimmed behind another part of the scene.
    /// </summary>
    private (List<Rect> Controls, List<Rect> Texts) InSight(Node target)
    {
        var (controls, texts) = (new List<Rect>(), new List<Rect>());
        var ahead = new Stack<Node>([World.Root]);
        while (ahead.TryPop(out var node))
        {
            var bounds = node.CanvasBounds;
            if (node is Button button && button != target && button.CanBePressed && IsWithinReach(button) &&
                bounds.Size.X * bounds.Size.Y < Canvas.Width * Canvas.Height / 4)
            {
                controls.Add(bounds);
            }
            else if (node is Label { Text.Length: > 0 } label && label != text && IsInFront(label))
            {
                texts.Add(bounds);
            }

            foreach (var child in node.Children.Where(child => child is { IsLive: true, Alpha: > 0 }))
            {
                ahead.Push(child);
            }
        }

        return (controls, texts);
    }

    /// <summary>The places to try, nearest first, and below before above where there is a choice.</summary>
    private IEnumerable<Vector2> Offsets(Rect aim)
    {
        var beside = (aim.Size.X / 2) + SideGap + (bubble.Size.X / 2);
        IEnumerable<Vector2> places =
        [
            .. Enumerable.Range(0, FartherSteps).SelectMany(step => (IEnumerable<Vector2>)
                [new(0, BubbleDistance + (step * FartherStep)), new(0, -BubbleDistance - (step * FartherStep))]),
            new(beside, 0),
            new(-beside, 0),
        ];
        return places.OrderBy(offset => offset.Length());
    }

    /// <summary>The text's box with its centre here, pushed in from the sides of the screen.</summary>
    private Rect BubbleAt(Vector2 center)
    {
        var reach = (bubble.Size.X / 2) + EdgeMargin;
        return Rect.Around(center with { X = Math.Clamp(center.X, reach, Canvas.Width - reach) }, bubble.Size);
    }

    private void PointAt(Vector2 point)
    {
        // The hand comes from below wherever there is room, clear of the text on either side.
        var fromAbove = point.Y + HandLength > Canvas.Height;
        hand.Rotation = fromAbove ? 180 : 0;
        hand.CanvasPosition = point + new Vector2(0, fromAbove ? -HandDistance : HandDistance);
        bubble.CanvasPosition = BubbleAt(point + _placement.Offset).Center;
    }

    /// <param name="Offset">From the middle of the control to the middle of the text.</param>
    /// <param name="Sizes">Of the control and the text when the place was chosen.</param>
    private readonly record struct Placement(Vector2 Offset, (Vector2 Aim, Vector2 Bubble) Sizes);
}
