namespace Orvane.Engine;

/// <summary>What a host finds out about its machine at the start. The defaults describe the windowless one.</summary>
public sealed record DeviceFacts
{
    public int MemoryMegabytes { get; init; } = 8192;
    public string Model { get; init; } = "Headless";
    public string OperatingSystem { get; init; } = "Linux";
    public Vector2 DisplayPixels { get; init; } = new(1080, 1920);
    public float Dpi { get; init; } = 96;

    public bool CanVibrate { get; init; } = true;

    /// <summary>The ISO 639 code of the player's language, in lower case.</summary>
    public string LanguageCode { get; init; } = "en";

    /// <summary>The ISO 3166 code of the player's country, in upper case; empty when the locale names none.</summary>
    public string Country { get; init; } = "US";
}
