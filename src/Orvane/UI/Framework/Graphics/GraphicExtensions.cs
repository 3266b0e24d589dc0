/*
 * Sets one colour channel of a graphic at a time, and turns colours into text and back. ToColor
 * sends text with a leading '#' to FromDigits and the rest to FromName. Either answers null for
 * what it can't read, which ToColor makes white.
 */
using System.Globalization;

namespace Orvane.UI;

/// <summary>Single colour channels, and colours as text.</summary>
public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float value) => graphic.Alpha = value;

    public static void SetRed(this Graphic graphic, float value) => graphic.Color = graphic.Color with { R = value };

    public static void SetGreen(this Graphic graphic, float value) => graphic.Color = graphic.Color with { G = value };

    public static void SetBlue(this Graphic graphic, float value) => graphic.Color = graphic.Color with { B = value };

    /// <summary>None for a missing renderer.</summary>
    public static Material[]? GetMaterials(this Renderer? renderer) =>
        renderer == null ? null : renderer is IShaded { Material: { } material } ? [material] : [];

    /// <summary>The colour as "RRGGBBAA".</summary>
    public static string ToHtmlStringRGBA(this Color color)
    {
        var bytes = color.ToSkia();
        return Convert.ToHexString([bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha]);
    }

    /// <summary>Reads a colour's HTML name, "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA". Anything else is white.</summary>
    public static Color ToColor(this string text) =>
        (text is ['#', .. var digits] ? FromDigits(digits) : FromName(text)) ?? Color.White;

    private static Color? FromDigits(string digits)
    {
        // Short forms double each digit, and a missing alpha becomes FF: "F80" turns into
        // "FF8800", then "FF8800FF".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        // A red of 80 or more makes the int negative; the unsigned shift still leaves just red,
        // green and blue, as FF8800 from FF8800FF.
        return digits.Length == 8 && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int rgba)
            ? Color.Hex(rgba >>> 8).WithAlpha((rgba & 0xFF) / 255f)
            : null;
    }

    private static Color? FromName(string name)
    {
        // System.Drawing spells its names with "gray", and answers an unknown one with a colour
        // that fails IsKnownColor, not with an exception.
        var named = System.Drawing.Color.FromName(name.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : null;
    }
}
