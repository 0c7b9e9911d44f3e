using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Windowing;

/// <summary>For machines without GL: frames are drawn in memory and copied to the window.</summary>
internal sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    private readonly SDL_Window* _window = window;
    private SharedPixels? _pixels;

    /// <summary>Keeps SDL from remaking the window for each renderer in turn, where X can show plain memory.</summary>
    public static void RequestFormat()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_pixels is null || _pixels.Size != size)
        {
            _pixels?.Dispose();
            _pixels = new SharedPixels(size);
        }

        return _pixels.Canvas;
    }

    public void Present()
    {
        if (_pixels is not null && SDL_BlitSurface(_pixels.Surface, null, SDL_GetWindowSurface(_window), null))
        {
            SDL_UpdateWindowSurface(_window);
        }
    }

    public void Dispose() => _pixels?.Dispose();
}
