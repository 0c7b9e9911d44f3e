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
    private const float EdgeMargin = 20;

    // The words keep this far from the hand and their control, and are tried at places this far apart.
    private const float Gap = 16;
    private const float Beside = 120;
    private static readonly Vector2 Spacing = new(30, 20);

    // The hand hanging down from a little way off the point, over the whole of its tap.
    private static readonly Rect HandReach = new(
        TutorialLayout.HandShape.Min + new Vector2(0, HandDistance),
        TutorialLayout.HandShape.Max + new Vector2(0, HandDistance + TutorialLayout.TapTravel));

    // Where on its control the hand may point, as shares of the control's size, and whence it may come: from below,
    // above, the right and the left. It points at the middle from below wherever that covers nothing.
    private static readonly Vector2[] Aims =
        [new(0, 0), new(0.3f, 0), new(-0.3f, 0), new(0, 0.3f), new(0, -0.3f), new(0.3f, 0.3f), new(-0.3f, 0.3f)];

    private static readonly float[] Turns = [0, 180, 270, 90];

    private readonly IReadOnlyList<HintTarget> _targets = targets;
    private readonly Node _looks = looks;
    private readonly Node _hand = hand;
    private readonly Node _bubble = bubble;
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
        if (_text.Text != placement.Words)
        {
            _text.Text = placement.Words;
            _nextChoiceAt = World.RealTime;
        }

        _placement = placement;
    }

    /// <summary>
    /// Where the hand points and whence, so that it covers no text, not even its control's own; then where the words
    /// stand: the nearest place clear of the control and the hand that covers neither another control that can be
    /// pressed nor a text in sight, or else that covers the fewest, controls counting first. A line that finds no such
    /// place is tried again broken in two. Of two places as good and as near, the current one is kept while nothing
    /// has changed size, so that the words do not hop.
    /// </summary>
    private Placement Place(Node target, Placement? current)
    {
        var aim = target.CanvasBounds;
        var obstacles = new Obstacles(target, _looks);
        var (aimAt, turn) = PointingAt(target, aim, obstacles);
        var clear = (Hand: HandAt(aim.Center + (aimAt * aim.Size), turn).Grown(Gap), Control: aim.Grown(Gap));
        var room = Canvas.Bounds.Grown(-EdgeMargin);
        Placement? chosen = null;
        var fewest = (Controls: int.MaxValue, Texts: int.MaxValue);
        // Beside the hand if any clear place there covers nothing, or else wherever the fewest are covered.
        foreach (var beside in (bool[])[true, false])
        {
            foreach (var words in (string[])[_line, InTwo(_line)])
            {
                var size = SizeOf(words);
                foreach (var offset in Places(aim, size).Where(offset => IsClear(offset, size) && (!beside || IsBeside(offset, size))))
                {
                    var covered = obstacles.Covered(Rect.Around(aim.Center + offset, size));
                    if (covered.CompareTo(fewest) < 0)
                    {
                        (chosen, fewest) = (new Placement(aimAt, turn, words, offset, (aim.Size, size)), covered);
                    }

                    if (covered == (0, 0))
                    {
                        break;
                    }
                }

                if (fewest == (0, 0))
                {
                    break;
                }
            }

            if (fewest == (0, 0))
            {
                break;
            }
        }

        return current is { } kept && chosen is { } best && (kept.AimAt, kept.Turn, kept.Words, kept.Sizes) ==
            (best.AimAt, best.Turn, best.Words, best.Sizes) && kept.Offset.Length() <= best.Offset.Length() &&
            IsClear(kept.Offset, best.Sizes.Bubble) &&
            obstacles.Covered(Rect.Around(aim.Center + kept.Offset, best.Sizes.Bubble)) == fewest
            ? kept
            : chosen ?? new Placement(aimAt, turn, _line, Vector2.Zero, (aim.Size, SizeOf(_line)));

        // Near enough to the hand to be read as its words, and not as those of whatever lies further off.
        bool IsBeside(Vector2 offset, Vector2 size) =>
            Rect.Around(aim.Center + offset, size).Grown(Beside).Overlaps(clear.Hand.Grown(-Gap));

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

    /// <summary>The size of the words' box with these lines, as it will be laid out.</summary>
    private Vector2 SizeOf(string words)
    {
        var lines = words.Split('\n');
        var lineHeight = _text.Size.Y / Math.Max(1, _text.Text.Count(c => c == '\n') + 1);
        var widest = lines.Max(line => World.Host.TextMetrics.Measure(line, _text.Style.Weight) * _text.FontSize);
        return _bubble.Size - _text.Size + new Vector2(widest, lines.Length * lineHeight);
    }

    /// <summary>
    /// The first point and turn of the hand that stays on the screen and covers no text nor another control, or else
    /// that covers the fewest, texts counting first.
    /// </summary>
    private static (Vector2 AimAt, float Turn) PointingAt(Node target, Rect aim, Obstacles obstacles)
    {
        var (best, fewest) = ((Aims[0], Turns[0]), (Texts: int.MaxValue, Controls: int.MaxValue));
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

                var (controls, texts) = obstacles.Covered(area);
                if ((texts, controls) == (0, 0))
                {
                    return (aimAt, turn);
                }

                (best, fewest) = (texts, controls).CompareTo(fewest) < 0 ? ((aimAt, turn), (texts, controls)) : (best, fewest);
            }
        }

        return best;
    }

    /// <summary>The places on the screen to try, from the middle of the control, nearest first, below before above.</summary>
    private static IEnumerable<Vector2> Places(Rect aim, Vector2 size)
    {
        var room = Canvas.Bounds.Grown(-EdgeMargin);
        var half = size / 2;
        var (first, last) = (room.Min + half, room.Max - half);
        if (first.X > last.X || first.Y > last.Y)
        {
            return [];
        }

        var across = Steps(first.X, last.X, Spacing.X).Append(Math.Clamp(aim.Center.X, first.X, last.X));
        var down = Steps(first.Y, last.Y, Spacing.Y);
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
    /// What the words should not cover: the controls other than the target that a tap would reach, but for those that
    /// fill the screen such as a skip, and the texts in sight, dimmed ones too. Both are found in one walk over the
    /// scene, for hit-testing each would cost a frame: what is scrolled out of view does not count, nor a control dimmed
    /// behind a pop-up, nor a text that a pop-up's window hides.
    /// </summary>
    private sealed class Obstacles
    {
        // A box at least this opaque hides what lies behind it.
        private const byte Solid = 230;

        // The words keep this far from a text or a control, so as not to touch it.
        private const float Clearance = 8;

        private readonly List<Rect> _controls = [];
        private readonly List<Rect> _texts = [];

        public Obstacles(Node target, Node ownLooks)
        {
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

                if (node is Button { CanBePressed: true } && node != target && !Holds(node, target) && takesTaps &&
                    shown is { } control &&
                    bounds.Size.X * bounds.Size.Y < Canvas.Width * Canvas.Height / 4)
                {
                    _controls.Add(control.Grown(Clearance));
                }
                else if (node is Label { Text.Length: > 0 } && shown is { } words)
                {
                    _texts.Add(words.Grown(Clearance));
                }
                else if (node is Box { Color.A: >= Solid } && shown is { } solid)
                {
                    _texts.RemoveAll(words => solid.Contains(words.Center));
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

        /// <summary>Whether the control holds the target, as a level's row holds its chests: its words may stand on it.</summary>
        private static bool Holds(Node control, Node target)
        {
            for (var parent = target.Parent; parent is not null; parent = parent.Parent)
            {
                if (parent == control)
                {
                    return true;
                }
            }

            return false;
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

    /// <param name="AimAt">Where the hand points, from the middle of the control, as a share of its size.</param>
    /// <param name="Turn">Of the hand, clockwise from hanging down.</param>
    /// <param name="Words">The line, perhaps broken in two.</param>
    /// <param name="Offset">From the middle of the control to the middle of the words.</param>
    /// <param name="Sizes">Of the control and the words when the place was chosen.</param>
    private readonly record struct Placement(
        Vector2 AimAt, float Turn, string Words, Vector2 Offset, (Vector2 Aim, Vector2 Bubble) Sizes);
}
