namespace Orvane.Core;

/// <summary>A row of the language file: a key and its text in each language, null where there is none.</summary>
public sealed class LanguageData
{
    public string Key = "";
    public string? Arabic;
    public string? ChineseSimplified;
    public string? ChineseTraditional;
    public string? English;
    public string? French;
    public string? German;
    public string? Indonesian;
    public string? Italian;
    public string? Japanese;
    public string? Korean;
    public string? Portuguese;
    public string? Russian;
    public string? Spanish;
    public string? Thai;
    public string? Vietnamese;
    public string? Turkish;

    public string GetKey() => Key;

    public bool HasLanguage(string name) => GetValue(name) is not null;

    /// <summary>The text in a language; null for an empty cell, and for a name that is not a column.</summary>
    public string? GetValue(string name) =>
        name == nameof(Key) ? null : (string?)typeof(LanguageData).GetField(name)?.GetValue(this);
}
