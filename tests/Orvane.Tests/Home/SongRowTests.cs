/*
 * Checks what a song row offers and does: its buttons, tags, cover and preview, and the ways to
 * unlock a song by diamonds or advert. The tests start a game at home, or on the results page for
 * one tag case, fetch a row by song id, tap its controls and then read the song data, the logged
 * events or the scene. The constants name songs by their kind of lock or sound, and several tests
 * rebind one row or box to another song to see that work still under way sticks to the right one.
 */
using static Orvane.Tests.Home.Catalogue;

namespace Orvane.Tests.Home;

public class SongRowTests
{
    private const int OpenSong = 1002;
    private const int AdvertSong = 1004;
    private const int EitherWaySong = 1005;
    private const int PaidSong = 1007;
    private const int SilentSong = 1025;

    [Fact]
    public void A_row_offers_the_ways_in_of_its_lock_and_no_price_beside_an_advert_on_the_first_launch()
    {
        using var game = TestGame.AtHome();
        // The row is fetched anew at every call, since the restart below replaces the scene and a
        // kept row would belong to the old one.
        string[] Buttons(int id) => Showing(game.RowOf(id).Node.Child("Buttons"));

        Assert.Equal(["BtnFevorite", "BtnEnter"], Buttons(OpenSong));
        Assert.Equal(["BtnAdEnter"], Buttons(AdvertSong));
        Assert.Equal(["BtnAdEnter"], Buttons(EitherWaySong));
        Assert.Equal(["BtnCostEnter"], Buttons(PaidSong));

        // A second launch is what brings the price in beside the advert.
        game.Restart();
        Assert.Equal(["BtnAdEnter", "BtnCostEnter"], Buttons(EitherWaySong));
        Assert.Equal(["New"], Showing(game.RowOf(EitherWaySong).tagGo));
        Assert.Empty(Showing(game.RowOf(AdvertSong).tagGo));
    }

