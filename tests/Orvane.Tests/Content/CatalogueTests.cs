/*
 * Checks how the game's lists of files are compared with those of a server and kept between
 * starts. A test sets up the shipped and the served content, starts the game, and lets InitRemote
 * do the comparison. It then looks at the records in Store, the copies in the cache folder and the
 * requests that the server got. Versions steer the path: the lists behind the index are fetched
 * only if the server's version is higher, and shipped content starts at 1.
 */
using static Orvane.Content.ResState;

namespace Orvane.Tests.Content;

public sealed class CatalogueTests : ContentTest
{
    /// <summary>
    /// Asked of Store at each use, so that after a restart a test sees what was read back.
    /// </summary>
    private static VerInfo ResourceGroup => Store.GetVerInfo(Const.RES_GROUP_RES)!;

    private static string GroupCopy => Path.Combine(Store.cacheurl, "resources.ver.txt");

    [Fact]
    public void A_comparison_lists_new_files_and_marks_changed_ones_without_fetching_either()
    {
        Served.With("Notes/shipped.bytes", "changed").With("Notes/new.bytes", "new").Publish(2);
        var nginx = StartWithNginx();

        // The restart makes the records below come from the copy on disk and not from the
        // comparison's memory.
        Game.AwaitWork(Loader.InitRemote).Restart();

        var (changed, added) = (Record("Notes/shipped.bytes")!, Record("Notes/new.bytes")!);
        var (shipped, listed) = (VersionFile.Hash(ContentTree.Enciphered("shipped")), VersionFile.Hash(ContentTree.Enciphered("changed")));
        Assert.Equal([changed, added], Store.GetNeedDownloadRes([Const.RES_GROUP_CONFIG, Const.RES_GROUP_RES]));
        // The changed file keeps the hash of its shipped content and gets the server's hash behind
        // it, and the difference marks it. The new file has the same hash in both places.
        Assert.Equal(
            $"Ver:2|FileCount:2\n{changed.name}|{shipped}|16|17|{listed}|16\n{added.name}|{added.hash}|16|19|{added.hash}|16\n",
            File.ReadAllText(GroupCopy));
        Assert.Equal("shipped", Note("shipped"));
        // Must come before the new note is loaded, as that load does fetch a file. Loading the
        // changed note, just above, made no such request.
        Assert.All(nginx.Requests(), request => Assert.EndsWith(".ver.txt - 200", request));

        Assert.Equal("new", Note("new"));
        Assert.Equal((ResState_UseDownloaded, false), (added.state, added.needupdate));
    }

