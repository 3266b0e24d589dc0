/*
 * Runs a headless weston for tests that need a real Wayland display. The constructor returns only
 * once the server's socket exists. Serve then points a client's environment at that socket, and
 * Screenshot has a separate program capture the output. Dispose must come last, since it ends the
 * server and then gives up the folder that holds the socket.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Orvane.Tests.Support;

/// <summary>A Wayland compositor of a test's own that draws in memory, with one output and no X server.</summary>
internal sealed class Compositor : IDisposable
{
    public const string Socket = "orvane-test";

    private readonly Scratch runtime = new();
    private readonly Process server;

    public Compositor(int width, int height, int scale = 1)
    {
        // The compositor refuses a runtime folder that others may read.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(runtime.Root, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var start = Command(
            "weston",
            "--backend=headless-backend.so",
            "--use-pixman",
            $"--width={width}",
            $"--height={height}",
            $"--scale={scale}",
            $"--socket={Socket}",
            "--idle-time=0",
            "--debug"); // which lets a client take screenshots
        start.RedirectStandardError = true;
        server = Process.Start(start)!;
        // Standard error is read and dropped, because a redirected pipe that nobody empties fills
        // up and blocks the server.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // Watching for an exit as well ends the wait at once if weston fails, and the assertion
        // below reports it.
        VirtualDisplay.Await(() => File.Exists(runtime[Socket]) || server.HasExited);
        Assert.False(server.HasExited, "The compositor did not start.");
    }

    /// <summary>Gives a client this compositor, and no X server to fall back on.</summary>
    public void Serve(ProcessStartInfo client)
    {
        client.Environment["DISPLAY"] = null;
        client.Environment["WAYLAND_DISPLAY"] = Socket;
        client.Environment["XDG_RUNTIME_DIR"] = runtime.Root;
        client.Environment["SDL_VIDEODRIVER"] = "wayland";
    }

    /// <summary>What the output shows now.</summary>
    public SKBitmap Screenshot()
    {
        using var folder = new Scratch();
        var start = Command("weston-screenshooter");
        // The program writes its picture into its working directory. A fresh folder lets the file
        // be found without knowing its name.
        start.WorkingDirectory = folder.Root;
        using var shooter = Process.Start(start)!;
        Assert.True(shooter.WaitForExit(TimeSpan.FromMinutes(1)), "The screenshot never came.");
        var file = Assert.Single(Directory.GetFiles(folder.Root, "*.png"));
        // The caller owns the bitmap and disposes of it.
        return SKBitmap.Decode(file);
    }

    public void Dispose()
    {
        // TERM lets the server shut down by itself; it is killed only if it still runs after 30
        // seconds.
        GameProcess.Signal(server, "TERM");
        if (!server.WaitForExit(TimeSpan.FromSeconds(30)))
            server.Kill();
        server.Dispose();
        runtime.Dispose();
    }

    private ProcessStartInfo Command(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = null;
        // The server itself must not be pointed at a display to join, while other programs are its
        // clients and need the socket's name.
        start.Environment["WAYLAND_DISPLAY"] = program == "weston" ? null : Socket;
        start.Environment["XDG_RUNTIME_DIR"] = runtime.Root;
        return start;
    }
}
