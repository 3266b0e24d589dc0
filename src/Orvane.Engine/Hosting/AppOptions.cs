namespace Orvane.Engine;

/// <summary>What a host decides before an app starts.</summary>
public sealed record AppOptions
{
    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packed content that ships with the program.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The built-in sprites and sounds.</summary>
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The faces that ship with the program, tried before the system's. None means the system's alone.</summary>
    public string? FontFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Whether the system's fonts stand in for what the shipped faces lack, such as a character that a player types.</summary>
    public bool SystemFonts { get; init; } = true;

    public string Version { get; init; } = typeof(AppOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>The screen in design units, whatever the size of the window that shows it.</summary>
    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Fixes <see cref="Rng"/>.</summary>
    public int? Seed { get; init; }
}
