using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Orvane.Core;

public static partial class LanguageManager
{
    /// <summary>The columns of the language file, in its order.</summary>
    public static readonly ImmutableArray<string> languageNames =
    [
        "Arabic", "ChineseSimplified", "ChineseTraditional", "English", "French", "German", "Indonesian", "Italian",
        "Japanese", "Korean", "Portuguese", "Russian", "Spanish", "Thai", "Vietnamese", "Turkish",
    ];

    /// <summary>What each of <see cref="languageNames"/> calls itself.</summary>
    public static readonly ImmutableArray<string> languageNativeNames =
    [
        "العربية",
        "简体中文", "繁體中文", "English", "Français", "Deutsch", "Bahasa Indonesia", "Italiano",
        "日本語", "한국어", "Português", "Русский", "Español", "ภาษาไทย", "Tiếng Việt", "Türkçe",
    ];

    /// <summary>The languages whose lines may break between any two characters.</summary>
    public static readonly ImmutableArray<string> asianLanguages = ["ChineseTraditional", "ChineseSimplified", "Japanese"];

    private static readonly FrozenDictionary<string, string> IsoCodeToLanguageName = new (string Name, string Codes)[]
    {
        ("English", "EN US EN-GB EN-AU EN-CA EN-IN"), ("French", "FR FR-CA"), ("Spanish", "ES ES-MX"), ("Portuguese", "PT PT-BR"),
        ("ChineseSimplified", "ZH ZH-HANS"), ("ChineseTraditional", "ZH-HANT ZH-HK"), ("Italian", "IT"), ("German", "DE"),
        ("Dutch", "NL"), ("Japanese", "JA"), ("Korean", "KO"), ("Vietnamese", "VI"), ("Russian", "RU"), ("Swedish", "SV"),
        ("Danish", "DA"), ("Finnish", "FI"), ("Norwegian", "NB"), ("Turkish", "TR"), ("Greek", "EL"), ("Indonesian", "ID"),
        ("Malay", "MS"), ("Thai", "TH"), ("Hindi", "HI"), ("Hungarian", "HU"), ("Polish", "PL"), ("Czech", "CS"),
        ("Slovak", "SK"), ("Ukrainian", "UK"), ("Croatian", "HR"), ("Catalan", "CA"), ("Romanian", "RO"), ("Hebrew", "HE"),
        ("Arabic", "AR SA"),
    }
    .SelectMany(language => language.Codes.Split(' '), (language, code) => KeyValuePair.Create(code, language.Name))
    .ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    public static ImmutableArray<string> SupportLanguages => languageNames;

    /// <summary>The place of a language in <see cref="languageNames"/>, or -1.</summary>
    public static int GetLangIndex(string name) => languageNames.IndexOf(name);

    /// <summary>The place of a native name in <see cref="languageNativeNames"/>, or -1.</summary>
    public static int GetNativeLangIndex(string nativeName) => languageNativeNames.IndexOf(nativeName);

    /// <summary>What a language calls itself; empty for one that is not listed.</summary>
    public static string GetNativeLangName(string name) =>
        GetLangIndex(name) is >= 0 and var index ? languageNativeNames[index] : "";

    /// <summary>The tag by which text layout picks among the faces that draw Chinese characters.</summary>
    public static string LayoutTagOf(string name) => name switch
    {
        "Chinese" or "ChineseSimplified" => "zh-Hans",
        "ChineseTraditional" => "zh-Hant",
        "Japanese" => "ja",
        "Korean" => "ko",
        _ => "en",
    };
}
