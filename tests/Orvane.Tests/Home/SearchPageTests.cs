/*
 * Drives the home screen's search by taps, typed text, keys and drags, and compares the song ids
 * or cells then on show with what a small or shipped song table should give. Most tests start a
 * game at home and open the search tab first, since the page and its section list are looked up in
 * the running scene. Saved state such as recent songs, stars and language goes in through the
 * setup's Prefs before the game starts. The last test covers the two plain list pages instead.
 */
using static Orvane.Tests.Home.Catalogue;

namespace Orvane.Tests.Home;

public class SearchPageTests
{
    private static SearchNewWnd Page => SearchNewWnd.Instance;

    private static SearchListRootView Sections => Scenes.Find<SearchListRootView>()!;

    /// <summary>
    /// Each song reads as id, name, author and unlock type. "  LOVE " finds 1 by its name and 2 by
    /// the author Glover, but not 5, whose unlock type is 99. The double space in "love  night"
    /// must not count as an empty word, which would match everything. "(" and ".*" show that the
    /// text is not read as a pattern.
    /// </summary>
    [Theory]
    [InlineData("  LOVE ", new[] { 1, 2 })]
    [InlineData("love  night", new[] { 1, 2, 3 })]
    [InlineData("über", new[] { 3 })]
    [InlineData("(", new[] { 4 })]
    [InlineData(".*", new int[0])]
    [InlineData("   ", new int[0])]
    public void A_search_finds_any_word_in_names_and_authors_as_plain_text(string text, int[] expected)
    {
        var songs = Of("1 Lovely Cat 0", "2 Tune Glover 1", "3 Night Über 0", "4 Encore(live) Cat 0", "5 Love Cat 99");
        using var game = TestGame.AtHome(songs).TapTab("SearchToggle");
        game.Tap(Page, "SearchBox").Host.Type(text);

        Assert.Equal(expected, Shown());
        // The note about an empty list has to appear for a blank search as well as for one without
        // a match.
        Assert.Equal(expected.Length == 0, Scenes.Find<UIMainList>()!.emptyNote.ActiveInScene);
    }

    [Fact]
    public void A_search_after_the_catalogue_was_replaced_reads_the_new_one()
    {
        var setup = Of("1 Lovely Cat 0", "2 Tune Glover 1")
            .WithTable("Tables/SongData_260201a_JP", "SongId Name Author UnlockType", "1 Moon Cat 0", "3 Lovely Owl 99", "4 Night Moon 1");
        using var game = TestGame.AtHome(setup).TapTab("SearchToggle");
        var box = Page.Control<TextField>("SearchBox");
        game.Tap(Page, "SearchBox").Host.Type("lovely");
        Assert.Equal([1], Shown());

        // In the new table song 1 is no longer called Lovely, and the song that is has unlock type
        // 99. A search still holding the old names would therefore find 1 where nothing is
        // expected.
        SongDataManager.Instance.Reload("Tables/SongData_260201a_JP");
        box.Text = "";
        game.Host.Type("lovely");
        Assert.Empty(Shown());

        box.Text = "";
        game.Host.Type("moon");
        // Song 1 matches by its new name and song 4 by its author.
        Assert.Equal([1, 4], Shown());
    }

    [Fact]
    public void Escape_leaves_the_box_and_then_the_search()
    {
        using var game = TestGame.AtHome().TapTab("SearchToggle");
        game.Tap(Page, "SearchBox").Host.Type("moon");
        // The first Escape must keep the results; the second empties both box and results while
        // the sections stay.
        game.Host.Press(Key.Escape);
        Assert.NotEmpty(Shown());

        game.Host.Press(Key.Escape);
        Assert.Equal("", Page.Control<TextField>("SearchBox").Text);
        Assert.Empty(Shown());
        Assert.NotNull(Sections);
    }

