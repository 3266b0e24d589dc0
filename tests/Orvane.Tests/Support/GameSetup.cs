namespace Orvane.Tests.Support;

/// <summary>How a test's game differs from a fresh install with the shipped content.</summary>
public sealed record GameSetup
{
    /// <summary>What the store holds before the first launch: ints, floats and texts by key.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    /// <summary>Texts that stand in for shipped tables or the language file, by content path.</summary>
    public Dictionary<string, string> Texts { get; init; } = [];

    /// <summary>A packed content folder to play in place of the shipped one.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Turns the shipped settings into the test's.</summary>
    public Func<GameSettings, GameSettings> Settings { get; init; } = shipped => shipped;

    public DeviceFacts Device { get; init; } = new();

    /// <summary>The fonts that ship beside the program, or none. By default the game draws with them alone, as on a bare machine.</summary>
    public string? FontFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>Whether the system's fonts may stand in for what the shipped ones lack.</summary>
    public bool SystemFonts { get; init; }

    /// <summary>Replaces a table. Cells are separated by blanks here, so that a test can be read.</summary>
    public GameSetup WithTable(string name, string columns, params string[] rows) =>
        this with { Texts = new(Texts) { [name] = string.Join('\n', ["captions", columns, .. rows]).Replace(' ', '\t') } };
}
