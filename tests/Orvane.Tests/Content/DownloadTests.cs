using System.Text;

namespace Orvane.Tests.Content;

public sealed class DownloadTests : ContentTest
{
    private const string Song = "Songs/far.mp3";

    private static string TempFile => Cached(Song) + ".temp";

    [Fact]
    public void A_download_cut_off_by_quitting_resumes_from_nginx_and_ends_byte_for_byte()
    {
        var bytes = new byte[300_000];
        new Random(1).NextBytes(bytes);
        Served.With(Song, bytes).Publish(1);
        var nginx = StartWithNginx(bytesPerSecond: 100_000);

        Loader.LoadAudio(Song, _ => Assert.Fail("The first attempt should not get to its end."));
        Game.RunUntil(() => Loader.GetProgress(Song) > 0).Restart();
        var kept = new FileInfo(TempFile).Length;
        Assert.InRange(kept, 1, bytes.Length - 1);
        Assert.False(File.Exists(Cached(Song)));

        List<float> progress = [];
        Assert.Null(Download(progress.Add));

        Assert.Equal(bytes, File.ReadAllBytes(Cached(Song)));
        Assert.False(File.Exists(TempFile));
        Assert.Equal((bytes.Length, Shell.Sha1(bytes)), (Record(Song)!.size, Record(Song)!.hash));
        Assert.Contains($"/android/resources/{StoredPath.Of(Song)} bytes={kept}- 206", nginx.Requests());
        Assert.InRange(progress.First(value => value > 0), (float)kept / bytes.Length, 1);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void A_resumption_after_the_file_changed_on_nginx_fetches_the_new_file_whole()
    {
        var (before, after) = (new byte[300_000], new byte[200_000]);
        new Random(1).NextBytes(before);
        new Random(2).NextBytes(after);
        Served.With(Song, before).Publish(2);
        var nginx = StartWithNginx(bytesPerSecond: 100_000);
        Game.Await(Loader.InitRemote);
        Loader.LoadAudio(Song, _ => Assert.Fail("The first attempt should not get to its end."));
        Game.RunUntil(() => Loader.GetProgress(Song) > 0).Restart();
        var kept = new FileInfo(TempFile).Length;

        Served.With(Song, after).Publish(3);
        Game.Await(Loader.InitRemote);

        Assert.Null(Download());
        Assert.Equal(after, File.ReadAllBytes(Cached(Song)));
        Assert.Equal(
            ["bytes=0- 206", $"bytes={kept}- 200"],
            nginx.Requests().Where(request => request.Contains(StoredPath.Of(Song), StringComparison.Ordinal))
                .Select(request => request.Split(' ', 2)[1]));
    }

    [Fact]
    public void A_resumption_that_joins_two_versions_is_thrown_away_and_the_file_fetched_whole_once_more()
    {
        var (before, after) = ("0123456789", "abcdefghij");
        var server = StartListing(
            after,
            new($"HTTP/1.1 200 OK\r\nETag: \"1\"\r\nContent-Length: 10\r\nConnection: close\r\n\r\n{before[..5]}"),
            new($"HTTP/1.1 206 Partial Content\r\nContent-Range: bytes 5-9/10\r\nContent-Length: 5\r\n\r\n{after[5..]}"),
            ScriptedServer.Ok(after));

        Assert.NotNull(Download());
        Assert.Null(Download());

        Assert.Equal(after, File.ReadAllText(Cached(Song)));
        Assert.Equal(["bytes=0-", "bytes=5-", "bytes=0-"], server.Ranges);
        Assert.Equal(["\"1\""], server.IfRanges);
    }

    [Fact]
    public void A_file_that_is_twice_not_what_its_group_lists_fails_and_is_not_kept()
    {
        var server = StartListing("listed", ScriptedServer.Ok("served"), ScriptedServer.Ok("served"), ScriptedServer.Ok("served"));

        Assert.Contains("but is listed as 6 bytes", Download());

        Assert.Equal(["bytes=0-", "bytes=0-"], server.Ranges);
        Assert.False(File.Exists(Cached(Song)) || File.Exists(TempFile));
        Assert.Equal(ResState.ResState_UseRemote, Record(Song)!.state);
        Assert.Contains(Game.LogLines, line => line.EndsWith("a second time; the download has failed.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_listed_without_a_hash_is_held_to_its_listed_size()
    {
        StartListingAs("|6", ScriptedServer.Ok("longer!"), ScriptedServer.Ok("longer!"), ScriptedServer.Ok("listed"));

        Assert.EndsWith("but is listed as 6 bytes", Download());
        Assert.False(File.Exists(Cached(Song)));
        Assert.Null(Download());
        Assert.Equal("listed", File.ReadAllText(Cached(Song)));
    }

    [Fact]
    public void A_leftover_longer_than_the_file_fails_once_and_is_thrown_away()
    {
        var server = StartWith(new("HTTP/1.1 416 Range Not Satisfiable\r\nContent-Length: 0\r\n\r\n"), ScriptedServer.Ok("whole"));
        ResUtils.SafeWriteAllText(TempFile, "left by a longer version");
        ResUtils.SafeWriteAllText(TempFile + ".validator", "\"1\"");

        Assert.Contains("HTTP/1.1 416 Range", Download());
        Assert.Null(Download());
        Assert.Equal("whole", File.ReadAllText(Cached(Song)));
        Assert.Equal(["bytes=24-", "bytes=0-"], server.Ranges);
    }

    [Fact]
    public void A_leftover_that_names_no_version_is_thrown_away_and_the_file_fetched_whole()
    {
        Served.With(Song, "whole"u8.ToArray()).Publish(1);
        var nginx = StartWithNginx();
        ResUtils.SafeWriteAllText(TempFile, "wh");

        Assert.Null(Download());
        Assert.Equal("whole", File.ReadAllText(Cached(Song)));
        Assert.EndsWith(" bytes=0- 206", Assert.Single(nginx.Requests()));
    }

    [Fact]
    public void A_missing_file_fails_and_its_error_page_is_not_kept()
    {
        StartWithNginx();

        Assert.Contains("404", Download());
        Assert.False(File.Exists(TempFile) || File.Exists(Cached(Song)));
        Assert.Equal((ResState.ResState_UseRemote, true), (Record(Song)!.state, Record(Song)!.needupdate));
        Assert.DoesNotContain("Songs", File.ReadAllText(Path.Combine(Store.cacheurl, "resources.ver.txt")));
    }

    [Fact]
    public void A_short_body_fails_and_a_whole_answer_to_its_resumption_starts_the_file_again()
    {
        var server = StartWith(ScriptedServer.Ok("old", statedLength: 9, eTag: "1"), ScriptedServer.Ok("new whole"));

        Assert.NotNull(Download());
        Assert.False(File.Exists(Cached(Song)));

        Assert.Null(Download());
        Assert.Equal("new whole", File.ReadAllText(Cached(Song)));
        Assert.Equal(["bytes=0-", "bytes=3-"], server.Ranges);
    }

    [Fact]
    public void An_empty_body_fails()
    {
        var server = StartWith(ScriptedServer.Ok(""));

        Assert.Equal($"下载size==0{server.Address}/android/resources/{StoredPath.Of(Song)}", Download());
        Assert.False(Loader.CheckFileExist(Song));
    }

    [Theory]
    [InlineData("", "bytes=0-")]
    [InlineData("HTTP/1.1 200 OK\r\nETag: \"1\"\r\nContent-Length: 9\r\n\r\na", "bytes=1-")]
    public void A_transfer_that_stalls_is_given_up_after_three_tries_even_while_the_game_is_paused(string sent, string lastRange)
    {
        var server = StartWith([.. Enumerable.Repeat(new ScriptedServer.Answer(sent, Stalls: true), 4)]);
        Time.Scale = 0;

        Assert.NotNull(Download());
        Assert.Equal(["bytes=0-", lastRange, lastRange], server.Ranges);
    }

    [Fact]
    public void A_stalled_transfer_goes_on_where_it_stopped()
    {
        StartWith(
            ScriptedServer.Ok("abc", statedLength: 5, eTag: "1") with { Stalls = true },
            new("HTTP/1.1 206 Partial Content\r\nContent-Range: bytes 3-4/5\r\nContent-Length: 2\r\n\r\nde"));

        Assert.Null(Download());
        Assert.Equal("abcde", File.ReadAllText(Cached(Song)));
    }

    [Fact]
    public void Five_transfers_run_at_once_and_one_is_handed_on_each_frame()
    {
        Start();
        List<(string Tag, long Frame)> answers = [];
        foreach (var tag in "a b c d e f a".Split())
            Store.LoadFromStreamingAssets(tag, tag, (_, tag) => answers.Add((tag, Time.FrameCount)));

        Game.Host.Step();
        Assert.Equal((5, 1), (Store.runnerCount, Store.taskCount));

        var start = Time.FrameCount;
        Game.Await(Loader.WaitforFinish);
        Assert.Equal("a1 a1 b2 c3 d4 e5 f6", string.Join(' ', answers.Select(answer => $"{answer.Tag}{answer.Frame - start}")));
    }

    [Fact]
    public void A_cached_file_that_cannot_be_read_is_a_failed_load_until_it_can()
    {
        Start();
        var file = Path.Combine(Store.cacheurl, "held");
        File.WriteAllText(file, "kept");

        using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(ReadCached("held"));
        Assert.Contains(Game.LogLines, line => line.StartsWith("held cannot be read from the cache", StringComparison.Ordinal));

        Assert.Equal("kept"u8, ReadCached("held")!);
    }

    private byte[]? ReadCached(string path) =>
        Answer<byte[]?>(answer => Store.LoadBytesFromCache(path, "", (bytes, _) => answer(bytes)));

    /// <summary>Starts with a server whose catalogue lists the song as <paramref name="listed"/>, and compares with it.</summary>
    private ScriptedServer StartListing(string listed, params ScriptedServer.Answer[] answers)
    {
        var bytes = Encoding.UTF8.GetBytes(listed);
        return StartListingAs($"{VersionFile.Hash(bytes)}|{bytes.Length}", answers);
    }

    /// <param name="listing">The hash and the size, as the server's group file gives them.</param>
    private ScriptedServer StartListingAs(string listing, params ScriptedServer.Answer[] answers)
    {
        var server = StartWith(
        [
            ScriptedServer.Ok($"Ver:2\n{Const.RES_GROUP_RES}|-|1\n"),
            ScriptedServer.Ok($"Ver:2|FileCount:1\n{StoredPath.Of(Song)}|{listing}\n"),
            .. answers,
        ]);
        Game.Await(Loader.InitRemote);
        return server;
    }

    private ScriptedServer StartWith(params ScriptedServer.Answer[] answers)
    {
        var server = Own(new ScriptedServer(answers));
        Start(server.Address);
        return server;
    }

    /// <returns>The error, if any.</returns>
    private string? Download(Action<float>? onProgress = null) =>
        Answer<string?>(answer =>
            Store.Download(Const.RES_GROUP_RES, StoredPath.Of(Song), (_, error) => answer(error), onProgress));
}
