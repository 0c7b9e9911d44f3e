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
    private const float BubbleDistance = 250;
    private const float HandDistance = 30;
    private const float EdgeMargin = 20;

    private double _nextChoiceAt;

    /// <summary>What the hand points at, if it is showing.</summary>
    public Node? Target { get; private set; }

    public void Update(float deltaTime)
    {
        // Choosing may read the save, which is too much for every frame.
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

        if (Target != previous)
        {
            looks.Alpha = 0;
        }
    }

    private void PointAt(Vector2 point)
    {
        // A control's explanation stands above it, so the hand comes from below wherever there is room.
        var side = point.Y + BubbleDistance + bubble.Size.Y > Canvas.Height ? -1 : 1;
        hand.Rotation = side > 0 ? 0 : 180;
        hand.CanvasPosition = point + new Vector2(0, side * HandDistance);

        var reach = (bubble.Size.X / 2) + EdgeMargin;
        bubble.CanvasPosition = new Vector2(Math.Clamp(point.X, reach, Canvas.Width - reach), point.Y + (side * BubbleDistance));
    }
}
