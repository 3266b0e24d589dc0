/*
 * Reads hex colours, formats numbers, resets a node's local transform and passes network queries
 * on to GlobalFunc.
 */
using System.Text.RegularExpressions;

namespace Orvane.Core;

public static partial class GameUtility
{
    /// <summary>
    /// The alternatives refuse 5 and 7 digits, and \z, unlike $, also refuses a trailing line
    /// break.
    /// </summary>
    [GeneratedRegex(@"^#?(?<digits>[0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})\z")]
    private static partial Regex HexColor { get; }

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA", with or without the "#"; anything else is clear.</summary>
    public static Color HexToColor(string text)
    {
        if (HexColor.Match(text).Groups["digits"] is not { Success: true, Value: var digits })
            return Color.Clear;

        // Short forms double each digit: "f80" becomes "ff8800", which gives the bytes 255, 136
        // and 0.
        var bytes = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        // A fourth byte exists only for 4 or 8 digits; otherwise the colour is opaque.
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes is [_, _, _, var alpha] ? alpha : byte.MaxValue);
    }

    /// <summary>1234567 as "1,234,567".</summary>
    public static string CommaSeperated(long value) => value.ToString("N0", Const.cultureInfo);

    public static void ResetTransform(Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static bool NetAvailable() => GlobalFunc.InternetReachability();

    public static bool IsWifi() => GlobalFunc.IsWifi();
}
