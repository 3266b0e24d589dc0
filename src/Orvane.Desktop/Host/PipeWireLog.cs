using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>
/// SDL tries PipeWire's library first, and on a machine that has the library but no PipeWire running it prints errors
/// about its own configuration. There its log is turned off; where a PipeWire server listens, it is left as it is.
/// </summary>
internal static class PipeWireLog
{
    private const string LevelVariable = "PIPEWIRE_DEBUG";
    private const string DefaultSocket = "pipewire-0";

    public static void QuietWhereAbsent()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(LevelVariable) == null && !HasServer())
            SDL_setenv_unsafe(LevelVariable, "0", overwrite: 1);
    }

    /// <summary>Looks for the socket where the library itself would look for it.</summary>
    private static bool HasServer()
    {
        string socket = Environment.GetEnvironmentVariable("PIPEWIRE_REMOTE") is { Length: > 0 } named ? named : DefaultSocket;
        if (Path.IsPathFullyQualified(socket))
            return Path.Exists(socket);

        string? folder = new[] { "PIPEWIRE_RUNTIME_DIR", "XDG_RUNTIME_DIR", "USERPROFILE" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return folder != null && Path.Exists(Path.Combine(folder, socket));
    }
}
