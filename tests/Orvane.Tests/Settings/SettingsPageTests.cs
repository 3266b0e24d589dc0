/*
 * Exercises the settings page through its rows: switches, links, language and theme, and how the
 * page opens and closes. OnSettings starts a game at home, with an optional setup, and taps the
 * settings tab. Tests compare what the page shows with what is stored, some of them again after a
 * restart.
 */
namespace Orvane.Tests.Settings;

public class SettingsPageTests
{
    private static SettingWnd Page => SettingWnd.Instance;

    [Theory]
    [InlineData("Sound", "sfx_on")]
    [InlineData("Music", "music_on")]
    [InlineData("Vibrate", "vibrate_on")]
    public void A_switch_shows_what_is_stored_across_a_restart(string row, string key)
    {
        // Reads the store and looks up the row on each call, so it also holds for the page opened
        // after Restart. A key that was never stored counts as 1, switched on.
        using var game = OnSettings();
        (int, bool, bool) State() => (Prefs.GetInt(key, 1), Look("On"), Look("Off"));
        bool Look(string name) => Page.RequireControl(row).Child(name).ActiveSelf;

        game.Tap(Page, row);
        // Only the tapped row's flag may fall: Sound gives (false, true), Music (true, false) and
        // Vibrate (true, true).
        Assert.Equal((row != "Sound", row != "Music"), (SoundManager.Instance!.sfx_on, SoundManager.Instance.music_on));
        game.Restart().TapTab("SettingsToggle");
        Assert.Equal((0, false, true), State());
        game.Tap(Page, row);
        Assert.Equal((1, true, false), State());
    }

    [Fact]
    public void Turning_music_on_with_no_current_song_starts_the_background_song()
    {
        using var game = OnSettings(new GameSetup { Prefs = { ["music_on"] = 0 } });
        Assert.Null(SoundManager.Instance!.CurrentMusicAudioSource);
        // The wait is itself the check: it ends once a current song is playing.
        game.Tap(Page, "Music").RunUntil(() => SoundManager.Instance.CurrentMusicAudioSource is { IsPlaying: true });
    }

    [Fact]
    public void Closing_goes_home_and_the_tab_still_answers()
    {
        using var game = OnSettings();
        game.Host.Press(Key.Escape);
        Assert.Equal((false, true), (SettingWnd.Exist, HomeNewWnd.Instance.Visible));

        game.TapTab("SettingsToggle");
        Assert.Same(Page, ViewManager.ActiveWindow);
        game.TapTab("SearchToggle");
        // Going to another tab only hides the page, whereas Escape above ended it, so Exist stays
        // true here.
        Assert.Equal((true, false), (SettingWnd.Exist, Page.Visible));
    }

    [Fact]
    public void A_row_that_could_do_nothing_is_not_shown()
    {
        using var game = OnSettings(new GameSetup { Device = new DeviceFacts { CanVibrate = false } });
        // Order counts too. Vibrate is missing because the device cannot do it; the link rows are
        // missing because this setup gives no addresses, as the next test does.
        Assert.Equal(
            ["Sound", "Music", "Latency", "Languages", "Version"],
            Scenes.FindAll<UISettingItem>().Select(row => row.Node.Name));
    }

    [Fact]
    public void Links_with_an_address_open_it()
    {
        using var game = OnSettings(new GameSetup
        {
            Settings = shipped => shipped with { PublisherSite = "https://example.org", StoreHost = "example.org" },
        });
        foreach (string row in new[] { "Privacy", "TermOfService", "Rateus" })
        {
            game.ScrollTo(Page.Control<ScrollView>("RootParent"), () => Page.Control<UISettingItem>(row));
            game.Tap(Page, row);
        }

        // Two addresses for three rows: Rateus opens a window of the game instead of a link.
        Assert.Equal(["https://example.org/privacy", "https://example.org/terms"], game.Platform.OpenedUrls);
        Assert.True(RateUsWnd.Exist);
    }

    [Fact]
    public void A_picked_language_is_marked_and_shows_on_the_page_beneath_at_once()
    {
        using var game = OnSettings().Tap(Page, "Languages");
        // Single throws unless exactly one item is marked, so this also proves that the former
        // mark has gone.
        string Marked() => Scenes.FindAll<UILanguageItem>().Single(row => row.selectedTag!.ActiveSelf).Data;
        Assert.Equal("English", Marked());

        game.Tap(LanguageWnd.Instance, "German");
        Assert.Equal(("Deutsch", "Deutsch"), (Marked(), Page.GetItem(SettingItemType.Languages)!.StringText));

        game.Host.Press(Key.Escape);
        Assert.Equal((false, true), (LanguageWnd.Exist, Page.Visible));
        game.Restart();
        Assert.Equal("German", LanguageManager.usedLanguage);
    }

    [Fact]
    public void A_theme_row_goes_round_its_six_names()
    {
        using var game = OnSettings();
        var row = Page.GetItem(SettingItemType.Sound)!;
        // Makes the Sound row act as a theme row, so that its taps go through the themes.
        row.settingType = SettingItemType.Theme;
        // The first tap gives Default and the seventh gives it again, which shows that the round
        // closes after six names.
        foreach (string name in new[] { "Default", "EDM", "Pop", "Sky", "Blue", "Light", "Default" })
        {
            game.Host.Tap(row.Node);
            Assert.Equal(name, GameDataManager.Theme);
        }
    }

    private static TestGame OnSettings(GameSetup? setup = null) => TestGame.AtHome(setup).TapTab("SettingsToggle");
}
