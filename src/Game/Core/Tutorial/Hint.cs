namespace Wallwarden.Game.Core.Tutorial;

/// <summary>A control to point at, and what to say about it.</summary>
public sealed record HintTarget(Func<Node?> Control, string Text);

/// <summary>
/// A tutorial step's hand and line of text. It points at the first of its targets that a tap would reach, and keeps out
/// of the way while none is, so it follows the player through the menus and never covers or blocks anything.
/// </summary>
public sealed class Hint(IReadOnlyList<HintTarget> targets, Node looks, Node hand, Node bubble, Grid frame, Label text)
    : Component, IUpdatable
{
    private const float FadeSeconds = 0.2f;
    private const float SecondsBetweenChoices = 0.25f;
    private const float HandDistance = 30;
    private const float EdgeMargin = 20;

    // The words keep Gap from the hand and Clearance from a text or a control, their own too, so as not to touch them,
    // and are tried at places Spacing apart. Within Beside of the hand, a player reads them as its own and not as those
    // of whatever lies further off.
    private const float Gap = 16;
    private const float Clearance = 8;
    private const float Beside = 60;
    private static readonly Vector2 Spacing = new(30, 20);

    // The hand hanging down from a little way off the point, over the whole of its tap.
    private static readonly Rect HandReach = new(
        TutorialLayout.HandShape.Min + new Vector2(0, HandDistance),
        TutorialLayout.HandShape.Max + new Vector2(0, HandDistance + TutorialLayout.TapTravel));

    // Where on its control the hand may point, as shares of the control's size, and whence it may come: from below,
    // above, the right and the left. It points at the middle from below wherever that covers nothing; low on the
    // control, coming from above, it lies on the control alone and leaves clear what stands just over it.
    private static readonly Vector2[] Aims =
    [
        new(0, 0), new(0.3f, 0), new(-0.3f, 0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0.3f), new(-0.3f, 0.3f),
        new(0, 0.4f),
    ];

    private static readonly float[] Turns = [0, 180, 270, 90];

    private readonly IReadOnlyList<HintTarget> _targets = targets;
    private readonly Node _looks = looks;
    private readonly Node _hand = hand;
    private readonly Node _bubble = bubble;
    private readonly Grid _frame = frame;
    private readonly Label _text = text;
    private double _nextChoiceAt;
    private string _line = "";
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
            PointAt(Target.CanvasBounds);
            _looks.Alpha = Math.Min(1, _looks.Alpha + (World.RealDeltaTime / FadeSeconds));
        }
    }

    private static bool IsReachable(Node control) => control.IsLive && World.Input.ButtonAt(control.CanvasPosition) == control;

    /// <summary>The room that the hand takes, pointing at this point from this turn.</summary>
    private static Rect HandAt(Vector2 point, float turn) =>
        HandReach.Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(point));

    private void Choose()
    {
        var previous = Target;
        Target = null;
        for (var i = 0; Target is null && i < _targets.Count; i++)
        {
            if (_targets[i].Control() is { } control && IsReachable(control))
            {
                (Target, _line) = (control, _targets[i].Text);
            }
        }

        if (Target is null)
        {
            _looks.Alpha = 0;
            return;
        }

        var placement = Place(Target, Target == previous ? _placement : null);
        if (Target != previous || placement != _placement)
        {
            _looks.Alpha = 0;
        }

        // Words are laid out only with the frame, so a new line is placed again as soon as its box has its size.
        if (_text.Text != placement.Words || _text.Style.Size != placement.Set.FontSize)
        {
            _text.Text = placement.Words;
            _text.Style = _text.Style with { Size = placement.Set.FontSize };
            _frame.Padding = placement.Set.Padding;
            _nextChoiceAt = World.RealTime;
        }

        _placement = placement;
    }

    /// <summary>
    /// Where the hand points and whence, so that it covers no other control nor any text, not even its control's own;
    /// then where the words stand: the nearest place beside the hand, clear of the control and the hand, that covers
    /// neither another control nor a text in sight. The line is tried as it is and broken in two, then in a compact
    /// bubble; and only then is some leeway given, first over a control that cannot be pressed, then over the title of
    /// the pop-up that the hand points into. A screen too full for all of these has the words wherever the fewest are
    /// covered, controls counting first. Of two places as good and as near, the current one is kept while nothing has
    /// changed size, so that the words do not hop.
    /// </summary>
    private Placement Place(Node target, Placement? current)
    {
        var aim = target.CanvasBounds;
        var obstacles = new Obstacles(target, _looks);
        var (aimAt, turn) = PointingAt(target, aim, obstacles);
        var hand = HandAt(aim.Center + (aimAt * aim.Size), turn);
        var clear = (Hand: hand.Grown(Gap), Control: aim.Grown(Clearance));
        var room = Canvas.Bounds.Grown(-EdgeMargin);
        var edges = obstacles.Edges.Append(clear.Hand).Append(clear.Control).ToList();
        foreach (var leeway in Enum.GetValues<Leeway>())
        {
            foreach (var set in (ReadOnlySpan<(float, Insets)>)[TutorialLayout.Said, TutorialLayout.Compact])
            {
                foreach (var words in (string[])[_line, InTwo(_line)])
                {
                    var size = SizeOf(words, set);
                    var near = Places(aim, size, hand.Grown(Beside + size.X + size.Y), edges)
                        .Where(offset => IsClear(offset, size) && IsBeside(offset, size))
                        .Where(offset => obstacles.Covered(Rect.Around(aim.Center + offset, size), leeway) == (0, 0));
                    foreach (var offset in near)
                    {
                        var found = new Placement(aimAt, turn, words, set, offset, (aim.Size, size));
                        return Kept(found, offset => IsBeside(offset, size) && obstacles.Covered(
                            Rect.Around(aim.Center + offset, size), leeway) == (0, 0)) ?? found;
                    }
                }
            }
        }

        Placement? chosen = null;
        var fewest = (Controls: int.MaxValue, Texts: int.MaxValue);
        foreach (var words in (string[])[_line, InTwo(_line)])
        {
            var size = SizeOf(words, TutorialLayout.Said);
            foreach (var offset in Places(aim, size, room, edges).Where(offset => IsClear(offset, size)))
            {
                var covered = obstacles.Covered(Rect.Around(aim.Center + offset, size), Leeway.None);
                if (covered.CompareTo(fewest) < 0)
                {
                    (chosen, fewest) = (new Placement(aimAt, turn, words, TutorialLayout.Said, offset, (aim.Size, size)), covered);
                }
            }
        }

        return chosen is { } best
            ? Kept(best, offset => obstacles.Covered(Rect.Around(aim.Center + offset, best.Sizes.Bubble), Leeway.None) == fewest) ?? best
            : new Placement(aimAt, turn, _line, TutorialLayout.Said, Vector2.Zero, (aim.Size, SizeOf(_line, TutorialLayout.Said)));

        // The current place, if it is set as the best one is, no further off, and as good.
        Placement? Kept(Placement best, Func<Vector2, bool> asGood) =>
            current is { } kept && (kept.AimAt, kept.Turn, kept.Words, kept.Set, kept.Sizes) ==
            (best.AimAt, best.Turn, best.Words, best.Set, best.Sizes) && kept.Offset.Length() <= best.Offset.Length() &&
            IsClear(kept.Offset, best.Sizes.Bubble) && asGood(kept.Offset)
                ? kept
                : null;

        bool IsBeside(Vector2 offset, Vector2 size) => Rect.Around(aim.Center + offset, size).Grown(Beside).Overlaps(hand);

        // Clear of the control and the hand, and on the screen.
        bool IsClear(Vector2 offset, Vector2 size) => Rect.Around(aim.Center + offset, size) is var area &&
            !area.Overlaps(clear.Control) && !area.Overlaps(clear.Hand) && room.Contains(area.Min) && room.Contains(area.Max);
    }

    /// <summary>The line broken at the space nearest its middle, or the line itself if it has none.</summary>
    private static string InTwo(string line)
    {
        var at = Enumerable.Range(0, line.Length).Where(i => line[i] == ' ').DefaultIfEmpty(-1)
            .MinBy(i => Math.Abs((2 * i) - line.Length));
        return at < 0 ? line : $"{line[..at]}\n{line[(at + 1)..]}";
    }

    /// <summary>The size of the words' bubble with these lines, set so, as it will be laid out.</summary>
    private Vector2 SizeOf(string words, (float FontSize, Insets Padding) set)
    {
        var lines = words.Split('\n');
        var widest = lines.Max(line => World.Host.TextMetrics.Measure(line, _text.Style.Weight));
        return (new Vector2(widest, lines.Length * Label.LineHeight) * set.FontSize) + set.Padding.Total;
    }

    /// <summary>
    /// The first point and turn of the hand that stays on the screen and covers no text nor another control, or else
    /// that covers the fewest, controls counting first, for a hidden control cannot be pressed.
    /// </summary>
    private static (Vector2 AimAt, float Turn) PointingAt(Node target, Rect aim, Obstacles obstacles)
    {
        var (best, fewest) = ((Aims[0], Turns[0]), (Controls: int.MaxValue, Texts: int.MaxValue));
        foreach (var aimAt in Aims)
        {
            var point = aim.Center + (aimAt * aim.Size);
            if (World.Input.ButtonAt(point) != target)
            {
                continue;
            }

            foreach (var turn in Turns)
            {
                var area = HandAt(point, turn);
                if (!Canvas.Bounds.Contains(area.Min) || !Canvas.Bounds.Contains(area.Max))
                {
                    continue;
                }

                var covered = obstacles.Covered(area, Leeway.None);
                if (covered == (0, 0))
                {
                    return (aimAt, turn);
                }

                (best, fewest) = covered.CompareTo(fewest) < 0 ? ((aimAt, turn), covered) : (best, fewest);
            }
        }

        return best;
    }

    /// <summary>
    /// The places to try within the area and on the screen, from the middle of the control, nearest first, below before
    /// above: on a grid, and also just clear of the edges of what the words keep off, so that a narrow gap between two
    /// things is found.
    /// </summary>
    private static IEnumerable<Vector2> Places(Rect aim, Vector2 size, Rect within, IReadOnlyList<Rect> edges)
    {
        var room = Canvas.Bounds.Grown(-EdgeMargin);
        var half = size / 2;
        var (first, last) = (Vector2.Max(room.Min, within.Min) + half, Vector2.Min(room.Max, within.Max) - half);
        if (first.X > last.X || first.Y > last.Y)
        {
            return [];
        }

        var across = Steps(first.X, last.X, Spacing.X).Append(Math.Clamp(aim.Center.X, first.X, last.X))
            .Concat(edges.SelectMany(edge => (float[])[edge.Min.X - half.X - 1, edge.Max.X + half.X + 1]))
            .Where(x => x >= first.X && x <= last.X).Distinct();
        var down = Steps(first.Y, last.Y, Spacing.Y)
            .Concat(edges.SelectMany(edge => (float[])[edge.Min.Y - half.Y - 1, edge.Max.Y + half.Y + 1]))
            .Where(y => y >= first.Y && y <= last.Y).Distinct().ToList();
        return across.SelectMany(x => down.Select(y => new Vector2(x, y) - aim.Center))
            .OrderBy(offset => offset.Length()).ThenByDescending(offset => offset.Y);

        static IEnumerable<float> Steps(float from, float to, float step) =>
            Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + (i * step)).Append(to);
    }

    private void PointAt(Rect aim)
    {
        _hand.Rotation = _placement.Turn;
        _hand.CanvasPosition = aim.Center + (_placement.AimAt * aim.Size) +
            Vector2.Transform(new Vector2(0, HandDistance), Matrix3x2.CreateRotation(float.DegreesToRadians(_placement.Turn)));
        _bubble.CanvasPosition = aim.Center + _placement.Offset;
    }

    /// <summary>
    /// What the words should not cover: the controls other than the target that a tap would reach or that show that
    /// they cannot be pressed, as a selected or locked tab, but for those that fill the screen such as a skip; and the
    /// texts in sight, dimmed ones too, the title of the pop-up that holds the target apart. All are found in one walk
    /// over the scene, for hit-testing each would cost a frame: what is scrolled out of view does not count, nor a
    /// control dimmed behind a pop-up, nor a control or a text that a pop-up's window hides.
    /// </summary>
    private sealed class Obstacles
    {
        // A box at least this opaque hides what lies behind it.
        private const byte Solid = 230;

        private readonly List<(Rect Area, Node Control, bool Inert)> _controls = [];
        private readonly List<Rect> _texts = [];
        private readonly List<Rect> _titles = [];

        public Obstacles(Node target, Node ownLooks)
        {
            var title = target.Closest<Popup>()?.Ribbon.Title;
            // One walk over the scene in drawing order, so that what is drawn later hides or dims what was before.
            var ahead = new Stack<(Node Node, Rect Clip, bool TakesTaps)>([(World.Root, Canvas.Bounds, true)]);
            while (ahead.TryPop(out var step))
            {
                var (node, clip, takesTaps) = step;
                var bounds = node.CanvasBounds;
                var shown = Within(bounds, clip);

                // A backdrop that fills the screen puts everything before it out of reach, though not out of sight.
                if (takesTaps && node.CatchesPointer && bounds.Contains(Vector2.Zero) && bounds.Contains(Canvas.Size))
                {
                    _controls.Clear();
                }

                // A control that holds the target, as a level's row holds its chests, may carry the words.
                if (node is Button && node != target && !target.IsBelow(node) && takesTaps &&
                    shown is { } control &&
                    bounds.Size.X * bounds.Size.Y < Canvas.Width * Canvas.Height / 4)
                {
                    _controls.Add((control.Grown(Clearance), node, !((Button)node).CanBePressed));
                }
                else if (node is Label { Text.Length: > 0 } && shown is { } words)
                {
                    (node == title ? _titles : _texts).Add(words.Grown(Clearance));
                }
                else if (node is Box { Color.A: >= Solid } && shown is { } solid)
                {
                    // It hides the controls behind it, but not one whose own face it is.
                    _controls.RemoveAll(control => solid.Contains(control.Area.Center) && !node.IsBelow(control.Control));
                    _texts.RemoveAll(words => solid.Contains(words.Center));
                    _titles.RemoveAll(words => solid.Contains(words.Center));
                }

                // A mask clips what is inside it, and a group that lets taps through passes none to its controls.
                var innerClip = node is Mask ? shown ?? default : clip;
                var innerTakesTaps = takesTaps && node is not Group { BlocksInput: false };
                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    if (node.Children[i] is var child && IsShown(child) && child != ownLooks)
                    {
                        ahead.Push((child, innerClip, innerTakesTaps));
                    }
                }
            }
        }

        /// <summary>Everything that the words keep off, the pop-up's title too.</summary>
        public IEnumerable<Rect> Edges => _controls.Select(control => control.Area).Concat(_texts).Concat(_titles);

        public (int Controls, int Texts) Covered(Rect area, Leeway leeway) => (
            _controls.Count(control => area.Overlaps(control.Area) && !(control.Inert && leeway >= Leeway.Inert)),
            _texts.Count(area.Overlaps) + (leeway >= Leeway.Title ? 0 : _titles.Count(area.Overlaps)));

        /// <summary>Whether the node is drawn and not on its way out, as a pop-up that is fading out is.</summary>
        private static bool IsShown(Node node) => node is { IsLive: true, Alpha: > 0 } and not Group { Interactable: false };

        /// <summary>The part of the rectangle inside the clip, if there is any.</summary>
        private static Rect? Within(Rect bounds, Rect clip)
        {
            var part = new Rect(Vector2.Max(bounds.Min, clip.Min), Vector2.Min(bounds.Max, clip.Max));
            return part.Min.X < part.Max.X && part.Min.Y < part.Max.Y ? part : null;
        }
    }

    /// <summary>What the words may cover beside the hand where no place there covers nothing, each as much as before.</summary>
    private enum Leeway
    {
        None,

        /// <summary>A control that shows that it cannot be pressed, as the selected tab or a locked one.</summary>
        Inert,

        /// <summary>The title of the pop-up that the hand points into, which the player has read already.</summary>
        Title,
    }

    /// <param name="AimAt">Where the hand points, from the middle of the control, as a share of its size.</param>
    /// <param name="Turn">Of the hand, clockwise from hanging down.</param>
    /// <param name="Words">The line, perhaps broken in two.</param>
    /// <param name="Set">The words' size and margins, as said or compact.</param>
    /// <param name="Offset">From the middle of the control to the middle of the words.</param>
    /// <param name="Sizes">Of the control and the words when the place was chosen.</param>
    private readonly record struct Placement(
        Vector2 AimAt,
        float Turn,
        string Words,
        (float FontSize, Insets Padding) Set,
        Vector2 Offset,
        (Vector2 Aim, Vector2 Bubble) Sizes);
}
