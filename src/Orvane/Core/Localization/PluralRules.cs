using System.Collections.Frozen;
using System.Collections.Immutable;
using static Orvane.Core.PluralCategory;

namespace Orvane.Core;

/// <summary>Which form of a counted word each language takes after a whole number.</summary>
public static class PluralRules
{
    private static readonly Language OtherOnly = new([Other], _ => Other);
    private static readonly Language OneAndOther = new([One, Other], n => n == 1 ? One : Other);

    private static readonly FrozenDictionary<string, Language> Languages = new Dictionary<string, Language>
    {
        ["Arabic"] = new([Zero, One, Two, Few, Many, Other], Arabic),
        ["ChineseSimplified"] = OtherOnly,
        ["ChineseTraditional"] = OtherOnly,
        ["Chinese"] = OtherOnly,
        ["English"] = OneAndOther,
        ["French"] = new([One, Many, Other], n => n is 0 or 1 ? One : Millions(n)),
        ["German"] = OneAndOther,
        ["Indonesian"] = OtherOnly,
        ["Italian"] = new([One, Many, Other], n => n == 1 ? One : Millions(n)),
        ["Japanese"] = OtherOnly,
        ["Korean"] = OtherOnly,

        // As spoken in Brazil, where none is counted like one.
        ["Portuguese"] = new([One, Many, Other], n => n is 0 or 1 ? One : Millions(n)),
        ["Russian"] = new([One, Few, Many], Russian),
        ["Spanish"] = new([One, Many, Other], n => n == 1 ? One : Millions(n)),
        ["Thai"] = OtherOnly,
        ["Vietnamese"] = OtherOnly,
        ["Turkish"] = OneAndOther,
    }.ToFrozenDictionary();

    /// <summary>The form of a language for a count. A language not listed counts as English does.</summary>
    public static PluralCategory Of(string language, long count) => Rules(language).Category(Math.Abs(count));

    /// <summary>Every form that the language's whole numbers take, in the order of <see cref="PluralCategory"/>.</summary>
    public static ImmutableArray<PluralCategory> CategoriesOf(string language) => Rules(language).Categories;

    private static Language Rules(string language) => Languages.GetValueOrDefault(language, OneAndOther);

    private static PluralCategory Arabic(long n) => (n, n % 100) switch
    {
        (0, _) => Zero,
        (1, _) => One,
        (2, _) => Two,
        (_, >= 3 and <= 10) => Few,
        (_, >= 11) => Many,
        _ => Other,
    };

    private static PluralCategory Russian(long n) => (n % 10, n % 100) switch
    {
        (1, not 11) => One,
        ( >= 2 and <= 4, not (>= 12 and <= 14)) => Few,
        _ => Many,
    };

    // "un million de morceaux": a round million takes a form of its own in these languages.
    private static PluralCategory Millions(long n) => n != 0 && n % 1_000_000 == 0 ? Many : Other;

    private sealed record Language(ImmutableArray<PluralCategory> Categories, Func<long, PluralCategory> Category);
}