    [Fact]
    public void Recent_holds_the_ten_songs_played_last_and_favourites_are_kept_up()
    {
        // The text runs 1001 to 1012 and then 1001 again, with the latest play at the end. Read
        // backwards and without the repeat that gives 1001, 1012 and so on down to 1004, so 1002
        // and 1003 fall outside the ten.
        string played = string.Join('|', [.. Enumerable.Range(1001, 12), 1001]);
        using var game = TestGame.AtHome(new GameSetup { Prefs = { ["recentPlaySong"] = played } }).TapTab("SearchToggle");
        Assert.Equal([1001, 1012, 1011, 1010, 1009, 1008, 1007, 1006, 1005, 1004], Ids(Sections.Data[1].DataItems));
        Assert.Empty(Sections.Data[4].DataItems);

        // The favourite is set on another tab, so the section has to be up to date on return and
        // not just when the page is first built.
        game.TapTab("LevelToggle").Host.Tap(game.RowOf(1002).mBtnFevorite);
        game.TapTab("SearchToggle");
        Assert.Equal([1002], Ids(Sections.Data[4].DataItems));
    }

    /// <summary>
    /// The star categories are found by their song count: two songs have two stars and one has one,
    /// so "2 songs" and "1 song" pick out their cells. The popup's title names the stars instead,
    /// hence the separate title.
    /// </summary>
    [Theory]
    [InlineData("Jazz", "Jazz", new[] { 1003, 1011, 1016, 1022 })]
    [InlineData("2 songs", "2-star songs", new[] { 1002, 1009 })]
    [InlineData("1 song", "1-star songs", new[] { 1004 })]
    public void A_category_lists_its_songs_until_the_player_goes_back(string caption, string title, int[] expected)
    {
        var setup = new GameSetup { Prefs = { ["crowns1002"] = 2, ["crowns1009"] = 2, ["crowns1004"] = 1 } };
        using var game = TestGame.AtHome(setup).TapTab("SearchToggle");
        bool IsWanted(GenreCellViewHolder cell) => cell.mTextTitle.Text.EndsWith(caption, StringComparison.Ordinal);
        // The cell is looked up by a function, so the lookup can be repeated while the list
        // scrolls towards a cell that is not there yet.
        game.Host.Tap(game.ScrollTo(Sections, () => Scenes.FindAll<GenreCellViewHolder>().Find(IsWanted)).Node);

        Assert.Equal(expected, Shown());
        Assert.EndsWith(title, Scenes.Find<SearchPopView>()!.titleText.Node.Require<Label>().Text);
        game.Host.Press(Key.Escape);
        Assert.Null(Scenes.Find<SearchPopView>());
    }

    /// <summary>
    /// The counts stand in the order of the cells: three stars, two, one and none. Of 26 songs, two
    /// have two stars and one has one, which leaves 23 with none. The numbers 0, 1, 2 and 23 bring
    /// out different plural forms, such as the Arabic dual or the Russian form for 23.
    /// </summary>
    [Theory]
    [InlineData("Russian", "0 песен|2 песни|1 песня|23 песни")]
    [InlineData("Arabic", "لا أغاني|أغنيتان|أغنية واحدة|23 أغنية")]
    [InlineData("French", "0 morceau|2 morceaux|1 morceau|23 morceaux")]
    [InlineData("Vietnamese", "0 bài hát|2 bài hát|1 bài hát|23 bài hát")]
    public void The_star_cells_count_their_songs_as_the_language_does(string language, string counts)
    {
        // Tables of its own, so that 23 songs have no stars however many ship. Arabic reads a table of its region.
        var songs = Enumerable.Range(1001, 26).Select(id => $"{id} Song{id} Band 0").ToArray();
        var setup = Of(songs).WithSongs("Tables/SongData_260201a_ARTR", songs);
        foreach (var (key, value) in new[] { ("crowns1002", 2), ("crowns1009", 2), ("crowns1004", 1) })
            setup.Prefs[key] = value;
        setup.Prefs["UsedLanguage_DataName"] = language;
        using var game = TestGame.AtHome(setup).TapTab("SearchToggle");
        // A crown list marks the star cells; genre cells have none.
        IEnumerable<GenreCellViewHolder> Cells() => Scenes.FindAll<GenreCellViewHolder>().Where(cell => cell.mCrownList != null);
        // Scrolling goes on until a fourth star cell exists, so that all four counts can be read
        // together.
        game.ScrollTo(Sections, () => Cells().Skip(3).FirstOrDefault());

        var cells = Cells();
        // Invisible direction marks around a caption are trimmed, as they would make equal texts
        // differ.
        Assert.Equal(counts.Split('|'), cells.Select(cell => cell.mTextTitle.Text.Trim('\u200F', '\u200E')));
    }

