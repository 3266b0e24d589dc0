using SkiaSharp;
using Topten.RichTextKit;

namespace Orvane.Engine;

/// <summary>Finds typefaces, for the whole process: the layout library has one hook for fallback and no locks of its own.</summary>
internal sealed class FontBook : FontMapper, ICharacterMatcher
{
    private const int Regular = 400;

    private static readonly FontBook Instance = new();
    private static readonly Lock Gate = new();

    private readonly Dictionary<(string Family, int Weight), SKFont?> fonts = [];
    private string language = "";

    private FontBook() => FontFallback.CharacterMatcher = this;

    private string CjkFamily => language switch
    {
        "ja" => "Noto Sans CJK JP",
        "ko" => "Noto Sans CJK KR",
        "zh-Hant" => "Noto Sans CJK TC",
        _ => "Noto Sans CJK SC",
    };

    /// <summary>Lays a block out with the faces that suit a language.</summary>
    public static void Layout(TextBlock block, string language)
    {
        lock (Gate)
        {
            Instance.language = language;
            block.FontMapper = Instance;
            block.Layout();
        }
    }

    public static bool Has(string family, int codePoint)
    {
        lock (Gate)
            return Instance.Find(family, Regular)?.ContainsGlyph(codePoint) == true;
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        Find(style.FontFamily, style.FontWeight)?.Typeface ?? base.TypefaceFromStyle(style, ignoreFontVariants);

    public SKTypeface MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        foreach (string family in (ReadOnlySpan<string>)[Font.Default.Family, "Noto Sans Arabic", "Noto Sans Thai", CjkFamily])
        {
            if (Find(family, weight) is { } font && font.ContainsGlyph(character))
                return font.Typeface;
        }

        return SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, [language], character);
    }

    private SKFont? Find(string family, int weight)
    {
        if (!fonts.TryGetValue((family, weight), out var font))
        {
            using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var typeface = SKFontManager.Default.MatchFamily(family, style);
            fonts[(family, weight)] = font = typeface == null ? null : new SKFont(typeface);
        }

        return font;
    }
}
