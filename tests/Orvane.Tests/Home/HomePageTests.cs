/*
 * Checks the home page: the song list with its filters and cells, and the featured song with its
 * countdown. Most tests prepare preferences or a song table, open the home page, act through taps,
 * keys or the platform's clock, and read the result from the list's data or the nodes on screen.
 * The Catalogue helpers translate between songs, ids and rows.
 */
using static Orvane.Tests.Home.Catalogue;

namespace Orvane.Tests.Home;

public class HomePageTests
{
    private static SongItemList List => Scenes.Find<SongItemList>()!;

    private static UISongPlayer Featured => Scenes.Find<UISongPlayer>()!;

    [Theory]
    [InlineData(1001)]
    [InlineData(1015)]
    [InlineData(1025)]
    [InlineData(1026)]
    public void The_list_opens_on_the_last_played_song_and_marks_it(int songId)
    {
        using var game = TestGame.AtHome(new GameSetup { Prefs = { ["lastPlayLevelId"] = songId } });
        int index = List.Data.ToList().IndexOf(Song(songId));
        var row = List.Cells.Single(shown => shown.Index == index).Cell;

        Assert.True(List.Node.ScreenRect.Contains(row.ScreenRect.Center));
        // The list opens with the song as its first visible row, unless it is near the end. There
        // scrolling stops about six rows from the end, so the lower bound becomes Count - 6.
        Assert.InRange(List.FirstVisibleIndex, Math.Min(index, List.Count - 6), index);
        Assert.Equal(["LastPlayed"], Showing(game.RowOf(songId).mBackground));
        // Song 1002 is in none of the cases, so its row must carry the plain background each time.
        Assert.Equal(["Plain"], Showing(game.RowOf(1002).mBackground));
    }

    [Fact]
    public void The_tabs_filter_the_list_and_favourites_come_before_all_the_rest()
    {
        using var game = TestGame.AtHome();
        var home = HomeNewWnd.Instance;
        void Pick(string tab) => game.Host.Tap(home.RequireControl("UISongFiltler").Child(tab));
        // Marked in the reverse order on purpose: the favourites below come out as 1003 and 1009,
        // in list order and not in the order of the taps.
        game.Host.Tap(game.RowOf(1009).mBtnFevorite);
        game.Host.Tap(game.RowOf(1003).mBtnFevorite);

        Pick("Hard");
        Assert.Equal(Enumerable.Range(1017, 8), Ids(List.Data));
        Assert.Single(game.Events("song_filter_HARD"));

        Pick("Favorite");
        Assert.Equal([Song(1003), Song(1009), UIMainList.FavoriteRow, Song(1001), Song(1002), Song(1004)], List.Data.Take(6));
        // Ids skips the separator row, so the length counts songs: moving favourites to the top
        // neither drops nor doubles one.
        Assert.Equal(SongDataManager.Instance.GetAllCount(), Ids(List.Data).Length);
    }

    [Theory]
    [InlineData(LOCKTYPE.Ad, true)]
    [InlineData(LOCKTYPE.Free, false)]
    public void The_featured_song_is_a_try_only_while_it_is_locked(LOCKTYPE secondSong, bool isTry)
    {
        // Two songs suffice to steer the choice: the lock type of the second decides whether the
        // featured song is locked when it is entered.
        using var game = TestGame.AtHome(Of("1 One Cat 4", $"2 Two Cat {(int)secondSong}"));
        var song = (SongData)Featured.Data!;
        game.Host.Tap(Featured.btnEnter);
        game.AwaitLoad();

        Assert.Same(song, LevelManager.Instance.currentSong);
        Assert.Equal(isTry, LevelManager.Instance.IsTryPlaySong);
        Assert.Equal(isTry, song.IsUnLock == 0);
    }

    [Fact]
    public void The_clock_counts_down_to_midnight_and_then_features_a_song_anew()
    {
        using var game = TestGame.AtHome();
        var first = (SongData)Featured.Data!;
        // Both the song and the index are noted before midnight, as the change replaces them.
        int index = SongDataManager.Instance.NextFreshIndex;
        first.RecommendCount = 4;

        // Puts the clock three seconds before midnight, so the old song can still be seen before
        // the change.
        game.Platform.Now = new DateTimeOffset(game.Platform.Now.Date.AddDays(1).AddSeconds(-3), TimeSpan.Zero);
        game.RunUntil(() => Featured.timerFreshText.Text.Contains("New song in 00:00:0"), limit: 2);
        Assert.Same(first, Featured.Data);

        // A countdown that reads 23:59:5x has passed zero and begun the next day. The index must
        // have moved by exactly one, so the change is not repeated in later frames.
        game.RunUntil(() => Featured.timerFreshText.Text.Contains("23:59:5"), limit: 5);
        Assert.NotSame(first, Featured.Data);
        Assert.Equal(index + 1, SongDataManager.Instance.NextFreshIndex);
    }

