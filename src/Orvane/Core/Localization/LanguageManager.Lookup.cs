using System.Globalization;

namespace Orvane.Core;

public static partial class LanguageManager
{
    private const char LeftToRightMark = '\u200E';
    private const char RightToLeftMark = '\u200F';
    private const char FullWidthColon = '\uFF1A';
    private const char LeftToRightIsolate = '\u2066';
    private const char PopDirectionalIsolate = '\u2069';

    public enum TextFormatting
    {
        None = 0,
        ForceLowerCase = 1,
        ForceUpperCase = 2,

        /// <summary>Title case.</summary>
        ForceTileCase = 3,
    }

    // French sets a colon off from the word before it, with a space that keeps them on one line; Chinese and Japanese write
    // a colon as wide as a character, with its own room after it.
    private static string Colon => LayoutTagOf(usedLanguage) is "zh-Hans" or "zh-Hant" or "ja" ? $"{FullWidthColon}"
        : usedLanguage == "French" ? "\u00A0: "
        : ": ";

    // Turkish has a dotted and a dotless i, and the usual rules would turn one into the other.
    private static TextInfo Casing =>
        (usedLanguage == "Turkish" ? CultureInfo.GetCultureInfo("tr") : CultureInfo.InvariantCulture).TextInfo;

    /// <summary>A key's text in the language in use, else in English, else the key itself (in title case: nothing).</summary>
    public static string GetString(string key, TextFormatting textFormatting = default)
    {
        var state = Initialised;
        var text = state.dict?.GetValueOrDefault(key) ?? state.defaultDict?.GetValueOrDefault(key);
        return textFormatting switch
        {
            TextFormatting.ForceTileCase => Casing.ToTitleCase(Casing.ToLower(text ?? "")),
            _ when text is null => key,
            TextFormatting.ForceLowerCase => Casing.ToLower(text),
            TextFormatting.ForceUpperCase => Casing.ToUpper(text),
            _ => text,
        };
    }

    public static string GetString(string key, bool forceUppercase) =>
        GetString(key, forceUppercase ? TextFormatting.ForceUpperCase : TextFormatting.None);

    /// <summary>The text of a key, a blank and a value.</summary>
    public static string GetString(string key, string newVal, TextFormatting textFormatting = default) =>
        InsertString(GetString(key, textFormatting), newVal);

    /// <summary>The text of a key followed by values, each after a blank.</summary>
    public static string GetString(string key, IReadOnlyList<string> newVals, TextFormatting textFormatting = default) =>
        GetString(key, [], newVals, textFormatting);

    /// <summary>
    /// The text of a key with each old value replaced by its new one; new values left over are appended, and so is one
    /// whose old value is empty, since an empty text marks no place.
    /// </summary>
    public static string GetString(
        string key, IReadOnlyList<string> oldVals, IReadOnlyList<string> newVals, TextFormatting textFormatting = default)
    {
        var text = GetString(key, textFormatting);
        for (var index = 0; index < newVals.Count; index++)
        {
            text = index < oldVals.Count && oldVals[index].Length > 0
                ? text.Replace(oldVals[index], newVals[index], StringComparison.Ordinal)
                : InsertString(text, newVals[index]);
        }

        return text;
    }

    /// <summary>A text, a blank and a value. A text that ends in a full-width colon has its space in the colon.</summary>
    public static string InsertString(string text, string value) =>
        text.EndsWith(FullWidthColon) ? text + value : $"{text} {value}";

    /// <summary>The text of a key as the label of a value, such as "Best: 120", with the colon that the language sets.</summary>
    public static string GetLabelled(string key, string value) => GetString(key) + Colon + value;

    public static string GetValidatedString(string key) => ValidateText(GetString(key));

    /// <summary>
    /// A number with its sign, such as "+2", "x3" or "-0.05s", as one piece that reads from left to right. In a line that runs
    /// right to left, the sign of a bare number would otherwise fall to its right.
    /// </summary>
    public static string Signed(string number) => $"{LeftToRightIsolate}{number}{PopDirectionalIsolate}";

    /// <summary>Marks a text with the language's direction. It stays in logical order: layout does the reordering.</summary>
    public static string ValidateText(string text) => (rightToLeft ? RightToLeftMark : LeftToRightMark) + text;
}
