using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Orvane.Desktop;

/// <summary>Runs an app in a native window. Everything but the audio callback happens on the thread that makes it.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    /// <summary>In the background the host wakes only this often, to see whether it was told to quit.</summary>
    private const int IdleMilliseconds = 100;

    private readonly GameWindow window;
    private readonly InputRelay input;
    private readonly AudioDevice audio;
    private readonly XInputTwins? twins;
    private readonly FramePacer pacer = new();
    private double? lastFrame;
    private bool hasHadFocus;
    private bool startsFullscreen;
    private bool mayHaveMoved;
    private WindowPlace? rememberedPlace;
    private SDL_Scancode? swallowedKey;

    /// <param name="windowSize">Null for the window of the last launch, or else one as large as fits the desktop.</param>
    /// <param name="fullscreen">Starts in full screen, where the display allows it; otherwise as the last launch ended.</param>
    /// <param name="beside">Work done while the window opens, which must succeed before the data folder is touched.</param>
    /// <exception cref="LaunchException">There is no display, or the data folder is unwritable or in use.</exception>
    public DesktopHost(AppOptions options, SKSizeI? windowSize, bool fullscreen = false, Task? beside = null)
    {
        // Loading SQLite takes as long as a few frames, and the store is opened only once the window is.
        KeyValueStore.LoadAhead();
        StartVideo();
        window = new GameWindow(windowSize, options.ScreenSize);
        AwaitBeside(beside);
        App = new App(new DesktopPlatform(window), options);
        OpenStore();
        input = new InputRelay(window, App.Input);
        twins = XInputTwins.Install(window.Handle);
        audio = new AudioDevice(App.Mixer);

        var place = WindowPlace.Restore(App.Store.GetString(WindowPlace.Key), GameWindow.Displays);
        if (windowSize == null && place != null)
            window.Restore(place);

        // A size asked for is a window of that size, whatever the last launch ended in.
        startsFullscreen = fullscreen || (windowSize == null && place?.State == WindowState.Full);
    }

    public App App { get; }

    /// <summary>The window changed its size or went in or out of full screen, after it was first shown.</summary>
    public event Action? Reshaped;

    /// <inheritdoc cref="AudioDevice.Delay"/>
    public double AudioDelay => audio.Delay;

    /// <summary>The seconds that the last frame spent on drawing and presenting.</summary>
    internal double DrawTime { get; private set; }

    internal GameWindow Window => window;

    public void SetIcon(SKImage icon) => window.SetIcon(icon);

    /// <summary>Runs frames until the window is closed, the app quits or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        while (!App.IsQuitting && !stop.IsCancellationRequested)
        {
            RunFrame();
            if (App.IsInBackground)
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            else
                pacer.Wait(window.RefreshRate);
        }
    }

    /// <summary>Takes the events that have come and runs one frame, without sleeping. The first shows the window.</summary>
    public void RunFrame()
    {
        if (lastFrame == null)
            ShowWindow();

        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        if (mayHaveMoved)
            RememberPlace();

        double now = HostTime.Now;
        double delta = now - (lastFrame ?? now);
        lastFrame = now;
        if (App.IsInBackground)
            return;

        App.Update(delta);
        double updated = HostTime.Now;
        Draw();
        DrawTime = HostTime.Now - updated;
        App.EndFrame();
        window.ShowHand(UIEvents.Current.IsHovering);
    }

    /// <summary>Ends the app, which saves, and closes the window.</summary>
    public void Dispose()
    {
        // A game stopped before its window showed leaves the last launch's place as it was.
        if (lastFrame != null)
            App.Store.SetString(WindowPlace.Key, window.Place.ToString());
        audio.Dispose();
        App.Dispose();
        twins?.Dispose();
        window.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(GameWindow.Title, null, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Trying Wayland outside a Wayland session prints an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Left to itself SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");
    }

    private void ShowWindow()
    {
        window.Show();
        if (startsFullscreen && !window.SetFullscreen(true))
            Log.Warning("This display cannot go full screen, so the game opens in a window.");
        startsFullscreen = false;
    }

    private void AwaitBeside(Task? beside)
    {
        try
        {
            beside?.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            SDL_Quit();
            throw;
        }
    }

    private void OpenStore()
    {
        try
        {
            if (App.Store.SetAsidePath is { } path)
                Log.Warning($"The saved game was damaged. It is kept as {path}, and the game starts fresh.");
        }
        catch (StoreException error)
        {
            App.Dispose();
            window.Dispose();
            throw new LaunchException(error.Message);
        }
    }

    private void Handle(in SDL_Event e)
    {
        if (e.Type is SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_RESTORED
            or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN)
        {
            window.NoteMove();
            mayHaveMoved = true;
        }

        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED:
                audio.OnDevicesChanged(e.adevice);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasHadFocus = true;
                SetBackground(false);
                break;

            // Without a window manager the focus can be lost before it was ever had, and a press may not bring it.
            case SDL_EVENT_WINDOW_FOCUS_LOST when hasHadFocus:
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED when !hasHadFocus:
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN when App.IsInBackground:
                SetBackground(false);
                break;

            case SDL_EVENT_WINDOW_EXPOSED when App.IsInBackground:
                Draw();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN
                when lastFrame != null:
                Reshaped?.Invoke();
                break;

            // The window's own keys never reach the game, so Alt+Enter presses nothing in a menu.
            case SDL_EVENT_KEY_DOWN when IsFullscreenKey(e.key):
                swallowedKey = e.key.scancode;
                if (!e.key.repeat)
                    window.SetFullscreen(!window.IsFullscreen);
                break;
            case SDL_EVENT_KEY_UP when e.key.scancode == swallowedKey:
                swallowedKey = null;
                break;
            case var _ when !App.IsInBackground:
                input.Relay(e);
                break;
        }
    }

    /// <summary>
    /// Keeps the window's place with the progress, which is saved within a second, so that a game that is killed or
    /// crashes still opens where it was left. No frame runs in the background to save it, so it is saved at once there.
    /// </summary>
    private void RememberPlace()
    {
        mayHaveMoved = false;
        var place = window.Place;
        if (place == rememberedPlace)
            return;

        rememberedPlace = place;
        App.Store.SetString(WindowPlace.Key, place.ToString());
        if (App.IsInBackground)
            App.Store.Flush();
    }

    private static bool IsFullscreenKey(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void SetBackground(bool background)
    {
        if (background == App.IsInBackground)
            return;

        lastFrame = HostTime.Now;
        input.ForgetFingers();
        App.SetBackground(background);
    }

    private void Draw() => window.Draw(App);
}
