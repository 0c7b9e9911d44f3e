namespace Wallwarden.Engine.UI;

/// <summary>Takes the host's pointer and key events, in canvas pixels, and delivers them as the next frame begins.</summary>
public sealed class Input
{
    /// <summary>How far the pointer travels before a press inside a scroll view becomes a drag.</summary>
    private const float DragThreshold = 20;

    /// <summary>How near the last press, in canvas pixels, a press must come to be the next click of a double click.</summary>
    private const float DoubleClickReach = 40;

    /// <summary>How soon after the last press a press must come to be the next click of a double click.</summary>
    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromSeconds(0.5);

    private readonly World _world;
    private readonly Queue<Action> _events = [];
    private Vector2? _pointer;
    private Vector2 _pressedAt;
    private Button? _hovered;
    private Button? _pressed;
    private ScrollView? _scroller;
    private bool _dragging;
    private TimeSpan _pressedWhen;

    // The press of the last click; whether that click took its control away, as a closing pop-up does; and the groups that
    // held the control, so that a group opened over it since can be told.
    private (Vector2 Point, TimeSpan At, bool TookAway, Group[] Layers)? _lastClick;

    internal Input(World world) => _world = world;

    /// <summary>The text field that takes the keyboard, if any.</summary>
    public TextInput? Focused { get; private set; }

    /// <summary>Where the pointer is, or null while it is outside the window.</summary>
    public Vector2? Pointer => _pointer;

    public void Move(Vector2 point) => _events.Enqueue(() => OnMove(point));

    /// <param name="at">
    /// When the press happened, on the host's own steady clock. Without it, the press counts as made when the last frame
    /// ended.
    /// </param>
    public void Press(Vector2 point, TimeSpan? at = null)
    {
        var pressedAt = at ?? TimeSpan.FromSeconds(_world.RealTime);
        _events.Enqueue(() => OnPress(point, pressedAt));
    }

    public void Release(Vector2 point) => _events.Enqueue(() => OnRelease(point));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => _events.Enqueue(() =>
    {
        _pointer = null;
        Hover(null);
    });

    /// <param name="notches">Positive when the wheel turns toward the player, which moves on down a list.</param>
    public void Wheel(Vector2 point, float notches) =>
        _events.Enqueue(() => NodeAt(point)?.Closest<ScrollView>()?.Roll(notches));

    public void Type(string text) => _events.Enqueue(() => Focused?.Append(text));

    public void Backspace() => _events.Enqueue(() => Focused?.Backspace());

    /// <summary>The topmost node that catches the pointer at this point.</summary>
    public Node? NodeAt(Vector2 point) => _world.Root.HitTest(point);

    /// <summary>The button that a tap at this point would press.</summary>
    public Button? ButtonAt(Vector2 point) => NodeAt(point) is Button { CanBePressed: true } button ? button : null;

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var deliver))
        {
            _world.Guard(deliver);
        }
    }

    private void OnMove(Vector2 point)
    {
        var last = _pointer ?? point;
        _pointer = point;
        if (_scroller is { IsLive: true } && (_dragging || Vector2.Distance(point, _pressedAt) > DragThreshold))
        {
            _dragging = true;
            Hold(null);
            _scroller.Drag(point - last);
        }

        Hover(_dragging ? null : ButtonAt(point));
    }

    private void OnPress(Vector2 point, TimeSpan at)
    {
        _pointer = _pressedAt = point;
        _dragging = false;

        _pressedWhen = at;

        // The second click of a double click whose first click closed a pop-up would press whatever the pop-up uncovered,
        // and one whose first click opened a screen would press that screen's control, unseen.
        var isSecondClick = _lastClick is var (clickPoint, clickAt, tookAway, layers) && at - clickAt <= DoubleClickTime &&
            Vector2.Distance(point, clickPoint) <= DoubleClickReach && (tookAway || IsOver(NodeAt(point), layers));
        _lastClick = null;
        if (isSecondClick)
        {
            _scroller = null;
            Hold(null);
            return;
        }

        _scroller = NodeAt(point)?.Closest<ScrollView>();
        _scroller?.Grab();
        Hold(ButtonAt(point));
        Focus(_pressed as TextInput);
    }

    private void OnRelease(Vector2 point)
    {
        var pressed = _pressed;
        _scroller?.LetGo();
        _scroller = null;
        _dragging = false;
        Hold(null);
        if (pressed is not null && ButtonAt(point) == pressed)
        {
            var layers = LayersOf(pressed).ToArray();
            pressed.Click();
            _lastClick = (_pressedAt, _pressedWhen, IsTakenAway(pressed), layers);
        }

        Hover(ButtonAt(point));
    }

    /// <summary>Whether the button has gone, or a group around it has stopped taking the pointer, as a closing pop-up does.</summary>
    private static bool IsTakenAway(Button button)
    {
        for (var node = button.Parent; node is not null; node = node.Parent)
        {
            if (node is Group { BlocksInput: false })
            {
                return true;
            }
        }

        return !button.IsLive;
    }

    /// <summary>Whether the node lies in a group that did not hold the clicked control: a screen that has come over it.</summary>
    private static bool IsOver(Node? node, Group[] clickedLayers) =>
        node is not null && LayersOf(node).Any(layer => Array.IndexOf(clickedLayers, layer) < 0);

    private static IEnumerable<Group> LayersOf(Node node)
    {
        for (Node? around = node; around is not null; around = around.Parent)
        {
            if (around is Group group)
            {
                yield return group;
            }
        }
    }

    private void Hold(Button? button)
    {
        _pressed?.IsPressed = false;
        _pressed = button;
        _pressed?.IsPressed = true;
    }

    private void Hover(Button? button)
    {
        if (_hovered != button)
        {
            _hovered?.IsHovered = false;
            _hovered = button;
            _hovered?.IsHovered = true;
        }
    }

    private void Focus(TextInput? field)
    {
        Focused?.HasFocus = false;
        Focused = field;
        Focused?.HasFocus = true;
    }
}
