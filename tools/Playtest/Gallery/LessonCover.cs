using Wallwarden.Game.Widgets;

namespace Wallwarden.Playtest.Gallery;

/// <summary>Whether the tutorial's words or hand hide what the player should read or press.</summary>
public static class LessonCover
{
    /// <summary>The farthest that a lesson's words stand from their hand, for a player to read them as its own.</summary>
    public const float Beside = 90;

    // A box at least this opaque hides what lies behind it.
    private const byte SolidAlpha = 230;

    // The hand as drawn within its picture, from the picture's middle, where the picture is 160 across.
    private static readonly Rect HandShape = new(new Vector2(-68, -68), new Vector2(62, 51));

    /// <summary>
    /// What a lesson's words or hand lie on: every title, price and label drawn on the screen, dimmed or not, the hand's
    /// own control's included, but for those scrolled out of view or hidden behind a solid panel, and but for the title
    /// of the pop-up that the hand points into, which the words may cover; every control but the hand's and the one that
    /// holds it that a tap would reach, as a pop-up's close or a lobby's entry. And words that stand too far from their
    /// hand to be read as its own.
    /// </summary>
    public static IEnumerable<string> Problems(Driver game)
    {
        var (screen, target) = (game.Screen, game.Hinted());
        var title = target?.Closest<Popup>()?.Ribbon.Title;
        var shown = screen.Shown;
        var covers = shown.Where(IsLesson).SelectMany(node => node.Name switch
        {
            "Words" => [(What: "words cover", Area: node.CanvasBounds)],
            "Hand" when node.Find<Image>() is { } hand =>
                [("hand covers", HandShape.Transformed(Matrix3x2.CreateScale(hand.Size.X / 160) * hand.ToCanvas))],
            _ => Array.Empty<(string What, Rect Area)>(),
        }).ToList();
        for (var i = 0; i < shown.Count && covers.Count > 0; i++)
        {
            if (shown[i] is not Label { Text.Length: > 0 } label || Ancestors(label).Any(IsLesson) ||
                InSight(label) is not { } text || IsHidden(text, shown.Skip(i + 1)))
            {
                continue;
            }

            foreach (var cover in covers.Where(cover => Crosses(cover.Area, text) && !(label == title && cover.What == "words cover")))
            {
                yield return $"the lesson's {cover.What} \"{label.Text}\"";
            }
        }

        var words = covers.Where(cover => cover.What == "words cover").Select(cover => cover.Area).ToList();
        if (target is not null && words.Count == 0)
        {
            yield return $"the hand points at {Screen.PathOf(target)}, but its words are nowhere to be found";
        }

        // The words may stand on the control that holds the hand's, as on the row of the chest that it points at.
        var holders = target is null ? [] : Ancestors(target).ToHashSet();
        foreach (var control in screen.Controls.Where(control =>
            control != target && !holders.Contains(control) && screen.PointOn(control) is not null))
        {
            if (words.Exists(part => Crosses(part, control.CanvasBounds)))
            {
                yield return $"the lesson's words cover the control {Screen.PathOf(control)}";
            }
        }

        if (target is not null && Looks(game) is var (said, hand))
        {
            if (Apart(said, hand) is > Beside and var apart)
            {
                yield return $"the lesson's words stand {apart:F0} from their hand";
            }

            foreach (var control in UnderHand(game, target, hand))
            {
                yield return $"the lesson's hand covers the control {Screen.PathOf(control)}";
            }
        }
    }

    /// <summary>The box of the lesson's words and the hand as drawn, if a lesson shows.</summary>
    public static (Rect Words, Rect Hand)? Looks(Driver game)
    {
        var lesson = game.Screen.Shown.Where(IsLesson).ToList();
        return lesson.Find(node => node.Name == "Words") is { } words &&
            lesson.Find(node => node.Name == "Hand")?.Find<Image>() is { } hand
            ? (words.CanvasBounds, HandShape.Transformed(Matrix3x2.CreateScale(hand.Size.X / 160) * hand.ToCanvas))
            : null;
    }

    /// <summary>How far apart two boxes are: none if they touch or overlap.</summary>
    public static float Apart(Rect a, Rect b) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(a.Min - b.Max, b.Min - a.Max)).Length();

    /// <summary>
    /// The controls but the hand's own and those that hold it, as its chest's row, that a tap somewhere under the hand
    /// would press, found by tapping its box all over.
    /// </summary>
    public static IEnumerable<Button> UnderHand(Driver game, Button target, Rect hand)
    {
        const float Step = 6;
        HashSet<Button> found = [target, .. Ancestors(target).OfType<Button>()];
        for (var y = hand.Min.Y; y <= hand.Max.Y; y += Step)
        {
            for (var x = hand.Min.X; x <= hand.Max.X; x += Step)
            {
                if (game.World.Input.ButtonAt(new Vector2(x, y)) is { } control && found.Add(control))
                {
                    yield return control;
                }
            }
        }
    }

    private static bool IsLesson(Node node) =>
        node.Name is "Words" or "Hand" && Ancestors(node).Any(parent => parent.Name == "Tutorial");

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            yield return parent;
        }
    }

    /// <summary>The part of the node's box inside the screen and every mask around it.</summary>
    private static Rect? InSight(Node node) => Ancestors(node).OfType<Mask>().Aggregate(
        Clip(node.CanvasBounds, Canvas.Bounds),
        (part, mask) => part is { } inside ? Clip(inside, mask.CanvasBounds) : null);

    /// <summary>Whether a solid box drawn after the text lies over its middle, as a pop-up's window does.</summary>
    private static bool IsHidden(Rect text, IEnumerable<Node> later) => later.Any(node =>
        node is Box { Color.A: >= SolidAlpha } && !Ancestors(node).Any(IsLesson) && Opacity(node) >= SolidAlpha / 255f &&
        node.CanvasBounds.Contains(text.Center));

    private static float Opacity(Node node) => Ancestors(node).Aggregate(node.Alpha, (alpha, parent) => alpha * parent.Alpha);

    private static bool Crosses(Rect a, Rect b) => Clip(a, b) is not null;

    private static Rect? Clip(Rect bounds, Rect clip)
    {
        var part = new Rect(Vector2.Max(bounds.Min, clip.Min), Vector2.Min(bounds.Max, clip.Max));
        return part.Min.X < part.Max.X && part.Min.Y < part.Max.Y ? part : null;
    }
}
