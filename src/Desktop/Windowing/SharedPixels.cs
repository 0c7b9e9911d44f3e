/*
 * Wraps one block of pixels as both an SDL surface and a Skia surface, so that drawing needs no
 * copy between them. SDL owns the memory, so Dispose releases Skia's surface first.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Windowing;

/// <summary>Pixels in memory that Skia draws on and SDL reads.</summary>
internal sealed unsafe class SharedPixels : IDisposable
{
    private readonly SKSurface _skia;

    public SharedPixels(SKSizeI size)
    {
        Size = size;
        Surface = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
        // Skia names the bytes in memory order and SDL the packed value; on a little-endian
        // machine both mean the same layout.
        var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
        _skia = SKSurface.Create(layout, Surface->pixels, Surface->pitch);
    }

    public SKSizeI Size { get; }

    public SKCanvas Canvas => _skia.Canvas;

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        _skia.Dispose();
        SDL_DestroySurface(Surface);
    }
}
