using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for this frame, or null while the window cannot be drawn to.</summary>
    SKCanvas? Begin(SKSizeI pixelSize);

    void Present();

    /// <summary>Frees what the surface keeps for pictures that no frame is drawing now; they are made again when next drawn.</summary>
    void GiveBackMemory()
    {
    }
}
