namespace Wallwarden.Desktop.Windowing;

/// <summary>How much of the window the player can see, which decides how often it is drawn.</summary>
public enum WindowView
{
    /// <summary>In front, taking the mouse and the keys.</summary>
    Focused,

    /// <summary>In sight behind another window.</summary>
    Unfocused,

    /// <summary>Minimised, hidden or covered whole.</summary>
    Hidden,
}
