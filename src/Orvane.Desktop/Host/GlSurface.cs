using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int ColorBits = 8;
    private const int StencilBits = 8;

    /// <summary>Skia may keep textures worth eight windows. Left alone it keeps 256 MB, long after they were last drawn.</summary>
    private const long CacheBytesPerPixel = 8 * 4;

    private const long LeastCacheBytes = 16 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    public SKCanvas? Begin(SKSizeI pixelSize)
    {
        if (target?.Size != pixelSize)
        {
            ReleaseSurface();
            skia.SetResourceCacheLimit(Math.Max(CacheBytesPerPixel * pixelSize.Width * pixelSize.Height, LeastCacheBytes));
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixelSize.Width, pixelSize.Height, 0, StencilBits, backBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Textures left from earlier screens stay in Skia's cache until it is full. With software OpenGL each is a second
    /// copy of a raster in the process's own memory.
    /// </summary>
    public void GiveBackMemory() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        ReleaseSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>GLX hands out an address for any name at all, and Skia would go on to call the EGL ones.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
