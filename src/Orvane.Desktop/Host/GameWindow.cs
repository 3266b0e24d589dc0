using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The native window, and the 9:16 picture in the middle of it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Orvane";

    private const float Aspect = 9f / 16;

    /// <summary>Leaves room for the title bar, whose height is not known before the window is shown.</summary>
    private const float ShareOfDesktop = 0.94f;

    private const int FallbackHeight = 960;
    private const int SmallestHeight = 160;

    private readonly IWindowSurface surface;

    /// <exception cref="LaunchException">No window can be opened.</exception>
    public GameWindow(SKSizeI? wantedSize)
    {
        var size = wantedSize ?? FitDesktop();
        GlSurface.RequestFormat();
        Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(size, 0);
            if (Handle is null)
                throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
            surface = new RasterSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Aspect), SmallestHeight);
    }

    public SDL_Window* Handle { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per window coordinate: above 1 on a high-density display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The pixels that the game fills; the rest are bars.</summary>
    public SKRectI Picture
    {
        get
        {
            var window = PixelSize;
            var size = Fit(window.Width, window.Height);
            return SKRectI.Create((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
        }
    }

    /// <summary>The refresh rate of the window's display; 0 when it is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(SKBitmap icon)
    {
        var pixels = new byte[icon.Width * icon.Height * sizeof(uint)];
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var source = icon.PeekPixels();
        fixed (byte* first = pixels)
        {
            source.ReadPixels(format, (nint)first, format.RowBytes);
            var image = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)first, format.RowBytes);
            SDL_SetWindowIcon(Handle, image);
            SDL_DestroySurface(image);
        }
    }

    /// <summary>The canvas of the picture, its origin at the picture's corner; null while nothing can be drawn.</summary>
    public SKCanvas? BeginFrame()
    {
        if (surface.Begin(PixelSize) is not { } canvas)
            return null;

        var picture = Picture;
        canvas.RestoreToCount(1);
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(picture);
        canvas.Translate(picture.Left, picture.Top);
        return canvas;
    }

    public void Present() => surface.Present();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, size.Width, size.Height, flags);
    }

    private static SKSizeI FitDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Fit(desktop.w, (int)(desktop.h * ShareOfDesktop))
            : Fit(FallbackHeight, FallbackHeight);
    }

    private static SKSizeI Fit(int width, int height) => width >= height * Aspect
        ? new SKSizeI((int)MathF.Round(height * Aspect), height)
        : new SKSizeI(width, (int)MathF.Round(width / Aspect));
}
