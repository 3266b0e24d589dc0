using SkiaSharp;
using Topten.RichTextKit;

namespace Orvane.Engine;

/// <summary>
/// Finds typefaces, for the whole process: the layout library has one hook for fallback and no locks of its own. The faces
/// that ship with the program come first, in the folder that the running app names; the system's fonts stand in for what
/// they lack, unless the app forbids it.
/// </summary>
internal sealed class FontBook : FontMapper, ICharacterMatcher
{
    private const int Regular = 400;

    private static readonly FontBook Instance = new();
    private static readonly Lock Gate = new();

    private readonly Dictionary<string, FontShelf> shelves = [];
    private readonly Dictionary<(string Family, int Weight), SKFont?> systemFonts = [];
    private bool? systemHasFaces;

    // What the layout under way asks for; set under the lock.
    private string language = "";
    private FontShelf? shelf;
    private bool allowSystem = true;

    private FontBook() => FontFallback.CharacterMatcher = this;

    private bool SystemHasFaces => systemHasFaces ??= SKTypeface.Default is { GlyphCount: > 0 };

    /// <summary>
    /// Lays a block out with the faces that suit a language. Without any face to shape with, it does nothing and gives false:
    /// the text can then only be left out.
    /// </summary>
    public static bool Layout(TextBlock block, string language)
    {
        lock (Gate)
        {
            if (!Instance.Prepare(language))
                return false;

            block.FontMapper = Instance;
            block.Layout();
            return true;
        }
    }

    public static bool Has(string family, int codePoint)
    {
        lock (Gate)
            return Instance.Prepare(Instance.language) && Instance.Find(family, Regular)?.ContainsGlyph(codePoint) == true;
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        (Find(style.FontFamily, style.FontWeight) ?? shelf?.Any)?.Typeface ?? base.TypefaceFromStyle(style, ignoreFontVariants);

    /// <summary>
    /// A character that the label's own face lacks is looked for in the shipped faces, then in the system's faces of the same
    /// families, which are whole where the shipped Chinese ones are cut down, and then in any of the system's fonts.
    /// </summary>
    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        var cjk = ShippedFonts.CjkFamilyOf(language);
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (string family in (ReadOnlySpan<string>)[ShippedFonts.Latin, ShippedFonts.Arabic, ShippedFonts.Thai, cjk])
            {
                var font = pass switch
                {
                    0 => shelf?.Find(family, weight),
                    1 => allowSystem ? SystemFont(family, weight) : null,
                    _ => shelf?.Find(family, weight, nearest: true),
                };
                if (font != null && font.ContainsGlyph(character))
                    return font.Typeface;
            }
        }

        return allowSystem ? SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, [language], character) : null;
    }

    /// <summary>Takes up the running app's fonts, and says whether any face can be had.</summary>
    private bool Prepare(string language)
    {
        this.language = language;
        var options = App.IsRunning ? App.Current.Options : null;
        allowSystem = options?.SystemFonts ?? true;
        shelf = options?.FontFolder is { } folder ? ShelfOf(folder) : null;

        bool hasFaces = shelf?.Any != null || (allowSystem && SystemHasFaces);
        if (App.IsRunning)
            Tell(App.Shared<FontNotice>(), hasFaces);
        return hasFaces;
    }

    /// <summary>Logs, once in an app's life, what is wrong with its fonts: one line, whatever the number of faults.</summary>
    private void Tell(FontNotice notice, bool hasFaces)
    {
        if (notice.Told)
            return;

        notice.Told = true;
        var expected = ShippedFonts.Families
            .SelectMany(family => ShippedFonts.Weights.Select(weight => (family, weight.Weight, weight.Style)));
        var faults = string.Join("; ", shelf?.FaultsFor(expected) ?? []);
        if (!hasFaces)
            Log.Error($"There is no font to draw text with{(faults.Length > 0 ? $" ({faults})" : "")}, so every label is left empty.");
        else if (faults.Length > 0)
            Log.Warning($"The game's own fonts are incomplete ({faults}): the system's fonts are used in their place.");
    }

    private FontShelf ShelfOf(string folder)
    {
        if (!shelves.TryGetValue(folder, out var found))
            shelves[folder] = found = new FontShelf(folder);
        return found;
    }

    /// <summary>A shipped face of the weight, else the system's, else the shipped face nearest in weight.</summary>
    private SKFont? Find(string family, int weight) =>
        shelf?.Find(family, weight) ?? (allowSystem ? SystemFont(family, weight) : null) ?? shelf?.Find(family, weight, nearest: true);

    private SKFont? SystemFont(string family, int weight)
    {
        if (!systemFonts.TryGetValue((family, weight), out var font))
        {
            using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var typeface = SKFontManager.Default.MatchFamily(family, style);
            systemFonts[(family, weight)] = font = typeface is { GlyphCount: > 0 } ? new SKFont(typeface) : null;
        }

        return font;
    }

    /// <summary>What the running app has been told about its fonts.</summary>
    private sealed class FontNotice
    {
        public bool Told { get; set; }
    }
}
