using SkiaSharp;

namespace Wallwarden.Desktop.Windowing;

/// <summary>Where a frame is drawn before the window shows it.</summary>
internal interface IBackBuffer : IDisposable
{
    SKCanvas Begin(SKSizeI size);

    void Present();
}
