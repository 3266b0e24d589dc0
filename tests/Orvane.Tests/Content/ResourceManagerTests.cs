/*
 * Tests the resource loader from the files that ship with the game or lie on a server to the text,
 * song, note or texture that a caller is given. A test fills Shipped or Served and publishes it,
 * then starts the game, alone or with nginx, and only then loads. The two Load helpers pick the
 * loader's method by file extension, so one theory can cover several kinds of file. Many tests
 * collect answers in a list, which shows how many came and whether they needed the game to step.
 */
using System.Text;
using Orvane.Tests.Notes;

namespace Orvane.Tests.Content;

public sealed class ResourceManagerTests : ContentTest
{
    [Fact]
    public void Tables_enciphered_by_openssl_are_read_and_bad_ones_do_not_hold_up_the_rest()
    {
        Shipped.With("Tables/Gone.txt", "gone").With("Tables/Torn.txt", [1, 2, 3]).With("Tables/Last.txt", "último").Publish(1);
        // The file is deleted after publishing, so it is listed but absent. Torn.txt has three
        // bytes, less than one sixteen-byte cipher block. Last.txt shows that loading went on past
        // both.
        File.Delete(Shipped.FileOf("Tables/Gone.txt"));

        Start();

        // "T" and "T.txt" give the same text: the extension may be left out.
        Assert.Equal(
            ["table", "table", null, null, "último"],
            "T T.txt Gone Torn Last".Split().Select(name => Loader.LoadText("Tables/" + name)));
    }

    [Theory]
    [InlineData("Songs/far.mp3")]
    [InlineData("Notes/far.bytes")]
    [InlineData("Images/far.png")]
    public void Loads_under_way_together_share_one_download_and_one_result(string path)
    {
        Served.With(path, SoundFile(path)).Publish(1);
        var nginx = StartWithNginx();
        List<object?> answers = [];

        // Both loads begin before the game steps, so the second finds the first still under way.
        Load(path, answers.Add);
        Load(path, answers.Add);
        Game.StepUntil(() => answers.Count == 2);
        // The result is kept by now, so this load answers within the call; the count is checked
        // without another step.
        Load(path, answers.Add);

        Assert.Equal(3, answers.Count);
        // Arrays are compared by reference here, so for a note one distinct answer means one
        // shared object, not equal copies.
        Assert.NotNull(Assert.Single(answers.Distinct()));
        Assert.Single(nginx.Requests());
    }

    [Theory]
    [InlineData("Notes/shipped.bytes")]
    [InlineData("Images/near.png")]
    public void Every_load_under_way_together_is_answered_though_one_of_them_throws(string path)
    {
        Shipped.With("Images/near.png", ContentTree.Cover()).Publish(1);
        Start();
        List<object?> answers = [];

        Load(path, answers.Add);
        // It stands between two good requests, so the last one shows that answering goes on after
        // the throw. The exception comes out of the running game, not out of this call.
        Load(path, _ => throw new InvalidOperationException("A requester's own fault"));
        Load(path, answers.Add);

        Assert.Throws<InvalidOperationException>(() => Game.RunUntil(() => answers.Count == 2));
        Assert.Equal(2, answers.Count);
        Assert.NotNull(Assert.Single(answers.Distinct()));
        // The throw must not leave the path marked as under way, or this load would get no answer.
        Assert.NotNull(Load(path));
    }

    [Theory]
    [InlineData("Songs/far.mp3", false)]
    [InlineData("Songs/far.mp3", true)]
    [InlineData("Notes/far.bytes", false)]
    [InlineData("Notes/far.bytes", true)]
    [InlineData("Images/far.png", true)]
    public void A_cached_file_that_is_lost_or_damaged_fails_once_and_is_downloaded_again(string path, bool damaged)
    {
        Served.With(path, SoundFile(path)).Publish(1);
        StartWithNginx();
        Assert.NotNull(Load(path));
        File.Delete(Cached(path));
        if (damaged)
            File.WriteAllText(Cached(path), "damaged");

        // The restart drops what is held in memory, so the next load has to turn to the cached
        // file.
        Game.Restart();

        // The order matters: the first load finds the bad copy and answers null, and only the one
        // after it downloads.
        Assert.Null(Load(path));
        Assert.NotNull(Load(path));
    }

    [Fact]
    public void Look_ups_answer_only_what_has_been_loaded()
    {
        Shipped.With("Songs/near.mp3", ContentTree.Song()).Publish(1);
        Start();
        Assert.False(Loader.IsLoaded("near"));
        Assert.Null(Loader.LoadNote("Notes/shipped"));

        // Arguments are evaluated from left to right, so the file is loaded before it is looked
        // up. Songs are found by bare name, notes by path without extension.
        Assert.Same(Load("Songs/near.mp3"), Loader.LoadAudio("near"));
        Assert.Same(Load("Notes/shipped.bytes"), Loader.LoadNote("Notes/shipped"));
    }

