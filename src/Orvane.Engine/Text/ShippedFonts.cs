namespace Orvane.Engine;

/// <summary>
/// The families that travel with the game, each in a regular and a bold face: the build gathers them, and layout looks for
/// a character in them in this order before it asks the system.
/// </summary>
public static class ShippedFonts
{
    public const string Latin = "Noto Sans";
    public const string Arabic = "Noto Sans Arabic";
    public const string Thai = "Noto Sans Thai";

    /// <summary>The faces that draw Chinese characters as each of these languages writes them, in the order that Noto's collections hold them.</summary>
    public static IReadOnlyList<string> Cjk { get; } = ["Noto Sans CJK JP", "Noto Sans CJK KR", "Noto Sans CJK SC", "Noto Sans CJK TC"];

    public static IReadOnlyList<string> Families { get; } = [Latin, Arabic, Thai, .. Cjk];

    public static IReadOnlyList<(int Weight, string Style)> Weights { get; } = [(400, "Regular"), (700, "Bold")];

    /// <summary>The face that draws Chinese characters for a language's BCP 47 tag; simplified Chinese for any other.</summary>
    public static string CjkFamilyOf(string language) => language switch
    {
        "ja" => Cjk[0],
        "ko" => Cjk[1],
        "zh-Hant" => Cjk[3],
        _ => Cjk[2],
    };
}
