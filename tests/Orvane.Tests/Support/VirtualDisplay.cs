using System.Diagnostics;
using SDL;

namespace Orvane.Tests.Support;

/// <summary>An X server of a test's own, with no window manager unless asked, and a real mouse and keyboard to work it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Options = "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset";

    private readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", Options) { RedirectStandardOutput = true })!;
    private Process? windowManager;

    public VirtualDisplay() => Name = $":{server.StandardOutput.ReadLine()}";

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Points SDL in this process at the display, for a window of the test's own, with no sound.</summary>
    public void HostHere()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
    }

    /// <summary>
    /// Starts a window manager that grabs a click on a window to give it the focus and then lets the click through, as
    /// most do, and waits until it manages the display.
    /// </summary>
    public void ManageWindows()
    {
        var start = new ProcessStartInfo("openbox", ["--startup", "echo ready"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        var manager = windowManager = Process.Start(start)!;
        var ready = Task.Run(() =>
        {
            while (manager.StandardOutput.ReadLine() is { } line && line != "ready")
            {
            }
        });
        Assert.True(ready.Wait(TimeSpan.FromMinutes(2)) && !manager.HasExited, "The window manager never started.");
    }

    /// <summary>Waits for something that another process does.</summary>
    public static void Await(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(2)), "It never happened.");

    /// <summary>The id of the game's window, once it shows.</summary>
    public string AwaitWindow()
    {
        var window = "";
        Await(() => (window = Xdotool("search --onlyvisible --name ^Orvane$")).Length > 0);
        return window;
    }

    public string Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What a window shows now, in the form that an output argument of `import` asks for, such as "png:-".</summary>
    public byte[] Capture(string window, params string[] output)
    {
        var start = new ProcessStartInfo("import", ["-window", window, .. output]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var import = Process.Start(start)!;
        using var bytes = new MemoryStream();
        import.StandardOutput.BaseStream.CopyTo(bytes);
        import.WaitForExit();
        return bytes.ToArray();
    }

    public void Dispose()
    {
        if (windowManager != null)
        {
            GameProcess.Signal(windowManager, "TERM");
            windowManager.WaitForExit();
            windowManager.Dispose();
        }

        // Asked politely, the server takes its socket and lock file with it.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