    [Fact]
    public void Only_the_songs_used_last_stay_loaded_and_a_forgotten_one_loads_again()
    {
        string[] songs = [.. Enumerable.Range(1, 6).Select(number => $"Songs/song{number}.mp3")];
        foreach (var song in songs)
            Shipped.With(song, ContentTree.Song());
        Shipped.Publish(1);
        Start();

        foreach (var song in songs[..5])
            Load(song);

        // Four songs stay loaded, so the fifth has pushed out song1.
        Assert.Null(Loader.LoadAudio(songs[0]));
        Assert.All(songs[1..5], song => Assert.NotNull(Loader.LoadAudio(song)));
        Assert.NotNull(Load(songs[0]));
        // Loading song1 again pushes out song2, the oldest of the four, which was also the first
        // to be looked up above.
        Assert.Null(Loader.LoadAudio(songs[1]));
    }

    [Theory]
    [InlineData("Songs/absent.mp3")]
    [InlineData("Songs/.mp3")]
    [InlineData("Notes/absent.bytes")]
    [InlineData("Images/.png")]
    public void Without_a_server_a_file_that_did_not_ship_fails_without_a_request(string path)
    {
        Start();
        List<object?> answers = [];

        Load(path, answers.Add);
        Load(path, answers.Add);

        // Both answers are here although the game has not stepped since the calls.
        Assert.Equal([null, null], answers);
    }

    [Theory]
    [InlineData("tune.mid", 2, "2 tiles")]
    [InlineData("tune.mid", 3, "error")]
    [InlineData("tune.mid", 0, "error")]
    [InlineData("absent", 2, "error")]
    [InlineData("absent", 0, "Text Is Null")]
    public void A_songs_note_file_gives_its_tiles_or_one_error(string note, int type, string outcome)
    {
        Shipped.With("Notes/tune.mid.bytes", Shell.Encipher(Midi.File(Midi.Tune(60, 62)))).Publish(1);
        Start();
        // The tiles are made from a note that is already loaded, so this comes first; for "absent"
        // it loads nothing.
        Load(Const.GetNotePath(note));
        var song = new SongData { Note = note, Type = type, TickPerTile = Midi.Beat };

        List<string> answers = [];
        // Both callbacks write to one list, so a single entry proves that just one of them ran,
        // and once.
        TileDataManager.GenerateTiles(song, (_, tiles) => answers.Add($"{tiles.Count} tiles"), answers.Add);

        Assert.Equal([outcome], answers);
    }

    [Fact]
    public void Test_mode_takes_plain_files_from_the_test_server_afresh_each_time()
    {
        Scratch.Write("www/android/test/resources/SongData_Test.txt", "captions\nSongId\n77\n");
        Scratch.Write("www/android/test/resources/Songs/draft.mp3", ContentTree.Song());
        Scratch.Write("www/android/test/resources/Notes/shipped.bytes", "first");
        StartWithNginx();
        GSetting.IsTestMode = true;

        // The test table has to be loaded before Reload can read it.
        Answer<string?>(Loader.LoadTestSongData);
        SongDataManager.Instance.Reload(ResourceManager.TestSongTable);
        Assert.Equal(77, SongDataManager.Instance.GetFirstSortItem()!.SongId);

        Assert.NotNull(Load("Songs/draft.mp3"));
        // A test file is given no record in the catalogue.
        Assert.Null(Record("Songs/draft.mp3"));
        Assert.Null(Note("absent"));
        // A note of this name also ships with the game, so "first" shows that the test server is
        // preferred.
        Assert.Equal("first", Note("shipped"));

        Scratch.Write("www/android/test/resources/Notes/shipped.bytes", "second");
        // The note is already loaded, but this must fetch it again and replace what the look-up
        // below returns.
        Note("shipped");
        Assert.Equal("second", Encoding.UTF8.GetString(Loader.LoadNote("Notes/shipped")!));
    }

    private static byte[] SoundFile(string path) => Path.GetExtension(path) switch
    {
        ".mp3" => ContentTree.Song(),
        ".png" => ContentTree.Cover(),
        _ => ContentTree.Enciphered("notes"),
    };

    /// <summary>
    /// One callback of object serves all three methods, since an Action is contravariant for
    /// reference types. An extension other than .mp3 or .png counts as a note.
    /// </summary>
    private static void Load(string path, Action<object?> answer)
    {
        switch (Path.GetExtension(path))
        {
            case ".mp3": Loader.LoadAudio(path, answer); break;
            case ".png": Loader.LoadTexture(path, answer); break;
            default: Loader.LoadNote(path, answer); break;
        }
    }

    private object? Load(string path) => Answer<object?>(answer => Load(path, answer));
}
