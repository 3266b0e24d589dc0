using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>Set by a script that starts the game under a name of its own, such as <c>play</c>.</summary>
    public const string ProgramVariable = "ORVANE_PROGRAM";

    /// <summary>The narrowest window: as high as the lowest, in the shape of the app's screen.</summary>
    private const int SmallestWidth = 90;
    private const int LargestSide = 16384;

    /// <summary>The sizes that <c>--size</c> takes, as the help and a refusal both say them.</summary>
    /// <remarks>A window asked for smaller than this would open larger, so the smaller ones are refused.</remarks>
    private static string SizeRule => $"{SmallestWidth} to {LargestSide} wide and {GameWindow.SmallestHeight} to {LargestSide} high";

    /// <summary>The options in one line, as a complaint about one of them ends.</summary>
    public static string Usage => $"{Program} [--data DIR] [--content DIR] [--settings FILE] [--size WxH] [--fullscreen]";

    /// <summary>What <c>--help</c> prints.</summary>
    public static string Help => $"""
        Usage: {Usage}

          --data DIR        keep the player's progress in DIR, not in {DataFolders.Default}
          --content DIR     play a packed content folder in place of the shipped one
          --settings FILE   override the members of the shipped settings.json that FILE names
          --size WxH        open a window of that size, {SizeRule}, fitted to the desktop;
                            by default the window as it was left, or as large as fits
          --fullscreen      start in full screen
          -h, --help        show this and exit
        """;

    /// <summary>The name that the game was started by: its own file's, unless a script says otherwise.</summary>
    private static string Program =>
        Environment.GetEnvironmentVariable(ProgramVariable) is { Length: > 0 } name ? name
        : Path.GetFileNameWithoutExtension(Environment.ProcessPath) is "dotnet" ? $"dotnet {Path.GetFileName(Environment.GetCommandLineArgs()[0])}"
        : Path.GetFileName(Environment.ProcessPath) ?? "orvane";

    public string DataFolder { get; init; } = DataFolders.Default;

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A file whose members override the shipped settings.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Null for the window of the last launch, or one as large as fits the desktop.</summary>
    public SKSizeI? WindowSize { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>The player asked how to start the game, and not to start it.</summary>
    public bool ShowsHelp { get; init; }

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or malformed.</exception>
    public static LaunchOptions Parse(params string[] arguments)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < arguments.Length; i += 2)
        {
            var (name, value) = (arguments[i], arguments.ElementAtOrDefault(i + 1));
            if (name is "--help" or "-h")
                return options with { ShowsHelp = true };
            if (name == "--fullscreen")
            {
                options = options with { Fullscreen = true };
                i--;
                continue;
            }

            options = name switch
            {
                "--data" => options with { DataFolder = Path.GetFullPath(Required(name, value)) },
                "--content" => options with { ContentFolder = Path.GetFullPath(Required(name, value)) },
                "--settings" => options with { SettingsFile = Required(name, value) },
                "--size" => options with { WindowSize = ParseSize(Required(name, value)) },
                _ => throw new LaunchException($"Unknown option {name}. Usage: {Usage}"),
            };
        }

        return options;
    }

    private static string Required(string name, string? value) =>
        string.IsNullOrEmpty(value) || value.StartsWith("--", StringComparison.Ordinal)
            ? throw new LaunchException($"The option {name} needs a value. Usage: {Usage}")
            : value;

    private static SKSizeI ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && ParseSide(width, SmallestWidth) is { } across && ParseSide(height, GameWindow.SmallestHeight) is { } down
            ? new SKSizeI(across, down)
            : throw new LaunchException($"The size {text} is not WxH, {SizeRule}.");

    private static int? ParseSide(string text, int smallest) =>
        int.TryParse(text, out int side) && side >= smallest && side <= LargestSide ? side : null;
}
