/*
 * Checks the choice of a language, the look-up of texts and the way they are formatted and laid
 * out. Loaded games have read the language file, either the shipped one or a small table from
 * WithTexts, while Bare games show what happens before it arrives. Texts come from GetString, and
 * text meant for display starts with an invisible direction mark, U+200E for left to right and
 * U+200F for right to left. The chosen language is kept in the preferences and so outlives a
 * restart.
 */
using static Orvane.Core.LanguageManager;

namespace Orvane.Tests.Core;

public class LanguageTests
{
    /// <summary>
    /// Names and codes are matched without regard to case. "Hebrew" is not among the languages and
    /// "Key" is the heading of the key column, so both end in English.
    /// </summary>
    [Theory]
    [InlineData("pt-br", "Portuguese", "\u200EFácil", "en")]
    [InlineData("ZH-HANT", "ChineseTraditional", "\u200E簡單", "zh-Hant")]
    [InlineData("zh-hk", "ChineseTraditional", "\u200E簡單", "zh-Hant")]
    [InlineData("Chinese", "Chinese", "\u200E简单", "zh-Hans")]
    [InlineData("Japanese", "Japanese", "\u200Eかんたん", "ja")]
    [InlineData("SA", "Arabic", "\u200Fسهل", "en")]
    [InlineData("ar", "Arabic", "\u200Fسهل", "en")]
    [InlineData("Hebrew", "English", "\u200EEasy", "en")]
    [InlineData("Key", "English", "\u200EEasy", "en")]
    public void A_language_chosen_by_name_or_code_survives_a_restart(string asked, string used, string easy, string layout)
    {
        using var game = TestGame.Loaded(new() { Device = new() { LanguageCode = "de" } });
        Assert.Equal("Leicht", GetString("Easy"));

        List<string> heard = [];
        // The handlers are added in the reverse of the order expected below, so that order comes
        // from the events themselves.
        LanguageChanged += name => heard.Add($"changed to {name}");
        LanguageWillChange += name => heard.Add($"will be {name}");
        UseLanguage(asked);
        Assert.Equal([$"will be {used}", $"changed to {used}"], heard);

        game.Restart();
        Assert.Equal((used, easy, layout), (usedLanguage, UILocalization.Name("Easy"), TextLanguage.Current));
    }

    [Fact]
    public void Every_listed_language_is_shipped()
    {
        using var game = TestGame.Loaded();
        foreach (var nativeName in languageNativeNames)
        {
            // A language missing from the file would fall back to English, and its native name
            // would then not match.
            UseLanguage(languageNames[GetNativeLangIndex(nativeName)]);
            Assert.Equal(nativeName, GetNativeLangName(usedLanguage));
        }
    }

    /// <summary>
    /// Turkish rules turn i into İ. Of two rows with the key "both" the first wins, and a row
    /// without a Turkish cell gives its English one. A key that is absent comes back unchanged by
    /// upper case, but as an empty text for ForceTileCase.
    /// </summary>
    [Theory]
    [InlineData("both", TextFormatting.None, "iyi OYUN")]
    [InlineData("both", TextFormatting.ForceUpperCase, "İYİ OYUN")]
    [InlineData("both", TextFormatting.ForceTileCase, "İyi Oyun")]
    [InlineData("english_only", TextFormatting.ForceLowerCase, "fallback")]
    [InlineData("absent", TextFormatting.ForceUpperCase, "absent")]
    [InlineData("absent", TextFormatting.ForceTileCase, "")]
    public void A_text_falls_back_to_English_and_then_to_its_key(string key, TextFormatting formatting, string expected)
    {
        using var game = WithTexts("both\tgood game\tiyi OYUN", "english_only\tFallback", "both\tagain\tyine");
        UseLanguage("Turkish");
        Assert.Equal(expected, GetString(key, formatting));
    }

    /// <summary>
    /// In the first case "stars" has no placeholder and is appended. In the second the empty
    /// placeholder takes no value, so 3 goes to the end and {0} stays.
    /// </summary>
    [Theory]
    [InlineData("{0}|{1}", "3|5|stars", "3 of 5 stars")]
    [InlineData("|{1}", "3|5", "{0} of 5 3")]
    [InlineData("{1}", "", "{0} of {1}")]
    public void Values_replace_their_placeholders_and_the_rest_are_appended(string placeholders, string values, string shown)
    {
        using var game = WithTexts("count\t{0} of {1}");
        // Splitting an empty string would give one empty item, and the last case needs no values
        // at all.
        string[] Split(string list) => list.Length == 0 ? [] : list.Split('|');
        Assert.Equal(shown, GetString("count", Split(placeholders), Split(values)));
    }

