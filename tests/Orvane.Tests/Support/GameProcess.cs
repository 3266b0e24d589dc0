using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvane.Tests.Support;

/// <summary>The desktop program as a player starts it, with no audio device.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;
    private readonly ConcurrentQueue<string> output = new();

    public GameProcess(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                output.Enqueue(text);
        };
        process.BeginOutputReadLine();
    }

    /// <summary>The lines of standard output so far.</summary>
    public string[] Output => [.. output];

    /// <param name="display">Null for a machine without one.</param>
    public static ProcessStartInfo Command(VirtualDisplay? display, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Orvane.Desktop.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "none" },
        };

    public static void Signal(Process target, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    public GameProcess Signal(string signal)
    {
        Signal(process, signal);
        return this;
    }

    /// <summary>Waits for the end, and gives the exit code and the lines of standard error.</summary>
    public (int Code, string[] Errors) Exit()
    {
        VirtualDisplay.Await(() => process.HasExited);
        process.WaitForExit(); // for the last lines of output
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
