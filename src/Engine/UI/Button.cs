namespace Wallwarden.Engine.UI;

/// <summary>A rectangle that can be tapped. Its children squash under a press and swell under the pointer.</summary>
public class Button : Node
{
    private static readonly TweenProperty Squash = TweenProperty.Of<Button>(
        button => button._squash, (button, value) => button._squash = value);

    private float _squash = 1;

    public Button() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>Raised before <see cref="Clicked"/>, for feedback that stays when the button is given another action.</summary>
    public event Action? Clicking;

    public bool Interactable
    {
        get;
        set => SetState(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        internal set => SetState(ref field, value);
    }

    public bool IsPressed
    {
        get;
        internal set => SetState(ref field, value);
    }

    /// <summary>False for large areas, such as a backdrop, that should not move when pressed.</summary>
    public bool Squashes { get; init; } = true;

    /// <summary>Whether the button and every group around it take input.</summary>
    public bool CanBePressed
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
            {
                if (node is Group { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsLive;
        }
    }

    /// <summary>Makes this the button's only action.</summary>
    public void SetAction(Action? action) => Clicked = action;

    internal void Click()
    {
        Clicking?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>Called when the button is enabled, disabled, entered, left, pressed or released.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected override void DrawChildren(in DrawContext context) =>
        base.DrawChildren(context with { Transform = Matrix3x2.CreateScale(_squash) * context.Transform });

    private void SetState(ref bool state, bool value)
    {
        if (state == value)
        {
            return;
        }

        state = value;
        var goal = !Interactable || !Squashes ? 1 : IsPressed ? 0.93f : IsHovered ? 1.025f : 1;
        if (goal != _squash || Tweens?.Count > 0)
        {
            this.Tween(Squash, goal, IsPressed ? 0.06f : 0.18f).Eased(Ease.OutBack);
        }

        OnStateChanged();
    }
}
