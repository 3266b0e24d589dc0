/*
 * Checks the table managers in two ways: against small tables that replace a shipped one, and
 * against the shipped tables themselves, which must agree with each other on songs, stars, rooms
 * and names. Each test first loads a game through TestGame, with WithRooms swapping in a town
 * table, and then queries the managers through their static instances. Nothing may be read from a
 * manager before that load, as the load is what fills it.
 */
namespace Orvane.Tests.Core;

public class TableManagerTests
{
    [Fact]
    public void A_row_with_key_zero_is_listed_but_not_indexed()
    {
        using var game = WithRooms("0 5", "7 10");

        Assert.Equal([5, 10], Rooms.GetAllItem().Select(room => room.LockStar));
        Assert.Null(Rooms.GetItem(0));
        Assert.Equal(10, Rooms.GetItem(7)!.LockStar);
    }

    [Theory]
    [InlineData("Table paser err: Tables/TownData is null.")]
    [InlineData("ParseError: Row=4 Column=2 Name=LockStar Want=Int32 Get=3.5", "1 0", "2 3.5")]
    [InlineData("Table Tables/TownData has same key in line 2 -- key 1", "1 0", "2 0", "1 0")]
    public void A_malformed_table_is_logged_and_stays_empty_while_the_others_load(string complaint, params string[] rows)
    {
        using var game = WithRooms(rows);

        Assert.Empty(Rooms.GetAllItem());
        Assert.False(Rooms.ContainsItem(1));
        Assert.Contains(complaint, game.LogLines);
        // A different table still has its rows, so one bad table does not stop the loading of the
        // rest.
        Assert.NotEmpty(GenreDataManager.Instance.GetAllItem());
    }

    [Fact]
    public void Every_shipped_table_has_rows_and_they_agree_with_each_other()
    {
        using var game = TestGame.Loaded();
        var songs = SongDataManager.Instance;
        var genres = GenreDataManager.Instance.GetAllItem();
        var difficulties = DifficultyDataManager.Instance.GetAllItem();
        // Three stars a song is the most a player can hold, and both the last chest and the last
        // room are measured against it.
        var stars = songs.GetAllCount() * 3;
        var chests = RewardDataManager.Instance.GetAllItem();

        Assert.NotEmpty(ShopDataManager.Instance.GetAllItem());
        Assert.NotEmpty(chests);
        var lastChest = chests[^1];
        Assert.False(ThemeDataManager.Instance.GetItem(1001)!.NeedsUnlocking);
        Assert.True(
            lastChest.NeedNum == stars,
            $"The last chest asks for three stars a song: in assets/tables/RewardData.txt, the row of ID {lastChest.ID} needs "
                + $"NeedNum {stars} for {songs.GetAllCount()} songs, not {lastChest.NeedNum} (see docs/songs.md)");
        Assert.Equal(1003, Rooms.HasNewArrive(stars));
        Assert.All(genres, genre => Assert.NotEmpty(songs.GetItemByGenre(genre.Genre)));
        Assert.All(songs.GetAllItem(), song => Assert.Contains(difficulties, row => row.Difficulty == song.Difficulty));
        // Assert.Subset takes the larger set first: each genre and difficulty name must be a key
        // of the English dictionary.
        Assert.Subset(
            LanguageManager.LoadDictionary("English")!.Keys.ToHashSet(),
            genres.Select(genre => genre.GenreName).Concat(difficulties.Select(row => row.DifficultyName)).ToHashSet());
    }

    /// <summary>
    /// The strip shows four rows. With 1 to 3 collected it starts at 2, keeping two collected rows
    /// in view before row 4. With 2 to 4 collected it stays at 1, and with 1, 8 and 9 collected it
    /// goes back to 2, since those rows are still to be collected.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2, 1, 2, 3)]
    [InlineData(7, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10)]
    [InlineData(1, 2, 3, 4)]
    [InlineData(2, 1, 8, 9)]
    public void The_reward_strip_follows_the_collected_rewards_but_never_leaves_one_behind(int firstShown, params int[] collected)
    {
        using var game = TestGame.Loaded();
        foreach (var id in collected)
            RewardDataManager.Instance.GetItem(id)!.Rewarded = 1;

        Assert.Equal(Enumerable.Range(firstShown, 4), RewardDataManager.Instance.GetShowRewards().Select(row => row.ID));
    }

    [Fact]
    public void A_reward_table_shorter_than_the_strip_is_shown_whole()
    {
        // Three rows are one fewer than the strip holds, so the choice of a first row must not run
        // past either end.
        using var game = TestGame.Loaded(new GameSetup().WithTable("Tables/RewardData", "ID", "1", "2", "3"));
        Assert.Equal([1, 2, 3], RewardDataManager.Instance.GetShowRewards().Select(row => row.ID));
    }

    [Fact]
    public void Skins_are_listed_with_the_one_in_use_first_and_the_locked_ones_next()
    {
        using var game = TestGame.Loaded(
            new GameSetup().WithTable("Tables/ThemeData", "ID UnLockType", "1 3", "2 0", "3 1", "4 2", "5 1"));
        var themes = ThemeDataManager.Instance;
        // With this set, skin 3 sorts behind 4, 5 and 1, together with skin 2, whose unlock type
        // is 0. The value 1 therefore takes it out of the locked group, despite the field's name.
        themes.GetItem(3)!.IsLocked = 1;

        Assert.Equal([2, 4, 5, 1, 3], themes.GetSortItems(2).Select(theme => theme.ID));
        // No skin has ID 99, so none is moved to the front and skin 2 falls back behind the locked
        // ones.
        Assert.Equal([4, 5, 1, 2, 3], themes.GetSortItems(99).Select(theme => theme.ID));
    }

    [Fact]
    public void A_new_room_is_announced_until_the_town_is_visited_however_often_that_is()
    {
        using var game = WithRooms("1000 0", "1001 20", "1002 40");
        Assert.Equal(1001, Rooms.HasNewArrive(39));

        for (var visit = 0; visit < 2; visit++)
        {
            // On the second pass HasNewArrive returns 0, and that 0 is assigned here. It must not
            // wipe out the memory of room 1001, or the room would be announced again at the same
            // 39 stars.
            Rooms.LastArriveID = Rooms.HasNewArrive(39);
            Assert.Equal(0, Rooms.HasNewArrive(39));
        }

        Assert.Equal(1002, Rooms.HasNewArrive(40));
    }

    private static TownDataManager Rooms => TownDataManager.Instance;

    /// <summary>
    /// Each string is one row, its cells separated by a space in the order ID, LockStar.
    /// </summary>
    private static TestGame WithRooms(params string[] rows) =>
        TestGame.Loaded(new GameSetup().WithTable("Tables/TownData", "ID LockStar", rows));
}
