/*
 * Checks which fonts the game draws with when its own are whole, when one is damaged and when
 * there are none. The folder of fonts and the use of the system's fonts are both set through
 * GameSetup, and the outcome is read from the labels' glyphs and sizes and from the log. Tests
 * that need a broken or absent folder work in a scratch directory, which is disposed of after each
 * case, so the shipped fonts stay untouched.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Tests.Core;

/// <summary>The game draws with the fonts that travel with it, and without them it still plays.</summary>
public sealed class FontTests : IDisposable
{
    private const string Thai = "ภาษาไทย";

    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "fonts");

    private readonly Scratch scratch = new();

    /// <summary>
    /// Null stands for a file that is not there; the others are an empty file, a web page in place
    /// of a font, the first 4096 bytes alone, and a font that lacks its last 4096.
    /// </summary>
    public static TheoryData<byte[]?> DamagedThai => new()
    {
        null,
        Array.Empty<byte>(),
        "<html>Not found</html>"u8.ToArray(),
        File.ReadAllBytes(Path.Combine(Shipped, "NotoSansThai-Regular.ttf"))[..4096],
        File.ReadAllBytes(Path.Combine(Shipped, "NotoSansThai-Regular.ttf"))[..^4096],
    };

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_shipped_faces_alone_hold_every_character_of_the_texts_songs_and_language_names()
    {
        using var game = TestGame.Loaded();
        var texts = LanguageManager.SupportLanguages.SelectMany(language => LanguageManager.LoadDictionary(language)!.Values)
            .Concat(SongDataManager.Instance.GetSortItems().SelectMany(song => new[] { song.Name, song.Author }))
            .Concat(LanguageManager.languageNativeNames);
        // Runes are taken instead of chars so that a character stored as a surrogate pair is
        // looked up as one code point.
        var characters = texts.SelectMany(text => text.EnumerateRunes()).Where(IsDrawn).Select(rune => rune.Value).ToHashSet();

        foreach (var language in LanguageManager.SupportLanguages)
        {
            // The CJK face depends on the language's layout tag, so the whole set of characters is
            // checked again for each language: a song title may be shown under any of them.
            var cjk = ShippedFonts.CjkFamilyOf(LanguageManager.LayoutTagOf(language));
            Font[] faces = [Font.Default, new(ShippedFonts.Arabic), new(ShippedFonts.Thai), new(cjk)];
            var lacking = characters.Where(code => !faces.Any(face => face.HasCharacter(code)));
            Assert.True(!lacking.Any(), $"{language} lacks {string.Concat(lacking.Select(char.ConvertFromUtf32))}");
        }

        Assert.DoesNotContain(game.LogLines, line => line.Contains("own fonts", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(DamagedThai))]
    public void A_missing_or_damaged_face_gives_way_to_the_systems_with_one_line(byte[]? damage)
    {
        const string file = "NotoSansThai-Regular.ttf";
        var folder = CopyOfShipped();
        // The copy is deleted first in all cases, so that null leaves the file missing while other
        // damage takes its place.
        File.Delete(Path.Combine(folder, file));
        if (damage != null)
            File.WriteAllBytes(Path.Combine(folder, file), damage);

        using var game = TestGame.AtHome(new GameSetup { FontFolder = folder, SystemFonts = true });
        var label = new Label { Text = Thai };
        new Node("Probe").With(label).Spawn();
        game.Run(1);

        // The Thai text can be complete here only through a font of the system, so the machine
        // that runs the test needs one that covers Thai.
        Assert.False(label.HasMissingGlyphs);
        var fault = Assert.Single(game.LogLines, line => line.Contains("own fonts", StringComparison.Ordinal));
        Assert.Contains(damage == null ? "Noto Sans Thai Regular is missing" : $"{file} cannot be read", fault, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_search_beyond_the_games_own_characters_is_drawn_with_the_systems_fonts(bool systemFonts)
    {
        using var game = TestGame.AtHome(new GameSetup { SystemFonts = systemFonts, Prefs = { ["UsedLanguage_DataName"] = "Japanese" } });
        game.Open<SearchNewWnd>();
        game.Tap(SearchNewWnd.Instance, "SearchBox").Host.Type("鬱");
        game.Run(0.5);

        var typed = Scenes.FindAll<Label>().Single(label => label.IsActive && label.Text.Contains('鬱', StringComparison.Ordinal));
        // The typed character is not in the game's own fonts, so its glyph is missing exactly when
        // the system's fonts are turned off.
        Assert.Equal(!systemFonts, typed.HasMissingGlyphs);
    }

    [Fact]
    public void Without_any_font_the_labels_stay_empty_and_the_first_song_still_plays()
    {
        // Nothing creates the folder "none" in the scratch directory, and the system's fonts are
        // off too, so no face can be found.
        using var game = TestGame.Launched(new GameSetup { FontFolder = scratch["none"], SystemFonts = false });
        game.PassSplash().TapOfferedTile().Player.PlayTiles(4);

        var labels = Scenes.FindAll<Label>().Where(label => label.Text.Length > 0).ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.Equal(Vector2.Zero, label.TextSize));
        // Many labels fail to draw, yet the log must tell of it once and not once for each label.
        Assert.Single(game.LogLines, line => line.Contains("no font to draw", StringComparison.Ordinal));
    }

    /// <summary>
    /// Format characters, such as the direction marks U+200E and U+200F, have no picture of their
    /// own, so no face is asked to hold them.
    /// </summary>
    private static bool IsDrawn(Rune rune) =>
        !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format;

    private string CopyOfShipped()
    {
        var folder = Directory.CreateDirectory(scratch["fonts"]).FullName;
        foreach (var file in Directory.GetFiles(Shipped))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        return folder;
    }
}
