/*
 * Checks shaping, fonts and fitting of text by drawing one label without a window and looking at
 * its measures or pixels. Show sets the text and steps a frame, after which the label's results
 * are up to date, and Picture captures that frame. The test framework makes a new instance for
 * each test, so changes to the label do not carry over.
 */
using SkiaSharp;

namespace Orvane.Engine.Tests;

public sealed class TextTests : EngineTest
{
    private readonly Label label = new() { FontSize = 80 };

    /// <summary>
    /// The base constructor has already made the host, which the canvas needs.
    /// </summary>
    public TextTests() => SpawnCanvas(new Node("Label").Size(1000, 200).With(label));

    [Fact]
    public void Sixteen_languages_have_all_their_glyphs()
    {
        string[] samples =
        [
            "اللغة العربية", "简体中文", "繁體中文", "English", "Cœur français", "Größe", "Bahasa Indonesia", "Più difficoltà",
            "日本語のカタカナ", "한국어", "Canções", "Русский ёж", "¿Español?", "ภาษาไทยที่นี่", "Tiếng Việt", "İşığı Türkçe",
        ];

        Assert.All(samples, sample => Assert.False(Show(sample).HasMissingGlyphs));
        // A private use character that should have no glyph shows that the check can fail at all.
        Assert.True(Show("\U0010FFFD").HasMissingGlyphs);
    }

    [Fact]
    public void Arabic_is_joined_and_runs_right_to_left_beside_latin_and_digits()
    {
        // Joined letters form one piece of ink. U+200C between them forbids joining, which leaves
        // three.
        Assert.Equal(1, InkedStretches(Picture("سلم")));
        Assert.Equal(3, InkedStretches(Picture("س\u200Cل\u200Cم")));

        // The same pieces, put in their visual order by hand in a left-to-right paragraph.
        Assert.Equal(Picture("\u200EGo 12 \u200Eسلم").Bytes, Picture("سلم Go 12").Bytes);
    }

    [Theory]
    [InlineData("Tap the long tiles\nnow", false)]
    [InlineData("اضغط على البلاطات\nالآن", true)]
    public void The_lines_of_a_paragraph_on_the_left_begin_where_its_script_does(string text, bool beginsOnRight)
    {
        (label.Alignment, label.FontSize) = (Anchors.Left, 60);
        var picture = Picture(text);
        // Pixels run row by row from the top, so the last inked one belongs to the short second
        // line. It lies left of the average column if that line begins on the left, and right of
        // it if on the right.
        var ink = picture.Pixels.Index().Where(pixel => IsInk(pixel.Item)).Select(pixel => pixel.Index).ToList();

        double middle = ink.Average(index => index % picture.Width);
        Assert.Equal(beginsOnRight, ink[^1] % picture.Width > middle);
    }

    [Theory]
    [InlineData("ท", "ที่")]
    [InlineData("e", "e\u0302\u0301")]
    public void Marks_stack_on_their_letter(string letter, string marked)
    {
        // Marks must add no width. The first two chars are the letter with one mark, so the second
        // mark has to reach higher, which means a smaller row number.
        Assert.Equal(label.Measure(letter).X, label.Measure(marked).X, 0.5);
        Assert.True(TopOfInk(Picture(marked)) < TopOfInk(Picture(marked[..2])));
    }

    [Fact]
    public void Each_cjk_language_draws_a_shared_character_in_its_own_way()
    {
        string[] languages = ["zh-Hans", "zh-Hant", "ja", "ko"];

        // The text stays the same, so only the language can make the pictures differ.
        var pictures = languages.Select(language =>
        {
            TextLanguage.Current = language;
            return Convert.ToHexString(Picture("骨直遍曜").Bytes);
        });

        Assert.Equal(languages.Length, pictures.Distinct().Count());
    }

    [Theory]
    [InlineData(Overflow.Spill, false, false)]
    [InlineData(Overflow.Shrink, false, true)]
    [InlineData(Overflow.Shrink, true, true)]
    [InlineData(Overflow.Ellipsis, false, true)]
    public void A_long_text_is_made_to_fit_when_asked(Overflow overflow, bool wraps, bool fits)
    {
        (label.Overflow, label.Wraps) = (overflow, wraps);

        Show("Schalte dieses Lied mit einem Video frei, um weiterzuspielen");

        // The label is 1000 by 200. Shrinking lowers ShownFontSize and leaves FontSize at 80,
        // while an ellipsis fits the text at full size.
        Assert.Equal(fits, label.TextSize is { X: <= 1000, Y: <= 200 });
        Assert.Equal(overflow == Overflow.Shrink, label.ShownFontSize < label.FontSize);
    }

    /// <summary>
    /// Expects light text on a dark ground; faint edges do not count.
    /// </summary>
    private static bool IsInk(SKColor pixel) => pixel.Red > 64;

    /// <summary>
    /// The row of the first inked pixel from the top, or 0 if there is no ink, as -1 / Width is 0.
    /// </summary>
    private static int TopOfInk(SKBitmap picture) => Array.FindIndex(picture.Pixels, IsInk) / picture.Width;

    /// <summary>The number of pieces that a line falls into where no ink spans a column of pixels.</summary>
    private static int InkedStretches(SKBitmap picture)
    {
        var ink = picture.Pixels.Index().Where(pixel => IsInk(pixel.Item));
        var columns = ink.Select(pixel => pixel.Index % picture.Width).ToHashSet();
        // Counts the columns where a piece starts: inked columns 3, 4, 5 and 9 give 2.
        return columns.Count(column => !columns.Contains(column - 1));
    }

    private Label Show(string text)
    {
        label.Text = text;
        Host.Step();
        return label;
    }

    private SKBitmap Picture(string text)
    {
        Show(text);
        return Host.Capture();
    }
}
