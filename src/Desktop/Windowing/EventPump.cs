/*
 * Drains SDL's event queue and turns each event it knows into a call on the world's input, a
 * change of the world's focus or the Closed flag. Pointer positions go through the window's
 * ToCanvas, so they are read against the viewport of the last frame begun. GameLoop calls Pump
 * before it steps the world, so a step sees the input that came before it, and checks Closed at
 * the top of its loop.
 */
using SDL;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Windowing;

/// <summary>Hands the window's events to a world.</summary>
public sealed unsafe class EventPump(GameWindow window, World world)
{
    private readonly GameWindow _window = window;
    private readonly World _world = world;

    /// <summary>Whether the player has closed the window.</summary>
    public bool Closed { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(next);
        }

        // Set after the queue is drained, so that it follows whatever focus the delivered events
        // leave behind; the setter calls SDL only when the value changes.
        _window.TakesText = _world.Input.Focused is not null;
    }

    /// <summary>SDL stamps each event with the nanoseconds since it started.</summary>
    private static TimeSpan SinceStart(ulong nanoseconds) => TimeSpan.FromTicks((long)(nanoseconds / 100));

    private void Deliver(in SDL_Event e)
    {
        var input = _world.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(_window.ToCanvas(e.motion.x, e.motion.y));
                break;
            // Other buttons fail this guard, match no later case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(_window.ToCanvas(e.button.x, e.button.y), SinceStart(e.button.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(_window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts scrolling away from the user as positive, and the input gets the
                // opposite sign: 1 arrives as -1.
                input.Wheel(_window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), -e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // SDL repeats key-down events while a key is held, so holding Backspace calls this
            // again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                input.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                _world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Closed = true;
                break;
        }
    }
}
