using SDL;
using SkiaSharp;
using Wallwarden.Desktop.Drawing;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Windowing;

/// <summary>The window, as something to draw frames in. <see cref="GameLoop"/> puts a game in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* _window;
    private readonly IBackBuffer _backBuffer;

    /// <param name="size">Left out, the window is sized to fit the screen.</param>
    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public GameWindow(Vector2? size = null, bool vsync = true)
    {
        Display.Connect();
        var wanted = size ?? Display.FittingSize();
        GlBackBuffer.RequestFormat();
        _window = Create(wanted, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is not null && GlBackBuffer.TryCreate(_window, vsync) is { } gl)
        {
            _backBuffer = gl;
            Gpu = gl.Gpu;
        }
        else
        {
            SDL_DestroyWindow(_window);
            CpuBackBuffer.RequestFormat();
            _window = Create(wanted, Style);
            _backBuffer = _window is null ? throw new NoDisplayException($"{SDL_GetError()}") : new CpuBackBuffer(_window);
        }

        SDL_SetWindowMinimumSize(_window, (int)Canvas.Width / 6, (int)Canvas.Height / 6);
        SDL_ShowWindow(_window);
    }

    /// <summary>The graphics card's context, or null when frames are drawn on the CPU.</summary>
    public GRContext? Gpu { get; }

    /// <summary>Where the canvas lay in the last frame begun.</summary>
    public Viewport Viewport { get; private set; } = new(1);

    public WindowView View => SDL_GetWindowFlags(_window) switch
    {
        var flags when (flags & Unseen) != 0 => WindowView.Hidden,
        var flags when (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0 => WindowView.Focused,
        _ => WindowView.Unfocused,
    };

    /// <summary>Whether keys are turned into text. It is off by default, so that no input method pops up unasked.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            }
        }
    }

    public void SetIcon(SKPicture picture)
    {
        const int Side = 128;
        using var icon = new SharedPixels(new SKSizeI(Side, Side));
        icon.Canvas.Scale(Side / picture.CullRect.Width);
        icon.Canvas.DrawPicture(picture);
        SDL_SetWindowIcon(_window, icon.Surface);
    }

    /// <summary>The window's surface, in real pixels, to draw on until <see cref="Present"/>.</summary>
    public SKCanvas BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        Viewport = Viewport.Letterbox(new Vector2(size.Width, size.Height));
        return _backBuffer.Begin(size);
    }

    public void Present() => _backBuffer.Present();

    public void Dispose()
    {
        _backBuffer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The canvas point under the mouse, which SDL measures in the desktop's units instead of pixels.</summary>
    internal Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Display.Title, (int)size.X, (int)size.Y, flags);
}
