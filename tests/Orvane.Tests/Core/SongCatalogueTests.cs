/*
 * Checks how the song catalogue is read from its table, sorted, filtered and used to suggest
 * songs. WithSongs replaces the English table with a few rows, Song and Ids shorten the look-ups,
 * and the tests compare lists of ids, whose order matters. Changes made to a song are stored with
 * the player's data, so they can alter a later query or survive a restart. Reload and the language
 * at first use decide which table is behind the lists.
 */
namespace Orvane.Tests.Core;

public class SongCatalogueTests
{
    private const string EnglishTable = "Tables/SongData_260201a_EN";

    private static SongDataManager Catalogue => SongDataManager.Instance;

    [Fact]
    public void A_large_catalogue_keeps_table_order_among_equals()
    {
        // Two sort keys for 5000 songs leave long runs of equals. Array.Sort keeps such runs in
        // order for very short arrays only, so a small table could pass with an unstable sort.
        var ids = Enumerable.Range(1, 5000).ToArray();
        using var game = WithSongs("SongId SortId", [.. ids.Select(id => $"{id} {id % 2}")]);

        Assert.Equal([.. ids.Where(int.IsEvenInteger), .. ids.Where(int.IsOddInteger)], Ids(Catalogue.GetItemByGenre("all")));
    }

    [Fact]
    public void A_song_moved_to_the_front_stays_there_after_a_restart()
    {
        using var game = WithSongs("SongId SortId", "1 5", "2 1", "3 9", "4 0");
        // The new sort value takes effect at ResortAllItem, not at once. It replaces the 9 of the
        // table and ties with song 2, which stays ahead because it comes first in the table.
        Song(3).SongSort = 1;
        Assert.Equal([4, 2, 1, 3], Ids(Catalogue.GetAllSortItem()));

        Catalogue.ResortAllItem();
        Assert.Equal([4, 2, 3, 1], Ids(Catalogue.GetAllSortItem()));

        game.Restart();
        Assert.Equal([4, 2, 3, 1], Ids(Catalogue.GetAllSortItem()));
    }

    /// <summary>
    /// An Open lock gives way when the stars reach UnlockNum, here at 30 and not at 29. Star and
    /// Diamond locks ignore the number of stars and wait for Unlock.
    /// </summary>
    [Theory]
    [InlineData(LOCKTYPE.Open, 29, 0)]
    [InlineData(LOCKTYPE.Open, 30, 1)]
    [InlineData(LOCKTYPE.Star, 30, 0)]
    [InlineData(LOCKTYPE.Diamond, 30, 0)]
    [InlineData(LOCKTYPE.Free, 0, 1)]
    public void A_song_is_playable_by_its_lock_or_once_unlocked(LOCKTYPE lockType, int stars, int playable)
    {
        using var game = WithSongs("SongId UnlockType UnlockNum", $"1 {(int)lockType} 30");
        Prefs.SetInt("crowns", stars);
        Assert.Equal(playable, Song(1).IsUnLock);

        Song(1).Unlock();
        Assert.Equal(1, Song(1).IsUnLock);
    }

    [Fact]
    public void Lists_are_drawn_by_genre_tag_difficulty_favour_and_recent_play()
    {
        using var game = WithSongs("SongId HotTag Difficulty Genre", "1 3 0 pop|rock", "2 1 2 rock", "3 3 2");
        Song(2).Fevorite = 1;
        // The blank, the second 3, the "x" and the unknown id 9999 are all dropped on reading, and
        // the song recorded next goes to the end.
        Prefs.SetString("recentPlaySong", "|3|1|3|x|9999");
        GameDataManager.RecordPlaySong(2);

        Assert.Equal([1, 2], Ids(Catalogue.GetItemByGenre("rock")));
        Assert.Equal([1, 3], Ids(Catalogue.GetItemByTag(SONGTAG.HOT)));
        Assert.Equal([2, 3], Ids(Catalogue.GetItemByDifficulty(SONGDIFFICULTY.HARD)));
        Assert.Equal([2], Ids(Catalogue.GetItemByGenre("favorite")));
        Assert.Equal([3, 1, 2], Ids(Catalogue.GetRecentPlay()));
        Assert.Empty(Catalogue.GetItemByGenre(""));
        Assert.Empty(Catalogue.GetItemByDifficulty(SONGDIFFICULTY.NORMAL));
        Assert.Contains("Can Not Find The Data Type NORMAL", game.LogLines);
    }

