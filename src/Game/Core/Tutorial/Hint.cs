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
            looks.Alpha = 0;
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
    /// other that can be pressed, nor another text in sight, or else that covers the fewest, controls counting first. Of
    /// two such places as near, the current one is kept while nothing has changed size, so that the text does not hop.
    /// </summary>
    private Placement Place(Node target, Placement? current)
    {
        var aim = target.CanvasBounds;
        var sizes = (aim.Size, bubble.Size);
        var room = Canvas.Bounds.Grown(-EdgeMargin);
        var places = Offsets(aim).Where(offset => BubbleAt(aim.Center + offset) is var area &&
            room.Contains(area.Min) && room.Contains(area.Max) && !area.Overlaps(aim)).ToList();
        if (places.Count == 0)
        {
            var side = aim.Center.Y + BubbleDistance + bubble.Size.Y > Canvas.Height ? -1 : 1;
            return new Placement(new Vector2(0, side * BubbleDistance), sizes);
        }

        var obstacles = new Obstacles(target, text);
        var (best, fewest) = (places[0], (Controls: int.MaxValue, Texts: int.MaxValue));
        foreach (var offset in places)
        {
            var covered = obstacles.Covered(BubbleAt(aim.Center + offset));
            if (covered.CompareTo(fewest) < 0)
            {
                (best, fewest) = (offset, covered);
            }

            if (covered == (0, 0))
            {
                break;
            }
        }

        return current is { } kept && kept.Sizes == sizes && kept.Offset.Length() <= best.Length() &&
            places.Contains(kept.Offset) && obstacles.Covered(BubbleAt(aim.Center + kept.Offset)) == fewest
            ? kept
            : new Placement(best, sizes);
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

    /// <summary>
    /// What the text should not cover: the controls other than the target that a tap would reach, but for those that
    /// fill the screen such as a skip, and the texts in sight. Both are found in one walk over the scene, for hit-testing
    /// each would cost a frame: what is scrolled out of view or dimmed behind a pop-up does not count.
    /// </summary>
    private sealed class Obstacles
    {
        private readonly List<Rect> _controls = [];
        private readonly List<Rect> _texts = [];

        public Obstacles(Node target, Label ownText)
        {
            // Each part of the scene, such as a pop-up or the menu's pages, in drawing order.
            var layers = World.Root.Children.SelectMany(node => node == World.Scenes.Current ? node.Children : [node]);
            foreach (var layer in layers.Where(IsShown))
            {
                var (controls, texts) = (new List<Rect>(), new List<Rect>());
                var isDimming = false;
                var ahead = new Stack<(Node Node, Rect Clip, bool TakesTaps)>([(layer, Canvas.Bounds, true)]);
                while (ahead.TryPop(out var step))
                {
                    var (node, clip, takesTaps) = step;
                    var bounds = node.CanvasBounds;
                    var shown = Within(bounds, clip);
                    isDimming |= takesTaps && node.CatchesPointer && bounds.Contains(Vector2.Zero) && bounds.Contains(Canvas.Size);
                    if (node is Button { CanBePressed: true } && node != target && takesTaps && shown is { } control &&
                        bounds.Size.X * bounds.Size.Y < Canvas.Width * Canvas.Height / 4)
                    {
                        controls.Add(control);
                    }
                    else if (node is Label { Text.Length: > 0 } && node != ownText && shown is { } words)
                    {
                        texts.Add(words);
                    }

                    // A mask clips what is inside it, and a group that lets taps through passes none to its controls.
                    var innerClip = node is Mask ? shown ?? default : clip;
                    var innerTakesTaps = takesTaps && node is not Group { BlocksInput: false };
                    foreach (var child in node.Children)
                    {
                        if (IsShown(child))
                        {
                            ahead.Push((child, innerClip, innerTakesTaps));
                        }
                    }
                }

                // A backdrop that fills the screen puts every part before its own out of reach.
                if (isDimming)
                {
                    _controls.Clear();
                    _texts.Clear();
                }

                _controls.AddRange(controls);
                _texts.AddRange(texts);
            }
        }

        public (int Controls, int Texts) Covered(Rect area) => (_controls.Count(area.Overlaps), _texts.Count(area.Overlaps));

        /// <summary>Whether the node is drawn and not on its way out, as a pop-up that is fading out is.</summary>
        private static bool IsShown(Node node) => node is { IsLive: true, Alpha: > 0 } and not Group { Interactable: false };

        /// <summary>The part of the rectangle inside the clip, if there is any.</summary>
        private static Rect? Within(Rect bounds, Rect clip)
        {
            var part = new Rect(Vector2.Max(bounds.Min, clip.Min), Vector2.Min(bounds.Max, clip.Max));
            return part.Min.X < part.Max.X && part.Min.Y < part.Max.Y ? part : null;
        }
    }

    /// <param name="Offset">From the middle of the control to the middle of the text.</param>
    /// <param name="Sizes">Of the control and the text when the place was chosen.</param>
    private readonly record struct Placement(Vector2 Offset, (Vector2 Aim, Vector2 Bubble) Sizes);
}
