namespace Wallwarden.Engine.UI;

/// <summary>A part of the interface that fades, and takes or ignores input, as a whole.</summary>
public class Group : Node
{
    /// <summary>False disables every control below.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything below.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>Shows or hides the group at once. It stays active either way.</summary>
    public void SetShown(bool shown)
    {
        this.KillTween(TweenProperty.Alpha);
        Alpha = shown ? 1 : 0;
        Interactable = BlocksInput = shown;
    }

    private protected override bool AdmitsPointer(Vector2 point) => BlocksInput;
}