    [Fact]
    public void The_featured_songs_advert_button_grows_with_its_word_and_the_clock_makes_room()
    {
        using var game = TestGame.AtHome();
        // Swaps the buttons by hand, so that the layout with the advert button is tested whatever
        // the featured song's lock is.
        Featured.btnEnter.SetActive(false);
        Featured.btnAdEnter.SetActive(true);
        var word = Featured.btnAdEnter.Child<Label>("Text");
        var clock = Featured.timerFreshText;
        var difficulty = Featured.hardLevelGo.GetAllInChildren<Label>().Single();

        foreach (var language in LanguageManager.languageNames)
        {
            LanguageManager.UseLanguage(language);
            // Runs for more than a second so that the clock, which counts in seconds, writes its
            // text in the new language before it is measured.
            game.Run(1.1);
            // The label's box can be taller than its words, so its height is replaced by that of
            // the text, converted to screen units. An empty part of the box may overlap the
            // button.
            var clockWords = clock.Node.ScreenRect with { Height = clock.TextSize.Y * ScaleOf(clock.Node) };
            Assert.True(word is { Fits: true, ShownFontSize: Templates.Metrics.ButtonText }, $"{language}: {word.ShownFontSize}");
            Assert.True(clock is { Fits: true, ShownFontSize: >= 30 }, $"{language}: {clock.ShownFontSize}");
            Assert.Equal(0, Area(clockWords.Intersect(Featured.btnAdEnter.ScreenRect)));
            Assert.Equal(0, Area(clockWords.Intersect(difficulty.Node.ScreenRect)));
            Assert.Equal(0, Area(difficulty.Node.ScreenRect.Intersect(Featured.mSongAuthor.Node.ScreenRect)));
        }
    }

    /// <summary>
    /// The stored day is compared with the test clock's day, 7 March 2026. Another day or
    /// unreadable text counts as a new day. The game is started twice, yet the count stays at 1,
    /// since the first start stores the day.
    /// </summary>
    [Theory]
    [InlineData("3/7/2026 12:00:00 AM", 0)]
    [InlineData("2/28/2026 12:00:00 AM", 1)]
    [InlineData("no date", 1)]
    public void A_start_on_a_new_day_counts_once(string storedDay, int expected)
    {
        using var game = TestGame.AtHome(new GameSetup { Prefs = { ["dailyPlaySongFreshDay"] = storedDay } }).Restart();
        Assert.Equal(expected, SongDataManager.Instance.NextFreshIndex);
    }

    [Fact]
    public void The_keys_enter_a_scrolled_list_at_a_row_in_sight_and_go_on_down_it()
    {
        using var game = TestGame.AtHome(new GameSetup { Prefs = { ["lastPlayLevelId"] = 1009 } }).TapTab("LevelToggle");
        object? FocusedSong() => UIEvents.Current.Selected?.GetInParents<UISongItem>()?.Data;
        // Presses Down once per round and gives the list 0.3 s to scroll and build cells before it
        // looks at the focus again.
        void PressDownUntil(Func<bool> isThere) => game.RunUntil(() =>
        {
            game.Host.Press(Key.Down);
            game.Run(0.3);
            return isThere();
        }, limit: 0.5);

        PressDownUntil(() => FocusedSong() != null);
        // The focus must land on the row the list was opened at, not on the first song far above
        // it.
        Assert.Same(Song(1009), FocusedSong());

        PressDownUntil(() => FocusedSong() == Song(1017));
        game.Host.Press(Key.Enter);
        Assert.Same(Song(1017), LevelManager.Instance.currentSong);
    }

    [Fact]
    public void Thousands_of_songs_take_no_more_cells_than_fill_the_screen()
    {
        using var game = TestGame.AtHome(Of(Enumerable.Range(1, 5000).Select(id => $"{id} Tune{id} Cat 0")));
        // The distance is far beyond what a few rows need, so the list has to recycle its cells on
        // the way to the last song.
        game.Host.App.Input.Scroll(List.Node.ScreenRect.Center, new Vector2(0, -10_000));
        game.Run(2);

        Assert.Equal(5000, Shown()[^1]);
        // Inactive cells are counted too, so cells that are hidden instead of reused would break
        // the limit.
        Assert.InRange(List.Node.GetAllInChildren<UISongItem>(includeInactive: true).Count, 5, 8);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>
    /// Screen units per unit of the node's own layout; the node needs a width other than zero.
    /// </summary>
    private static float ScaleOf(Node node) => node.ScreenRect.Width / node.Width;
}
