using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for this frame, or null while the window cannot be drawn to.</summary>
    SKCanvas? Begin(SKSizeI pixelSize);

    void Present();
}
