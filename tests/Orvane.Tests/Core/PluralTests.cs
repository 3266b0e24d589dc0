/*
 * Checks that each language picks the right plural category for a number and that a translated
 * count is then shown in that form. PluralRules is tested directly against a table of expected
 * categories, and GetCountString through the shipped texts and through a small table with forms
 * left out.
 */
using static Orvane.Core.LanguageManager;

namespace Orvane.Tests.Core;

public class PluralTests
{
    /// <summary>
    /// The letters in each row below match these numbers by position, so a number added here needs
    /// a letter in every row. 11 to 14 and 111 are here because Russian goes by the last two
    /// digits: 21 takes One but 11 takes Many.
    /// </summary>
    private static readonly long[] Counts = [0, 1, 2, 3, 5, 11, 12, 14, 21, 22, 25, 101, 102, 103, 111, 112, 1_000_000];

    // Zero, One, Two, Few, Many, Other, for each of the counts above in turn.
    [Theory]
    [InlineData("Arabic", "Z O T F F M M M M M M o o F M M o")]
    [InlineData("Russian", "M O F F M M M M O F M O F F M M M")]
    [InlineData("French Portuguese", "O O o o o o o o o o o o o o o o M")]
    [InlineData("Spanish Italian", "o O o o o o o o o o o o o o o o M")]
    [InlineData("English German Turkish", "o O o o o o o o o o o o o o o o o")]
    [InlineData("ChineseSimplified ChineseTraditional Chinese Japanese Korean Thai Vietnamese Indonesian", "o o o o o o o o o o o o o o o o o")]
    public void Each_language_counts_in_its_own_forms(string languages, string forms)
    {
        // Case matters: capital O is One, and small o falls to the last arm as Other.
        var expected = forms.Split(' ').Select(form => form switch
        {
            "Z" => PluralCategory.Zero,
            "O" => PluralCategory.One,
            "T" => PluralCategory.Two,
            "F" => PluralCategory.Few,
            "M" => PluralCategory.Many,
            _ => PluralCategory.Other,
        });
        foreach (var language in languages.Split(' '))
        {
            Assert.Equal(expected, Counts.Select(count => PluralRules.Of(language, count)));
            // The categories are expected in enum order, and this works only while the numbers
            // above reach every category that a language has.
            Assert.Equal(expected.Distinct().Order(), PluralRules.CategoriesOf(language));
        }
    }

    /// <summary>
    /// A form may leave the number out, as the Arabic one for 2 does, since the word itself says
    /// two.
    /// </summary>
    [Theory]
    [InlineData("Russian", 21, "21 песня")]
    [InlineData("Russian", 24, "24 песни")]
    [InlineData("Russian", 0, "0 песен")]
    [InlineData("Arabic", 2, "أغنيتان")]
    [InlineData("Arabic", 12, "12 أغنية")]
    [InlineData("French", 0, "0 morceau")]
    [InlineData("French", 24, "24 morceaux")]
    [InlineData("Vietnamese", 1, "1 bài hát")]
    [InlineData("Japanese", 24, "24曲")]
    public void A_count_of_songs_takes_the_form_of_its_number(string language, int count, string shown)
    {
        using var game = TestGame.Loaded();
        UseLanguage(language);
        Assert.Equal(shown, GetCountString("song_count", count));
    }

    /// <summary>
    /// In Russian 3 asks for Few, which no text here offers: "other" is taken if present, else the
    /// last form. "Note" is no category, so that text is used whole, and a stray brace that breaks
    /// formatting leaves the placeholder as it is.
    /// </summary>
    [Theory]
    [InlineData("one: {0} cat | other: {0} cats", 3, "3 cats")]
    [InlineData("one: {0} cat | many: {0} cats", 3, "3 cats")]
    [InlineData("{0} cats", 1, "1 cats")]
    [InlineData("Note: {0} cats", 1, "Note: 1 cats")]
    [InlineData("one: {0} cat | other: {0} cats}", 2, "{0} cats}")]
    public void A_translation_short_of_forms_falls_back_to_other_then_to_its_last(string text, int count, string shown)
    {
        using var game = TestGame.Loaded(new() { Texts = { [LanguageFile] = $"captions\nKey\tEnglish\tRussian\ncats\t{text}\t{text}" } });
        UseLanguage("Russian");
        Assert.Equal(shown, GetCountString("cats", count));
    }
}
