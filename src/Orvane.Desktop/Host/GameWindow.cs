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
    public const int SmallestHeight = 160;

    private readonly IWindowSurface surface;
    private readonly SideFill sideFill = new();
    private readonly Vector2 screenSize;
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private SKRectI? windowed;
    private WindowPlace? lastShown;

    /// <param name="wantedSize">Null for a window as large as fits the desktop. A larger one is made to fit.</param>
    /// <exception cref="LaunchException">No window can be opened.</exception>
    public GameWindow(SKSizeI? wantedSize, Vector2 screenSize)
    {
        this.screenSize = screenSize;
        var size = FitDesktop(wantedSize);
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

    public bool IsFullscreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Where the window is now, to be given to <see cref="Restore"/> at the next launch.</summary>
    /// <remarks>A minimised window is where it was before, since a system may park it anywhere meanwhile.</remarks>
    public WindowPlace Place => IsMinimised ? lastShown ?? new WindowPlace(windowed ?? Bounds, WindowState.Window) : Shown;

    private bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private WindowPlace Shown
    {
        get
        {
            var flags = SDL_GetWindowFlags(Handle);
            var state = (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0 ? WindowState.Full
                : (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0 ? WindowState.Maximised
                : WindowState.Window;
            return new WindowPlace(windowed ?? Bounds, state);
        }
    }

    /// <summary>The usable bounds of every connected display.</summary>
    public static SKRectI[] Displays
    {
        get
        {
            int count;
            var ids = SDL_GetDisplays(&count);
            var bounds = new List<SKRectI>();
            for (int i = 0; i < count; i++)
            {
                SDL_Rect area;
                if (SDL_GetDisplayUsableBounds(ids[i], &area))
                    bounds.Add(SKRectI.Create(area.x, area.y, area.w, area.h));
            }

            SDL_free(ids);
            return [.. bounds];
        }
    }

    /// <summary>The window's place and size on the desktop, without its frame.</summary>
    private SKRectI Bounds
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            return SKRectI.Create(x, y, width, height);
        }
    }

    /// <summary>Puts a window that has yet to be shown where it was last time.</summary>
    public void Restore(WindowPlace place)
    {
        SDL_SetWindowSize(Handle, place.Bounds.Width, place.Bounds.Height);
        SDL_SetWindowPosition(Handle, place.Bounds.Left, place.Bounds.Top);
        windowed = place.Bounds;
        if (place.State == WindowState.Maximised)
            SDL_MaximizeWindow(Handle);
    }

    /// <summary>
    /// Notes the window's plain place, which full screen and maximising hide, whenever it moves, resizes or changes its
    /// state. A minimised window's place is not its own.
    /// </summary>
    public void NoteMove()
    {
        var flags = SDL_GetWindowFlags(Handle);
        if ((flags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;

        if ((flags & (SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED)) == 0)
            windowed = Bounds;
        lastShown = Shown;
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Fills the display, without a frame, or goes back to the window it was.</summary>
    /// <returns>False when the system refused.</returns>
    public bool SetFullscreen(bool full)
    {
        NoteMove();
        SDL_SetWindowFullscreenMode(Handle, null);
        if (SDL_SetWindowFullscreen(Handle, full) && SDL_SyncWindow(Handle) && IsFullscreen == full)
            return true;

        // Without a window manager to grant it, the request would stay pending and come true at some odd moment.
        if (full)
            SDL_SetWindowFullscreen(Handle, false);
        return false;
    }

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

    /// <inheritdoc cref="IWindowSurface.GiveBackMemory"/>
    public void GiveBackMemory() => surface.GiveBackMemory();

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

    /// <summary>The wanted size, or else the screen's shape, as large as fits the main display's usable part.</summary>
    private SKSizeI FitDesktop(SKSizeI? wanted)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return wanted ?? Fit(FallbackHeight, FallbackHeight);

        var room = new SKSizeI(desktop.w, (int)(desktop.h * ShareOfDesktop));
        return wanted is { } size ? Shrink(size, room) : Fit(room.Width, room.Height);
    }

    /// <summary>A size made small enough for the room, in its own proportions.</summary>
    private static SKSizeI Shrink(SKSizeI size, SKSizeI room)
    {
        float scale = MathF.Min(1, MathF.Min((float)room.Width / size.Width, (float)room.Height / size.Height));
        return new SKSizeI((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    private SKSizeI Fit(int width, int height) => width >= height * Aspect
        ? new SKSizeI((int)MathF.Round(height * Aspect), height)
        : new SKSizeI(width, (int)MathF.Round(width / Aspect));
}
