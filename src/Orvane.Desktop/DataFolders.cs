namespace Orvane.Desktop;

/// <summary>Where each system keeps a player's files, when no <c>--data</c> names another folder.</summary>
public static class DataFolders
{
    private const string Name = "Orvane";

    public enum Platform
    {
        Linux,
        Windows,
        MacOS,
    }

    public static Platform Current =>
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    public static string Default => For(Current, Environment.GetEnvironmentVariable, HomeFolder);

    private static string HomeFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The folder that a system keeps the player's files in, with that system's separators.</summary>
    /// <param name="variable">Reads an environment variable.</param>
    /// <param name="home">The user's home folder.</param>
    public static string For(Platform system, Func<string, string?> variable, string home) => system switch
    {
        // The roaming folder follows the player from one Windows machine to the next.
        Platform.Windows => Join(
            '\\', variable("APPDATA") is { Length: > 0 } roaming ? roaming : Join('\\', home, "AppData", "Roaming"), Name),
        Platform.MacOS => Join('/', home, "Library", "Application Support", Name),
        // A relative XDG_DATA_HOME is to be ignored, by XDG's rule.
        _ => Join('/', Absolute(variable("XDG_DATA_HOME")) ?? Join('/', home, ".local", "share"), Name),
    };

    /// <summary>Joins as the system itself would, whatever system the game runs on.</summary>
    private static string Join(char separator, params string[] parts) => parts.Aggregate(
        (joined, part) => joined.EndsWith(separator) ? joined + part : joined + separator + part);

    private static string? Absolute(string? folder) =>
        string.IsNullOrEmpty(folder) || !Path.IsPathFullyQualified(folder) ? null : folder;
}
