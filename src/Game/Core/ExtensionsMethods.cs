namespace Wallwarden.Game.Core;

/// <summary>Small things that every screen does the same way.</summary>
public static class ExtensionsMethods
{
    /// <summary>How long a pop-up takes to fade in or out.</summary>
    public const float PanelFadeSeconds = 0.3f;

    /// <summary>Fades a group in real time. It takes input, or stops taking it, at once.</summary>
    public static Tween ToggleFade(this Group canvas, bool isOpen, float duration = PanelFadeSeconds)
    {
        canvas.Interactable = canvas.BlocksInput = isOpen;
        return canvas.TweenAlpha(isOpen ? 1 : 0, duration);
    }

    /// <summary>Activates a group and fades it in, cancelling a closing fade.</summary>
    public static void FadeInActive(this Group canvas, float duration = PanelFadeSeconds)
    {
        canvas.Active = true;
        canvas.ToggleFade(true, duration);
    }

    /// <summary>Fades a group out and then deactivates it.</summary>
    public static Tween FadeOutInactive(this Group canvas, float duration = PanelFadeSeconds) =>
        canvas.ToggleFade(false, duration).Then(() => canvas.Active = false);

    public static void SwitchEnableObjects(bool condition, IEnumerable<Node> enableObjects, IEnumerable<Node> disableObjects)
    {
        foreach (var node in enableObjects)
        {
            node.Active = condition;
        }

        foreach (var node in disableObjects)
        {
            node.Active = !condition;
        }
    }

    public static void SwitchEnableObjects(bool condition, Node? enableObject, Node? disableObject)
    {
        enableObject?.Active = condition;
        disableObject?.Active = !condition;
    }

    /// <summary>Shows a span of seconds by its two largest units, such as 05h:07m or 05:07.</summary>
    public static string SetTime(this Label text, int time, bool withTimeChar) =>
        text.Text = (TimeSpan.FromSeconds(Math.Max(0, time)), withTimeChar) switch
        {
            ({ Days: > 0 } span, true) => $"{span.Days}d:{span.Hours:D2}h",
            ({ Days: > 0 } span, false) => $"{span.Days}:{span.Hours:D2}",
            ({ Hours: > 0 } span, true) => $"{span.Hours:D2}h:{span.Minutes:D2}m",
            ({ Hours: > 0 } span, false) => $"{span.Hours:D2}:{span.Minutes:D2}",
            (var span, true) => $"{span.Minutes:D2}m:{span.Seconds:D2}s",
            (var span, false) => $"{span.Minutes:D2}:{span.Seconds:D2}",
        };

    /// <summary>The digits in groups of three: 1 234 567.</summary>
    public static string ToFormatingString(this int number) => $"{number:N0}".Replace(',', ' ');

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static double Normalize(double val, double valmin, double valmax, double min, double max) =>
        min + ((val - valmin) / (valmax - valmin) * (max - min));

    public static void DestroyAllChildren(this Node transform)
    {
        foreach (var child in transform.Children.ToArray())
        {
            child.Destroy();
        }
    }

    public static Rect GetRectTransform(this Node node) => node.CanvasBounds;

    /// <summary>Counts the label from one amount to another.</summary>
    public static Tween DoNumber(this Label label, int currentValue, int endValue, float duration)
    {
        var count = TweenProperty.Of<Label>(
            _ => 0, (_, share) => label.Text = ((int)double.Lerp(currentValue, endValue, share)).ToFormatingString());
        return label.Tween(count, 1, duration);
    }

    public static bool IsPointerOverUIObject() => GetUiTouchCount() > 0;

    /// <summary>How many controls lie under the pointer, covered ones included.</summary>
    public static int GetUiTouchCount() => World.Current.Input.Pointer is { } point
        ? World.Current.Root.Subtree().Count(node => node is { IsLive: true, CatchesPointer: true } &&
            node.Closest<Group>() is not { BlocksInput: false } && node.CanvasBounds.Contains(point))
        : 0;
}
