/*
 * Draws frames with Skia straight into the window's own GL framebuffer and shows them by swapping
 * buffers. RequestFormat has to run before the window is made; TryCreate then builds a GL context
 * and Skia's context on top of it, or returns null, upon which GameWindow turns to CpuBackBuffer.
 * Each frame is a Begin, the drawing and a Present, and the Skia surface is kept from one frame to
 * the next until the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wallwarden.Desktop.Windowing;

internal sealed unsafe class GlBackBuffer : IBackBuffer
{
    /// <summary>
    /// Both asked of SDL and declared to Skia in Begin, so the two must stay the same.
    /// </summary>
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlBackBuffer(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        Gpu = gpu;
    }

    public GRContext Gpu { get; }

    /// <summary>Asks for what Skia needs. It must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the window has no GL that Skia can use.</summary>
    public static GlBackBuffer? TryCreate(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX hands out a stub for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // Nothing else holds the GL context yet, so it is destroyed here; the window stays the
        // caller's to destroy.
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // The interval applies to the current context, which creating one has just set.
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        return new GlBackBuffer(window, context, gpu);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface is null || size != _size)
        {
            var screen = new GRGlFramebufferInfo(fboId: 0, Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, screen);
            _surface?.Dispose();
            // GL puts a framebuffer's origin at the bottom left; with a top-left origin the
            // picture would be upside down.
            _surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = size;
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // Submits the drawing that Skia has held back, which must reach GL before the swap.
        Gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // Skia's objects go first, while the GL context that they free their resources in still
        // exists.
        _surface?.Dispose();
        Gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