    [Fact]
    public void The_popular_list_takes_unplayed_locked_songs_and_fills_up_with_hot_ones()
    {
        string[] locked = [.. Enumerable.Range(1, 10).Select(id => $"{id} 1 {(id == 10 ? 3 : 0)}")];
        using var game = WithSongs("SongId UnlockType HotTag", [.. locked, "11 0 0", "12 4 3", "13 1 3", "14 4 3"]);
        // Having been played keeps song 13 out, though its lock is the same as that of songs 1 to
        // 10.
        Song(13).PlayCount = 1;

        // The list ends at twelve. Ten locked songs leave two places for hot ones, and song 10 is
        // hot as well, so it appears twice; with song 11 let in, one place is left.
        Assert.Equal([.. Enumerable.Range(1, 10), 10, 12], Ids(Catalogue.GetMostPopularList(includeUnlocked: false)));
        Assert.Equal([.. Enumerable.Range(1, 11), 10], Ids(Catalogue.GetMostPopularList(includeUnlocked: true)));
    }

    [Fact]
    public void The_next_and_the_recommended_song_follow_the_current_one_and_wrap_round()
    {
        using var game = WithSongs("SongId SortId UnlockType UnlockNum", "1 1 1", "2 2 4", "3 3 2", "4 4 3", "5 5 1", "6 6 0 99");

        // A clone is passed to show that the current song need not be the catalogue's own object.
        Assert.Equal(6, Catalogue.GetNextSong(Song(2).Clone()).SongId);
        Assert.Equal(1, Catalogue.GetNextSong(Song(6)).SongId);
        Assert.Equal(4, Catalogue.GetPopSong(Song(2)).SongId);

        // Four recommendations take song 4 out of the running, and unlocking does the same to song
        // 5. The search then passes song 6 and wraps round to song 1.
        Song(4).RecommendCount = 4;
        Assert.Equal(5, Catalogue.GetPopSong(Song(2)).SongId);

        Song(5).Unlock();
        Assert.Equal(1, Catalogue.GetPopSong(Song(2)).SongId);
    }

    [Fact]
    public void Another_table_rebuilds_every_list_and_one_that_never_arrived_changes_nothing()
    {
        using var game = TestGame.Loaded(new GameSetup()
            .WithTable(EnglishTable, "SongId SortId Genre", "1 1 pop", "2 2 pop")
            .WithTable("Tables/SongData_260201a_JP", "SongId SortId Genre", "1 2 jazz", "3 1 pop"));

        // No table of this name was loaded, so the lists from the English one must stay.
        Catalogue.Reload("SongData_Test.txt");
        Assert.Equal([1, 2], Ids(Catalogue.GetItemByGenre("pop")));

        Catalogue.Reload("Tables/SongData_260201a_JP");
        Assert.Equal([3], Ids(Catalogue.GetItemByGenre("pop")));
        Assert.Equal([3, 1], Ids(Catalogue.GetAllSortItem()));
        // Song 2 is not in the new table, so it must be gone from the look-up by id as well as
        // from the lists.
        Assert.Null(Catalogue.GetItem(2));
    }

    [Theory]
    [InlineData("Portuguese", "PT")]
    [InlineData("Spanish", "ES")]
    [InlineData("Korean", "KR")]
    [InlineData("Chinese", "JP")]
    [InlineData("Arabic", "ARTR")]
    [InlineData("Indonesian", "ID")]
    [InlineData("ChineseSimplified", "EN")]
    public void The_language_at_first_use_chooses_among_the_shipped_tables(string language, string region)
    {
        using var game = TestGame.Loaded(new() { Prefs = { ["UsedLanguage_DataName"] = language } });
        // This first use picks the table, so it has to come before the switch to Turkish, which
        // must no longer change it.
        Assert.NotEmpty(Catalogue.GetAllItem());

        LanguageManager.UseLanguage("Turkish");
        Assert.Equal("Tables/SongData_260201a_" + region, Catalogue.TableName);
    }

    /// <summary>
    /// The rows stand in for the English table, so they are read only when the game starts in a
    /// language that uses it. Cells are parted by blanks, and those at the end of a row may be left
    /// out.
    /// </summary>
    private static TestGame WithSongs(string columns, params string[] rows) =>
        TestGame.Loaded(new GameSetup().WithTable(EnglishTable, columns, rows));

    private static SongData Song(int id) => Catalogue.GetItem(id)!;

    private static int[] Ids(SongData[] songs) => Array.ConvertAll(songs, song => song.SongId);
}
