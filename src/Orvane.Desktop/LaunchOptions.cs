using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = "play [--data DIR] [--content DIR] [--settings FILE] [--size WxH] [--fullscreen]";

    private const int SmallestSide = 90;
    private const int LargestSide = 16384;

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orvane");

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A file whose members override the shipped settings.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Null for the window of the last launch, or one as large as fits the desktop.</summary>
    public SKSizeI? WindowSize { get; init; }

    public bool Fullscreen { get; init; }

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or malformed.</exception>
    public static LaunchOptions Parse(params string[] arguments)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < arguments.Length; i += 2)
        {
            var (name, value) = (arguments[i], arguments.ElementAtOrDefault(i + 1));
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
        text.Split('x', 'X') is [var width, var height] && ParseSide(width) is { } across && ParseSide(height) is { } down
            ? new SKSizeI(across, down)
            : throw new LaunchException($"The size {text} is not WxH with sides of {SmallestSide} to {LargestSide}.");

    private static int? ParseSide(string text) =>
        int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