    [Theory]
    [InlineData("refused", "Connection refused")]
    [InlineData("untrusted", "certificate")]
    [InlineData("cut", "ended prematurely")]
    public void A_comparison_that_fails_leaves_one_warning_with_the_address_and_the_reason(string server, string reason)
    {
        // Promises 10 bytes and sends 4, so the connection ends in the middle of the body.
        var torn = new ScriptedServer.Answer("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nVer:");
        var scripted = Own(server == "untrusted" ? ScriptedServer.SelfSigned(torn) : new(torn));
        // Disposing of the server before the start leaves an address at which nobody listens.
        if (server == "refused")
            scripted.Dispose();
        Start(scripted.Address);

        Game.AwaitWork(Loader.InitRemote);

        var warning = Assert.Single(Game.Platform.LogLines, line => line.Level != LogLevel.Info).Message;
        Assert.StartsWith($"The catalogue at {scripted.Address}/android/{Const.FILE_VERSION} could not be compared: ", warning);
        Assert.Contains(reason, warning, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// The shipped version is 1, so these are an equal and an older server. The new file stays
    /// unlisted, and one request shows that the group's own list was not asked for.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_server_that_is_no_newer_is_asked_only_for_its_index(int version)
    {
        Served.With("Notes/new.bytes", "new").Publish(version);
        var nginx = StartWithNginx();

        Game.AwaitWork(Loader.InitRemote);

        Assert.Single(nginx.Requests());
        Assert.Equal((1, 1), (ResourceGroup.listverid, ResourceGroup.listfiles.Count));
    }

    /// <summary>
    /// Either the file is missing or a page of some network arrives in its place. The group must
    /// stay at version 1: with 2 noted down, the next comparison would find nothing newer and the
    /// new file would stay unknown.
    /// </summary>
    [Theory]
    [InlineData("resources.ver.txt", null)]
    [InlineData("resources.ver.txt", "<html>Log in to this network</html>")]
    [InlineData("index", null)]
    [InlineData("index", "<html>Log in to this network</html>")]
    public void A_list_that_does_not_arrive_is_asked_for_again_at_the_next_start(string list, string? instead)
    {
        Served.With("Notes/new.bytes", "new").Publish(2);
        var file = Path.Combine(Served.Root, list == "index" ? Const.FILE_VERSION : list);
        File.Delete(file);
        if (instead is not null)
            File.WriteAllText(file, instead);
        StartWithNginx();

        Game.AwaitWork(Loader.InitRemote);
        Assert.Equal(1, ResourceGroup.listverid);

        // Publishing again puts the lost or spoilt list back under the same version, so only the
        // retry can make the difference.
        Served.Publish(2);
        Game.Restart().AwaitWork(Loader.InitRemote);
        Assert.Equal(ResState_UseRemote, Record("Notes/new.bytes")!.state);
    }

    [Fact]
    public void An_update_of_the_game_adds_its_files_and_keeps_the_downloads_of_every_group()
    {
        Served.With("Notes/new.bytes", "new").Publish(1);
        var nginx = StartWithNginx();
        // This load downloads the note, the single request that the test allows.
        Note("new");

        Shipped.With("Tables/Added.txt", "added").Publish(5);
        Game.Restart();

        Assert.Equal("added", Loader.LoadText("Tables/Added"));
        // The two files are the shipped note and the downloaded one, so the higher version has not
        // swept away the download.
        Assert.StartsWith("Ver:5|FileCount:2\n", File.ReadAllText(GroupCopy));
        Assert.Equal("new", Note("new"));
        Assert.Single(nginx.Requests());
    }

    /// <summary>
    /// The copies have too few fields, a size that is no number, a listed size that is no number,
    /// and a higher version without files. The shipped list, version 1 with one file, is used in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData("Ver:1|FileCount:1\nNotes/x|hash|3\n")]
    [InlineData("Ver:1|FileCount:1\nNotes/x|hash|big|2\n")]
    [InlineData("Ver:1|FileCount:1\nNotes/x|hash|3|2|listed|big\n")]
    [InlineData("Ver:7|FileCount:0\n")]
    public void A_damaged_group_copy_is_passed_over_and_left_as_it_is(string copy)
    {
        Start();
        File.WriteAllText(GroupCopy, copy);

        Game.Restart();

        Assert.Equal((1, 1), (ResourceGroup.listverid, ResourceGroup.listfiles.Count));
        Assert.Equal("shipped", Note("shipped"));
        Assert.Equal(copy, File.ReadAllText(GroupCopy));
    }

    [Fact]
    public void A_damaged_index_copy_is_replaced_whole()
    {
        Start();
        var index = Path.Combine(Store.cacheurl, "vercache.ver.txt");
        var sound = File.ReadAllText(index);
        File.WriteAllText(index, "Ver:x");
        // The open reader tells replacing from rewriting: it still reads the old text because a
        // new file took the name, whereas writing into the old file would have changed what it
        // sees.
        using var reader = new StreamReader(File.Open(index, FileMode.Open, FileAccess.Read, FileShare.Delete));

        Game.Restart();

        Assert.Equal(sound, File.ReadAllText(index));
        Assert.Equal("Ver:x", reader.ReadToEnd());
    }

    [Fact]
    public void Without_shipped_content_the_game_starts_and_every_load_answers_null()
    {
        using var game = TestGame.Bare(new GameSetup { ContentFolder = Scratch["absent"] });
        game.Await(ResourceManager.Instance.BeginInit);

        // Three entries show that each callback was called even though there was nothing to load.
        // A callback left out would keep its caller waiting.
        List<object?> answers = [];
        Loader.LoadAudio("a", answers.Add);
        Loader.LoadNote("Notes/a", answers.Add);
        Loader.LoadTexture("a", answers.Add);

        Assert.Equal([null, null, null], answers);
    }

    [Fact]
    public void A_name_that_climbs_is_neither_read_nor_written_nor_listed()
    {
        // The files that the climbing names lead to do exist, here and on the server, so a null
        // answer comes from the name and not from a missing file.
        Scratch.Write("secret", ContentTree.Enciphered("secret"));
        File.AppendAllText(Path.Combine(Shipped.Root, Const.RES_GROUP_CONFIG + ".ver.txt"), "../../secret|hash|16\n");
        // Version 2 is newer than the shipped one, so the game fetches this list and has to deal
        // with the added line.
        File.AppendAllText(Path.Combine(Served.Publish(2).Root, "resources.ver.txt"), "../../android/evil|hash|4\n");
        Scratch.Write("www/android/evil", "evil");
        var nginx = StartWithNginx();
        Game.AwaitWork(Loader.InitRemote);

        Assert.Null(Bytes(Const.RES_GROUP_CONFIG, "../../secret"));
        Assert.Null(Bytes(Const.RES_GROUP_RES, "../../android/evil"));
        Assert.Null(Note("../../../elsewhere/x"));
        Assert.Null(Record("Notes/../../../elsewhere/x.bytes"));
        // The path leads from the cache folder to a file that exists outside it.
        Assert.Null(Store.LoadFromCacheDirect(Path.GetRelativePath(Store.cacheurl, Scratch["secret"])));
        Assert.False(Store.SaveToCache(Scratch["written"], [1]));
        // Only lists were asked for, so the climbing name did not even cause a request.
        Assert.All(nginx.Requests(), request => Assert.Contains(".ver.txt", request));

        byte[]? Bytes(string group, string path) =>
            Answer<byte[]?>(answer => Store.LoadAssetByteAsync(group, path, "", (bytes, _) => answer(bytes), onProgress: null));
    }
}
