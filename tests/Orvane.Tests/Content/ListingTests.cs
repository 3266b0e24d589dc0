namespace Orvane.Tests.Content;

/// <summary>Every finished download is held to what its group's list gives, whatever became of an earlier copy.</summary>
public sealed class ListingTests : ContentTest
{
    private const string Far = "Notes/far.bytes";
    private const string Kept = "Notes/kept.bytes";

    private static string GroupCopy => Path.Combine(Store.cacheurl, "resources.ver.txt");

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_changed_file_whose_copy_is_lost_is_only_kept_as_listed_however_the_server_resumes(bool sendsETag, bool damaged)
    {
        Served.With(Far, "first").Publish(2);
        var server = StartWithLax(sendsETag);
        Game.AwaitWork(Loader.InitRemote);
        Assert.Equal("first", Note("far"));

        var listed = ContentTree.Enciphered("second");
        Served.With(Far, listed).Publish(3);
        Game.AwaitWork(Loader.InitRemote);
        Lose(damaged);
        Game.Restart();
        Assert.Null(Note("far"));

        // A download is cut off in each of its tries, and the server's file changes before it resumes. This run does not
        // compare again.
        server.CutNextAfter(10, 0, 0);
        Assert.Null(Note("far"));
        Served.With(Far, "third, and longer").Publish(4);
        server.Requests.Clear();

        Assert.Null(Note("far"));
        Assert.Equal(damaged ? "damaged" : null, File.Exists(Cached(Far)) ? File.ReadAllText(Cached(Far)) : null);
        // The rest of another version is not taken, but the whole of it is asked for at once.
        string[] resumed = sendsETag ? [$"bytes=10- \"{VersionFile.Hash(listed)}\" 206"] : [];
        Assert.Equal([.. resumed, "bytes=0- - 206", "bytes=0- - 206"], server.Requests);
        Assert.Contains(Game.LogLines, line => line.EndsWith("a second time; the download has failed.", StringComparison.Ordinal));

        // The copy that the stored catalogue names is still gone, which the next start finds once.
        Game.Restart().AwaitWork(Loader.InitRemote);
        Assert.Null(Note("far"));
        Assert.Equal("third, and longer", Note("far"));
    }

    [Fact]
    public void A_catalogue_stored_before_listings_were_kept_keeps_every_download_and_is_checked_from_the_next_comparison()
    {
        Served.With(Far, "far").With(Kept, "kept").Publish(2);
        var server = StartWithLax(sendsETag: true);
        Game.AwaitWork(Loader.InitRemote);
        Assert.Equal(("far", "kept"), (Note("far"), Note("kept")));

        // The form in which the catalogue was stored before: the server's file changed under the same version, as a
        // comparison found, and the copy was lost after.
        var (shipped, far, kept) = (Record("Notes/shipped.bytes")!, Record(Far)!, Record(Kept)!);
        File.WriteAllText(
            GroupCopy,
            $"Ver:2|FileCount:3\n{shipped.name}|{shipped.hash}|{shipped.size}|1\n"
            + $"{far.name}|{far.hash}|{far.size}|18\n{kept.name}|{kept.hash}|{kept.size}|2\n");
        Served.With(Far, "far, changed").Publish(2);
        File.Delete(Cached(Far));
        Game.Restart();
        server.Requests.Clear();

        Assert.Equal("kept", Note("kept"));
        Assert.Null(Note("far"));
        Assert.Empty(server.Requests);

        Game.AwaitWork(Loader.InitRemote);
        var listed = File.ReadAllBytes(Served.FileOf(Far));
        File.WriteAllText(Served.FileOf(Far), "not what the list gives");
        Assert.Null(Note("far"));
        Assert.False(File.Exists(Cached(Far)));

        File.WriteAllBytes(Served.FileOf(Far), listed);
        Assert.Equal("far, changed", Note("far"));
        Assert.Equal("kept", Note("kept"));
    }

    [Fact]
    public void An_old_line_of_a_file_that_was_only_on_the_server_keeps_its_listing_until_the_next_comparison()
    {
        Served.With(Far, "far").Publish(2);
        var server = StartWithLax(sendsETag: true);
        Game.AwaitWork(Loader.InitRemote);

        // The form in which the catalogue was stored before: the comparison listed the file, and it was not downloaded.
        var (shipped, far) = (Record("Notes/shipped.bytes")!, Record(Far)!);
        File.WriteAllText(
            GroupCopy,
            $"Ver:2|FileCount:2\n{shipped.name}|{shipped.hash}|{shipped.size}|1\n{far.name}|{far.hash}|{far.size}|19\n");
        var listed = File.ReadAllBytes(Served.FileOf(Far));
        File.WriteAllBytes(Served.FileOf(Far), ContentTree.Enciphered("not far"));
        Game.Restart();

        Assert.Null(Note("far"));
        Assert.False(File.Exists(Cached(Far)));
        File.WriteAllBytes(Served.FileOf(Far), listed);
        Assert.Equal("far", Note("far"));
        Assert.All(server.Requests, request => Assert.StartsWith("bytes=0- - ", request));
    }

    private void Lose(bool damaged)
    {
        File.Delete(Cached(Far));
        if (damaged)
            File.WriteAllText(Cached(Far), "damaged");
    }

    private LaxServer StartWithLax(bool sendsETag)
    {
        var server = Own(new LaxServer(Served.Root, sendsETag));
        Start(server.Address);
        return server;
    }
}
