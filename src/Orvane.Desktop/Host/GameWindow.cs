using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>The native window, and the picture in the middle of it, which keeps the shape of the app's screen.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Orvane";

    /// <summary>Leaves room for the title bar, whose height is not known before the window is shown.</summary>
    private const float ShareOfDesktop = 0.94f;

    private const int FallbackHeight = 960;
    private const int SmallestHeight = 160;

    private readonly IWindowSurface surface;
    private readonly SideFill sideFill;
    private readonly Vector2 screenSize;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    /// <exception cref="LaunchException">No window can be opened.</exception>
    public GameWindow(SKSizeI? wantedSize, Vector2 screenSize)
    {
        this.screenSize = screenSize;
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

        sideFill = new SideFill(surface);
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

    /// <summary>In the coordinates of input events, which on a high-density display are coarser than pixels.</summary>
    public Vector2 Size => new Vector2(PixelSize.Width, PixelSize.Height) / SDL_GetWindowPixelDensity(Handle);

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

    private float Aspect => screenSize.X / screenSize.Y;

    private Matrix3x2 WindowToScreen
    {
        get
        {
            var picture = Picture;
            return Matrix3x2.CreateScale(SDL_GetWindowPixelDensity(Handle))
                * Matrix3x2.CreateTranslation(-picture.Left, -picture.Bottom)
                * Matrix3x2.CreateScale(screenSize.X / picture.Width, -screenSize.Y / picture.Height);
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>The screen point under a point of the window.</summary>
    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, WindowToScreen);

    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(WindowToScreen, out var screenToWindow);
        return Vector2.Transform(point, screenToWindow);
    }

    public void SetIcon(SKImage icon)
    {
        var pixels = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(format, pixels->pixels, pixels->pitch);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Makes the cursor a pointing hand, or the usual arrow.</summary>
    public void ShowHand(bool show)
    {
        var cursor = show && hand != null ? hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);
    }

    /// <summary>Draws the app's picture, and its backdrop beside it, and shows them.</summary>
    public void Draw(App app)
    {
        var size = PixelSize;
        if (surface.Begin(size) is not { } canvas)
            return;

        var picture = Picture;
        app.Draw(canvas, picture);
        sideFill.Draw(app, canvas, size, picture);
        surface.Present();
    }

    /// <summary>The whole window's canvas, for drawing something other than an app; null while nothing can be drawn.</summary>
    public SKCanvas? BeginFrame() => surface.Begin(PixelSize);

    public void Present() => surface.Present();

    public void Dispose()
    {
        sideFill.Dispose();
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private SKSizeI FitDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Fit(desktop.w, (int)(desktop.h * ShareOfDesktop))
            : Fit(FallbackHeight, FallbackHeight);
    }

    private SKSizeI Fit(int width, int height) => width >= height * Aspect
        ? new SKSizeI((int)MathF.Round(height * Aspect), height)
        : new SKSizeI(width, (int)MathF.Round(width / Aspect));
}