    [Fact]
    public void A_page_that_is_not_open_can_be_asked_to_show_itself_and_stays_closed()
    {
        using var game = TestGame.AtHome();
        SearchNewWnd.Instance.Show();
        Assert.False(SearchNewWnd.Exist);

        game.TapTab("SearchToggle");
        // The page is held from before the song loads, so that the call below reaches the closed
        // page itself.
        var page = Page;

        // Loading a song closes every page.
        game.Enter(1001);
        page.Show();
        Assert.False(SearchNewWnd.Exist);
    }

    [Fact]
    public void A_drag_moves_a_row_sideways_and_the_page_up_even_from_a_grid()
    {
        using var game = TestGame.AtHome().TapTab("SearchToggle");
        var row = Scenes.Find<SearchSongListView>()!;
        var middle = row.Node.ScreenRect.Center;
        // A drag to the left raises the row's offset, and the page around it must not move along.
        game.Host.Drag(middle, middle - new Vector2(200, 0));
        Assert.True(row.Offset > 0 && Sections.Offset == 0);

        var genre = Scenes.Find<GenreCellViewHolder>()!.Node.ScreenRect.Center;
        // Screen y grows upwards here, so adding 400 drags the page up. The check asks for more
        // than 300 of it.
        game.Host.Drag(genre, genre + new Vector2(0, 400));
        Assert.True(Sections.Offset > 300);
    }

    [Fact]
    public void A_locked_new_song_is_entered_after_an_advert_of_the_search_page()
    {
        using var game = TestGame.AtHome().TapTab("SearchToggle");
        var cell = Scenes.Find<SongChildViewHolder>()!;
        // The song is remembered before the tap, because the cell is gone once the level loads.
        var song = (SongData)cell.Data!;
        Assert.True(cell.mAdTag.ActiveSelf);
        game.Host.Tap(cell.Node);
        game.WatchAdvert().AwaitLoad();

        Assert.Same(song, LevelManager.Instance.currentSong);
        Assert.Equal("search_new", game.Events(Event_Type.click_play).Single().Properties["page_id"]);
        Assert.Contains(nameof(AdType.UnlockSong_Search), game.Events(EventName.ad_reward_click).Single().Properties.Values);
    }

    [Fact]
    public void The_plain_pages_list_favourites_and_search()
    {
        // The leading separator in "|1006" leaves an empty entry, which must not disturb the list.
        using var game = TestGame.AtHome(new GameSetup { Prefs = { ["Fevorite1009"] = 1, ["recentPlaySong"] = "|1006" } });
        game.Open<FevoriteWnd>();
        // The marked song comes first and 1001 follows, so these pages go on with other songs
        // after the favourites or recent ones. Two entries are enough to show that.
        Assert.Equal([1009, 1001], Shown()[..2]);

        var search = game.Open<SearchWnd>();
        Assert.Equal([1006, 1001], Shown()[..2]);
        game.Tap(search, "SearchBox").Host.Type("grieg");
        Assert.Equal([1018], Shown());
        game.Tap(search, "CleanTxtBtn");
        Assert.Equal([1006, 1001], Shown()[..2]);
    }
}
