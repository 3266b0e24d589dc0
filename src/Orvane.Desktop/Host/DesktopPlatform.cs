/*
 * Answers the engine's questions about the machine for a desktop window, mostly by passing each
 * call on to SDL or .NET. DesktopHost makes it once the window is open and hands it to the App.
 * The window must exist first, because the device facts are read from it during construction and
 * then kept, while time, network and clipboard are asked afresh at each use.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>What the engine asks of the machine, answered by SDL and the system.</summary>
internal sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    /// <summary>Set to 1, the game's information lines go to standard output. A player needs only its warnings and errors.</summary>
    public const string DebugVariable = "ORVANE_DEBUG";

    private const float DpiAtScaleOne = 96;

    /// <summary>
    /// Read once per process, so changing the variable while the game runs has no effect.
    /// </summary>
    private static readonly bool IsDebugging = Environment.GetEnvironmentVariable(DebugVariable) == "1";

    public DateTimeOffset Now => DateTimeOffset.Now;
    public double Uptime => HostTime.Now;
    public bool IsLive => true;
    public DeviceFacts Facts { get; } = ReadFacts(window);
    public NetworkReach Network => NetworkInterface.GetIsNetworkAvailable() ? NetworkReach.LocalNetwork : NetworkReach.None;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Log(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
        else if (IsDebugging)
            Console.Out.WriteLine(message);
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log(LogLevel.Warning, $"Cannot open {url}: {SDL_GetError()}");
    }

    /// <summary>A desktop has no vibrator.</summary>
    public void Vibrate(int milliseconds)
    {
    }

    public void StartTextInput(Rect field)
    {
        // Screen y runs upwards and window y downwards, so Min and Max land on the window's lower
        // left and upper right corners, and the rectangle is rebuilt from those two.
        var place = Rect.Between(window.FromScreen(field.Min), window.FromScreen(field.Max));
        var area = new SDL_Rect { x = (int)place.X, y = (int)place.Y, w = (int)place.Width, h = (int)place.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public void GiveBackMemory()
    {
        // The surface lets go of its cached pictures first, so that the heap step after it can
        // include their memory.
        window.GiveBackMemory();
        NativeHeap.GiveBackFreed();
    }

    private static DeviceFacts ReadFacts(GameWindow window)
    {
        // Null when the mode is unknown, which leaves DisplayPixels at zero. Otherwise 1440 x 900
        // at density 2 gives 2880 x 1800.
        var display = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        var (language, country) = ReadLocale();
        return new DeviceFacts
        {
            MemoryMegabytes = SDL_GetSystemRAM(),
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            DisplayPixels = display == null ? default : new Vector2(display->w, display->h) * display->pixel_density,
            Dpi = DpiAtScaleOne * SDL_GetWindowDisplayScale(window.Handle),
            CanVibrate = false,
            LanguageCode = language,
            Country = country,
        };
    }

    private static (string Language, string Country) ReadLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        // The first locale is the most preferred; a missing country becomes an empty string.
        return locales is { Count: > 0 }
            ? (Text(locales[0].language).ToLowerInvariant(), Text(locales[0].country).ToUpperInvariant())
            : ("en", "");

        static string Text(byte* text) => PtrToStringUTF8(text) ?? "";
    }
}
