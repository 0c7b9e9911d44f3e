namespace Wallwarden.Desktop.Windowing;

/// <summary>How often the loop steps the world, and whether it draws each step.</summary>
public readonly record struct FramePace(int FramesPerSecond, bool Draws)
{
    /// <summary>The most frames a second that a window behind another is drawn.</summary>
    public const int UnfocusedFrameRate = 20;

    // The world takes no longer step than a twentieth of a second, so that a slower pace would slow its clocks.
    private const int HiddenStepRate = 20;

    /// <summary>
    /// A window in front runs at the game's own rate; one behind another window at no more than a rate that still looks
    /// alive; and one that nobody sees is not drawn at all, but still steps, so that its clocks, its sounds and its
    /// saving go on as before.
    /// </summary>
    public static FramePace For(WindowView view, int targetFrameRate) => view switch
    {
        WindowView.Focused => new(targetFrameRate, Draws: true),
        WindowView.Unfocused => new(Math.Min(targetFrameRate, UnfocusedFrameRate), Draws: true),
        _ => new(Math.Min(targetFrameRate, HiddenStepRate), Draws: false),
    };
}
