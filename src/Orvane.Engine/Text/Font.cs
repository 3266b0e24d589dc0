namespace Orvane.Engine;

/// <summary>A family of the system's fonts. Characters that it lacks are taken from other families during layout.</summary>
public sealed record Font(string Family)
{
    public static Font Default { get; } = new(ShippedFonts.Latin);

    /// <summary>Whether the family itself has the character.</summary>
    public bool HasCharacter(int codePoint) => FontBook.Has(Family, codePoint);
}

/// <summary>The language that the app's text is in. Chinese, Japanese and Korean draw the same characters differently.</summary>
public sealed class TextLanguage
{
    private string tag = "en";

    /// <summary>A BCP 47 tag such as "ja", "ko", "zh-Hans" or "zh-Hant".</summary>
    public static string Current
    {
        get => App.Shared<TextLanguage>().tag;
        set => App.Shared<TextLanguage>().tag = value;
    }
}
