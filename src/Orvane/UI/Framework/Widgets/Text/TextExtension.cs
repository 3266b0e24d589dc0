using System.Globalization;

namespace Orvane.UI;

public static class TextExtension
{
    /// <summary>Sets a label's text. One that does not fit ends in "…", in place of the last letter that does.</summary>
    public static void SetTextWithEllipsis(this Label text, string value)
    {
        int visible = text.VisibleCharacters(value);

        // A letter can be several characters long, and must not be cut in two.
        text.Text = visible < value.Length
            ? value[..StringInfo.ParseCombiningCharacters(value[..visible]).LastOrDefault()] + "…"
            : value;
    }
}