    /// <summary>
    /// The same row is checked on the home list and on the results page, where its surroundings
    /// differ.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tag_keeps_its_word_at_full_size_clear_of_the_title_and_on_the_screen_in_every_language(bool onResults)
    {
        using var game = onResults ? TestGame.WaitingOnSong(OpenSong).SettleWith(stars: 2).AwaitResults() : TestGame.AtHome();
        var row = game.RowOf(EitherWaySong);
        var song = (SongData)row.Data!;
        // The title is a song name, so its place is measured once for all tags and languages.
        var title = row.mSongName.Node.ScreenRect;

        foreach (var (hotTag, name) in new[] { (1, "New"), (3, "Hot") })
        {
            // The song object itself is changed, and SetData makes the row read the tag again: 1
            // shows New and 3 shows Hot.
            song.HotTag = hotTag;
            row.SetData(song);
            var tag = row.tagGo.Child(name);
            var word = tag.Child("Text").Require<Label>();
            foreach (var language in LanguageManager.languageNames)
            {
                LanguageManager.UseLanguage(language);
                // One step lets the new text be laid out before its size is read.
                game.Host.Step();
                var (box, words, overlap) = (tag.ScreenRect, word.Node.ScreenRect, tag.ScreenRect.Intersect(title));
                string where = $"{name} in {language}";
                Assert.True(word is { IsActive: true, Fits: true }, $"{where}: the word is hidden or leaves its box");
                Assert.True(word.ShownFontSize == word.FontSize, $"{where}: shrunk to {word.ShownFontSize}");
                // Two boxes are apart when their intersection has no width or no height; one of
                // the two is enough.
                Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"{where}: the tag covers the title");
                Assert.True(box.Min.X >= 0 && words.Min.X >= box.Min.X && words.Max.X <= box.Max.X, $"{where}: {words} in {box}");
            }
        }
    }

    /// <summary>
    /// The song costs 100 diamonds. With 99 nothing may change, while 130 leaves 30, unlocks the
    /// song, starts loading it and logs one payment.
    /// </summary>
    [Theory]
    [InlineData(99, 99, false)]
    [InlineData(130, 30, true)]
    public void A_song_is_bought_and_entered_only_with_enough_diamonds(int before, int after, bool isBought)
    {
        using var game = TestGame.AtHome(new GameSetup { Prefs = { ["coins"] = before } });
        game.Host.Tap(game.RowOf(PaidSong).mBtnCostEnter);

        Assert.Equal(after, DiamondsManager.Instance.Coins);
        Assert.Equal(isBought, Song(PaidSong).IsUnLock == 1);
        Assert.Equal(isBought, LevelManager.Instance.IsLevelLoading);
        Assert.Equal(isBought ? 1 : 0, game.Events(EventName.cost_coin).Count);
    }

    [Fact]
    public void An_advert_unlocks_the_song_that_it_was_asked_for_and_only_when_watched()
    {
        using var game = TestGame.AtHome();
        var row = game.RowOf(AdvertSong);
        game.Host.Tap(row.mBtnAdEnter);
        // An advert left early gives nothing, even after some time has passed.
        game.AbandonAdvert().Run(4);
        Assert.Equal(0, Song(AdvertSong).IsUnLock);

        game.Host.Tap(row.mBackground);
        // The row is given another song while the advert is still open. The reward must go to the
        // song asked for, not to the one that the row holds when the advert ends.
        row.SetData(Song(PaidSong));
        game.WatchAdvert().AwaitLoad();

        Assert.Equal((1, 0), (Song(AdvertSong).IsUnLock, Song(PaidSong).IsUnLock));
        Assert.Equal(AdvertSong, LevelManager.Instance.currentSong!.SongId);
    }

    [Fact]
    public void A_cover_that_arrives_late_is_not_put_on_the_song_that_the_row_shows_by_then()
    {
        // The run gives the song's own cover time to arrive, so that it can be compared by
        // reference at the end.
        using var game = TestGame.AtHome().Run(1);
        var row = game.RowOf(OpenSong);
        var cover = row.mSongCover.Node.Require<Image>();
        var own = cover.Sprite;

        row.SetData(Song(SilentSong));
        // Until the other song's cover arrives the default stands in. The row then goes back to
        // its first song, so a late cover of the second would land on the wrong one.
        Assert.Equal("default_cover", cover.Sprite!.Name);
        row.SetData(Song(OpenSong));
        game.Run(1);

        Assert.Same(own, cover.Sprite);
    }

    [Fact]
    public void A_preview_takes_over_from_the_background_song_and_hands_back()
    {
        using var game = TestGame.AtHome().Run(2);
        var (background, other) = (game.RowOf(1001), game.RowOf(OpenSong));
        (bool, bool) Heard() => (background.mBtnTryPause.ActiveSelf, other.mBtnTryPause.ActiveSelf);
        Assert.Equal((true, false), Heard());

        game.Host.Tap(other.mBtnTryPlay);
        game.Run(1);
        Assert.Equal("Songs/ode_to_joy.mp3", SoundManager.Instance!.currentPlayedMusicName);
        Assert.Equal((false, true), Heard());

        game.Host.Tap(other.mBtnTryPause);
        game.Run(1);
        Assert.Equal((true, false), Heard());
        // A song without a preview offers no play button.
        Assert.False(game.RowOf(SilentSong).mBtnTryPlay.ActiveSelf);
    }

    [Fact]
    public void With_the_music_off_a_preview_only_says_so()
    {
        using var game = TestGame.AtHome(new GameSetup { Prefs = { ["music_on"] = 0 } });
        game.Host.Tap(game.RowOf(OpenSong).mBtnTryPlay);
        game.Run(0.5);

        Assert.Contains("Turn the music on", HintBoxWnd.Instance.WndObject!.GetInChildren<Label>()!.Text);
        // The tap must not be logged as listening, because nothing was played.
        Assert.Empty(game.Events(Event_Type.click_listen));
    }

    [Fact]
    public void A_song_box_asks_for_an_advert_only_for_a_song_that_one_unlocks()
    {
        using var game = TestGame.AtHome();
        // The box is built from its template and placed in the home window, so that it can be
        // tapped like any other control.
        var box = Resources.Template(nameof(UISongItemBox))!.Instantiate(HomeNewWnd.Instance.WndObject).Require<UISongItemBox>();
        box.SetData(Song(PaidSong));
        game.Host.Tap(box.Node);
        // Tapping a song that costs diamonds must not start it from this box.
        Assert.Empty(game.Events(Event_Type.click_play));

        box.SetData(Song(AdvertSong));
        game.Host.Tap(box.Node);
        game.WatchAdvert();
        Assert.Same(Song(AdvertSong), LevelManager.Instance.currentSong);
    }
}