    /// <summary>
    /// The full-width colon carries its own space within its glyph, so a blank after it would leave
    /// too wide a gap.
    /// </summary>
    [Theory]
    [InlineData("English", "Unlocks at 5")]
    [InlineData("French", "Se débloque à 5")]
    [InlineData("ChineseTraditional", "解鎖所需星星：5")]
    [InlineData("Japanese", "解放に必要な星：5")]
    public void An_appended_value_follows_a_blank_unless_a_full_width_colon_has_room_for_it(string language, string shown)
    {
        using var game = TestGame.Loaded();
        UseLanguage(language);
        Assert.Equal(shown, GetString("unlock_at", ["5"]));
    }

    [Theory]
    [InlineData("+2")]
    [InlineData("x3")]
    [InlineData("-0.05s")]
    public void A_signed_number_keeps_its_order_alone_and_beside_words_that_run_right_to_left(string number)
    {
        using var game = TestGame.Loaded();
        UseLanguage("Arabic");
        var label = new Label { FontSize = 80 };
        new Node("Canvas").With(new Canvas()).Add(new Node("Probe").Size(1000, 200).With(label)).Spawn();
        // Comparing the drawn pixels shows the visual order, which the order of characters in a
        // bidirectional string does not. One label is used throughout, so that the text alone
        // differs between two pictures.
        string Picture(string text)
        {
            label.Text = text;
            using var picture = game.Host.Capture();
            return Convert.ToHexString(picture.Bytes);
        }

        // The same pieces, put in their visual order by hand in a left-to-right line.
        string words = GetString("extra_hearts");
        Assert.Equal(Picture($"\u200E{number}"), Picture(ValidateText(Signed(number))));
        // In a right-to-left line the words come first and stand on the right, so the
        // left-to-right twin has to begin with the number.
        Assert.Equal(Picture($"\u200E{number} {words}"), Picture(ValidateText($"{words} {Signed(number)}")));
    }

    [Fact]
    public void Without_the_language_file_keys_are_shown_and_the_players_choice_is_kept()
    {
        using var game = TestGame.Bare(new() { Prefs = { ["UsedLanguage_DataName"] = "Thai" } });

        Assert.Equal(("watch_video", "English"), (GetString("watch_video"), usedLanguage));
        // English is in use for want of the file, but it must not be written over the stored
        // choice, or Thai would be lost for later runs.
        Assert.Equal("Thai", Prefs.GetString("UsedLanguage_DataName"));
    }

    [Fact]
    public void A_look_up_before_the_language_file_arrives_answers_the_key_and_the_texts_follow_it()
    {
        using var game = TestGame.Bare(new() { Device = new() { LanguageCode = "de" } });
        var label = new Label();
        new Node("Easy").With(label, new LocalizationText { key = "Easy" }).Spawn();
        // The first character of the label is its direction mark, which is cut off before
        // comparing.
        Assert.Equal(("Easy", "Easy", "English"), (label.Text[1..], GetString("Easy"), usedLanguage));

        // Initialising comes before loading the configuration; only after the second step are the
        // texts there and the device's language applied.
        game.Await(ResourceManager.Instance.BeginInit).Await(ResourceManager.Instance.LoadAllConfig);

        // The label is read before anything looks a text up again: the file's arrival alone must bring the texts.
        Assert.Equal("Leicht", label.Text[1..]);
        Assert.Equal(("Leicht", "German"), (GetString("Easy"), usedLanguage));
        Assert.Contains("Use system language: German", game.LogLines);
    }

    /// <summary>
    /// A table is a line of captions, a line of column names and then the rows, with cells parted
    /// by tabs; the Turkish cell may be left out.
    /// </summary>
    private static TestGame WithTexts(params string[] rows) =>
        TestGame.Loaded(new() { Texts = { [LanguageFile] = string.Join('\n', ["captions", "Key\tEnglish\tTurkish", .. rows]) } });
}
