using System.Diagnostics;

namespace Orvane.Tests.Support;

/// <summary>The desktop program as a player starts it, with no audio device.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        process.BeginOutputReadLine();
    }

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
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
