using SDL;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Windowing;

/// <summary>The desktop that the window opens on.</summary>
internal static unsafe class Display
{
    public const string Title = "Wallwarden";

    /// <exception cref="NoDisplayException">There is none.</exception>
    public static void Connect()
    {
        if (!TryConnect())
        {
            throw new NoDisplayException("none was found");
        }
    }

    /// <summary>The canvas's shape, as tall as the screen allows with room for a title bar.</summary>
    public static Vector2 FittingSize()
    {
        SDL_Rect usable;
        var known = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        var room = known ? new Vector2(usable.w, usable.h) : Canvas.Size / 2;
        var aspect = new Vector2(9, 16);
        var fits = room * 0.92f / aspect;
        return aspect * MathF.Floor(Math.Min(fits.X, fits.Y));
    }

    /// <summary>Shows an error and waits for the player to close it. Without a display it does nothing.</summary>
    public static void ShowError(string message)
    {
        const int MostLines = 24;
        if (TryConnect())
        {
            var lines = message.Split('\n');
            var shown = lines.Length > MostLines ? [.. lines[..MostLines], $"... and {lines.Length - MostLines} more"] : lines;
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, string.Join('\n', shown), null);
        }
    }

    private static bool TryConnect()
    {
        SDL_SetAppMetadata(Title, (string?)null, "wallwarden");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // SDL's last resort is a driver that shows nothing, where the game would run unseen for ever.
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            && (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev")
                || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null);
    }
}
