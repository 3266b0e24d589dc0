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

    /// <param name="variable">Reads an environment variable.</param>
    /// <param name="home">The user's home folder.</param>
    public static string For(Platform system, Func<string, string?> variable, string home) => system switch
    {
        // The roaming folder follows the player from one Windows machine to the next.
        Platform.Windows => Path.Combine(
            variable("APPDATA") is { Length: > 0 } roaming ? roaming : Path.Combine(home, "AppData", "Roaming"), Name),
        Platform.MacOS => Path.Combine(home, "Library", "Application Support", Name),
        // A relative XDG_DATA_HOME is to be ignored, as the base directory specification says.
        _ => Path.Combine(Absolute(variable("XDG_DATA_HOME")) ?? Path.Combine(home, ".local", "share"), Name),
    };

    private static string? Absolute(string? folder) =>
        string.IsNullOrEmpty(folder) || !Path.IsPathFullyQualified(folder) ? null : folder;
}
