/*
 * Checks how a download survives quitting, cut connections, stalls, changed files and wrong
 * answers, mostly by following one song, and how the store queues and reads local files. Tests
 * that need real range handling use nginx; the others use a scripted server, whose answers are
 * used up in order, one for each request. StartListing also gives the game a catalogue to hold the
 * song to, while StartWith leaves the song unlisted. Download then returns the error or null, and
 * the ranges that the server saw tell what was kept between tries.
 */
using System.Text;

namespace Orvane.Tests.Content;

public sealed class DownloadTests : ContentTest
{
    private const string Song = "Songs/far.mp3";

    /// <summary>
    /// The unfinished part lies beside the cached file, and a further file ending in .validator
    /// holds the ETag that it belongs to. Tests plant both to stand for an earlier run.
    /// </summary>
    private static string TempFile => Cached(Song) + ".temp";

    [Fact]
    public void A_download_cut_off_by_quitting_resumes_from_nginx_and_ends_byte_for_byte()
    {
        var bytes = new byte[300_000];
        new Random(1).NextBytes(bytes);
        Served.With(Song, bytes).Publish(1);
        // At this rate the 300,000 bytes take about three seconds, which leaves time to quit in
        // the middle.
        var nginx = StartWithNginx(bytesPerSecond: 100_000);

        Loader.LoadAudio(Song, _ => Assert.Fail("The first attempt should not get to its end."));
        Game.StepUntil(() => Loader.GetProgress(Song) > 0).Restart();
        var kept = new FileInfo(TempFile).Length;
        // The part must be neither empty nor complete, or the second download would not be a
        // resumption.
        Assert.InRange(kept, 1, bytes.Length - 1);
        Assert.False(File.Exists(Cached(Song)));

        List<float> progress = [];
        Assert.Null(Download(progress.Add));

        Assert.Equal(bytes, File.ReadAllBytes(Cached(Song)));
        Assert.False(File.Exists(TempFile));
        Assert.Equal((bytes.Length, Shell.Sha1(bytes)), (Record(Song)!.size, Record(Song)!.hash));
        // The second request starts at the first byte not yet held, and status 206 shows that
        // nginx sent just the rest.
        Assert.Contains($"/android/resources/{StoredPath.Of(Song)} bytes={kept}- 206", nginx.Requests());
        // Progress counts the kept part from the start: with 120,000 of 300,000 bytes held, the
        // first value above zero may not be below 0.4.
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
        Game.AwaitWork(Loader.InitRemote);
        Loader.LoadAudio(Song, _ => Assert.Fail("The first attempt should not get to its end."));
        Game.StepUntil(() => Loader.GetProgress(Song) > 0).Restart();
        var kept = new FileInfo(TempFile).Length;

        // The catalogue is fetched again after the change, so the game expects the new size and
        // hash while the old part still lies in the cache.
        Served.With(Song, after).Publish(3);
        Game.AwaitWork(Loader.InitRemote);

        Assert.Null(Download());
        Assert.Equal(after, File.ReadAllBytes(Cached(Song)));
        // The second request still asks for the rest, but the version it names is no longer the
        // one on the server, so nginx answers 200 with the whole file instead of 206.
        Assert.Equal(
            ["bytes=0- 206", $"bytes={kept}- 200"],
            nginx.Requests().Where(request => request.Contains(StoredPath.Of(Song), StringComparison.Ordinal))
                .Select(request => request.Split(' ', 2)[1]));
    }

    [Fact]
    public void A_resumption_that_joins_two_versions_is_thrown_away_and_the_file_fetched_whole_once_more()
    {
        // Both versions have ten characters and the server gives both the same ETag. The joined
        // file, 01234fghij, therefore has the right size, and its hash alone betrays it.
        var (before, after) = ("0123456789", "abcdefghij");
        var server = StartListing(
            after,
            new($"HTTP/1.1 200 OK\r\nETag: \"1\"\r\nContent-Length: 10\r\nConnection: close\r\n\r\n{before[..5]}"),
            new($"HTTP/1.1 206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 5-9/10\r\nContent-Length: 5\r\n\r\n{after[5..]}"),
            ScriptedServer.Ok(after));

        Assert.Null(Download());

        Assert.Equal(after, File.ReadAllText(Cached(Song)));
        Assert.Equal(["bytes=0-", "bytes=5-", "bytes=0-"], server.Ranges);
        // The one request that resumes carries the ETag; the two that start from 0 have no version
        // to name.
        Assert.Equal(["\"1\""], server.IfRanges);
    }

    [Theory]
    [InlineData("Content-Length: 18\r\n", "would come as 18 bytes")]
    [InlineData("Transfer-Encoding: chunked\r\n", "ran past 6 bytes")]
    [InlineData("", "ran past 6 bytes")]
    public void An_answer_longer_than_its_listing_is_refused_at_its_head_or_cut_off_where_it_runs_past(string length, string fault)
    {
        const string Body = "far more than listed";
        // A chunk begins with its length in hexadecimal, here 14 for 20 characters. In the other
        // cases the body is cut to the 18 bytes that the first one states.
        var sent = length.StartsWith("Transfer", StringComparison.Ordinal) ? $"{Body.Length:x}\r\n{Body}\r\n0\r\n\r\n" : Body[..18];
        var answer = new ScriptedServer.Answer($"HTTP/1.1 200 OK\r\nConnection: close\r\n{length}\r\n{sent}");
        // The refused answer stands twice because a download makes a second try by itself. The
        // third answer is left for the next Download.
        var server = StartListing("listed", answer, answer, ScriptedServer.Ok("listed"));

        // A stated length gives the excess away before any of the body is read. Chunked or without
        // a length, the excess shows once more than 6 bytes have come.
        Assert.Contains($"{fault}, but is listed as 6 bytes", Download());
        Assert.False(File.Exists(Cached(Song)) || File.Exists(TempFile));
        Assert.Equal(["bytes=0-", "bytes=0-"], server.Ranges);

        Assert.Null(Download());
        Assert.Equal("listed", File.ReadAllText(Cached(Song)));
    }

    [Fact]
    public void The_rest_of_a_file_whose_whole_is_not_its_listed_size_is_refused_at_its_head()
    {
        var server = StartListing(
            "listed",
            new("HTTP/1.1 206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 3-9/10\r\nConnection: close\r\n\r\nted, no"),
            ScriptedServer.Ok("listed"));
        ResUtils.SafeWriteAllText(TempFile, "lis");
        ResUtils.SafeWriteAllText(TempFile + ".validator", "\"1\"");

        // The refused rest does not fail the download: the leftover is dropped and the whole is
        // fetched within the same call.
        Assert.Null(Download());
        Assert.Equal("listed", File.ReadAllText(Cached(Song)));
        Assert.Equal(["bytes=3-", "bytes=0-"], server.Ranges);
        Assert.Contains(Game.LogLines, line => line.Contains("would come as 10 bytes", StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_that_is_twice_not_what_its_group_lists_fails_and_is_not_kept()
    {
        // Both words have six letters, so it is the hash that refuses the file. The third answer
        // is never asked for, which shows that there are just two tries.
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
        // The hash is left empty before the bar, so the size is the one thing to check: "longer!"
        // has 7 bytes and is refused twice, using up the first two answers.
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
        // These are 24 bytes, so the request starts at 24, past the end of the five-byte file, and
        // the server cannot satisfy it.
        ResUtils.SafeWriteAllText(TempFile, "left by a longer version");
        ResUtils.SafeWriteAllText(TempFile + ".validator", "\"1\"");

        Assert.Contains("HTTP/1.1 416 Range", Download());
        // The failure has removed the leftover, so this call starts from 0 and succeeds.
        Assert.Null(Download());
        Assert.Equal("whole", File.ReadAllText(Cached(Song)));
        Assert.Equal(["bytes=24-", "bytes=0-"], server.Ranges);
    }

    [Fact]
    public void A_leftover_that_names_no_version_is_thrown_away_and_the_file_fetched_whole()
    {
        Served.With(Song, "whole"u8.ToArray()).Publish(1);
        var nginx = StartWithNginx();
        // The two bytes would even fit the file, but with no validator beside them nothing tells
        // which version they came from.
        ResUtils.SafeWriteAllText(TempFile, "wh");

        Assert.Null(Download());
        Assert.Equal("whole", File.ReadAllText(Cached(Song)));
        Assert.EndsWith(" bytes=0- 206", Assert.Single(nginx.Requests()));
    }

    [Fact]
    public void A_missing_file_fails_and_its_error_page_is_not_kept()
    {
        // The song was never published to the served tree, so nginx answers with its own error
        // page.
        StartWithNginx();

        Assert.Contains("404", Download());
        Assert.False(File.Exists(TempFile) || File.Exists(Cached(Song)));
        Assert.Equal((ResState.ResState_UseRemote, true), (Record(Song)!.state, Record(Song)!.needupdate));
        // The saved list must not name the song either, or a later start could take it for a
        // cached file.
        Assert.DoesNotContain("Songs", File.ReadAllText(Path.Combine(Store.cacheurl, "resources.ver.txt")));
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, "was cut off 3 times")]
    public void A_connection_cut_in_the_middle_is_tried_again_from_where_it_stopped_three_times_in_all(int cuts, string? fault)
    {
        // Each answer states the full rest but sends three bytes of it: 9 stated and abc sent,
        // then 6 and def. The third sends either all of ghi, which completes the file, or just g,
        // which is the third cut.
        ScriptedServer.Answer[] answers =
        [
            new("HTTP/1.1 200 OK\r\nETag: \"1\"\r\nContent-Length: 9\r\nConnection: close\r\n\r\nabc"),
            new("HTTP/1.1 206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 3-8/9\r\nContent-Length: 6\r\n\r\ndef"),
            new($"HTTP/1.1 206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 6-8/9\r\nContent-Length: 3\r\n\r\n{(cuts == 3 ? "g" : "ghi")}"),
        ];
        var server = StartWith(answers);

        Assert.Equal(fault is null, Download() is null);

        Assert.Equal(["bytes=0-", "bytes=3-", "bytes=6-"], server.Ranges);
        Assert.Equal(fault is null ? "abcdefghi" : null, File.Exists(Cached(Song)) ? File.ReadAllText(Cached(Song)) : null);
        var warnings = Game.Platform.LogLines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message).ToList();
        // Two cuts are logged as ones to try again, in both cases. The third ends the download and
        // is worded differently, so it is counted apart.
        Assert.Equal(2, warnings.Count(line => line.Contains(" was cut off (", StringComparison.Ordinal)));
        Assert.Equal(fault is null ? 0 : 1, warnings.Count(line => fault is not null && line.Contains(fault, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_server_that_thinks_for_longer_than_the_stepped_clock_runs_is_waited_for_in_wall_time()
    {
        // A stepped game can run through many frames in a moment, so a time limit counted on its
        // clock would end long before these three real seconds.
        StartWith(ScriptedServer.Ok("slow", eTag: "1") with { Delay = TimeSpan.FromSeconds(3) });

        Assert.Null(Download());
        Assert.Equal("slow", File.ReadAllText(Cached(Song)));
    }

    [Fact]
    public void An_empty_body_fails()
    {
        var server = StartWith(ScriptedServer.Ok(""));

        // The message runs straight into the address, with nothing between them.
        Assert.Equal($"下载size==0{server.Address}/android/resources/{StoredPath.Of(Song)}", Download());
        Assert.False(Loader.CheckFileExist(Song));
    }

    [Theory]
    [InlineData("", "bytes=0-")]
    [InlineData("HTTP/1.1 200 OK\r\nETag: \"1\"\r\nContent-Length: 9\r\n\r\na", "bytes=1-")]
    public void A_transfer_that_stalls_is_given_up_after_three_tries_even_while_the_game_is_paused(string sent, string lastRange)
    {
        // There are four answers for three tries, so a fourth try would find one and show up in
        // the ranges.
        var server = StartWith([.. Enumerable.Repeat(new ScriptedServer.Answer(sent, Stalls: true), 4)]);
        // The paused clock stands still, so giving up must not depend on game time.
        Time.Scale = 0;

        Assert.NotNull(Download());
        // With nothing sent, each try starts from 0. With one byte sent, the next asks from 1, but
        // is again answered 200 from the start, so the part is still one byte long and the last
        // range is the same.
        Assert.Equal(["bytes=0-", lastRange, lastRange], server.Ranges);
    }

    [Fact]
    public void A_stalled_transfer_goes_on_where_it_stopped()
    {
        StartWith(
            ScriptedServer.Ok("abc", statedLength: 5, eTag: "1") with { Stalls = true },
            new("HTTP/1.1 206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 3-4/5\r\nContent-Length: 2\r\n\r\nde"));

        Assert.Null(Download());
        Assert.Equal("abcde", File.ReadAllText(Cached(Song)));
    }

    [Fact]
    public void Five_transfers_run_at_once_and_one_is_handed_on_each_frame()
    {
        Start();
        List<(string Tag, long Frame)> answers = [];
        // There are seven loads but six paths, since a comes twice. The second a joins the first
        // instead of taking a place, so after one step five run and one waits.
        foreach (var tag in "a b c d e f a".Split())
            Store.LoadFromStreamingAssets(tag, tag, (_, tag) => answers.Add((tag, Time.FrameCount)));

        Game.Host.Step();
        Assert.Equal((5, 1), (Store.runnerCount, Store.taskCount));

        var start = Time.FrameCount;
        Game.Await(Loader.WaitforFinish);
        // The number is the count of frames since the step above. Both callers of a are answered
        // in the same frame, then one path follows in each later frame.
        Assert.Equal("a1 a1 b2 c3 d4 e5 f6", string.Join(' ', answers.Select(answer => $"{answer.Tag}{answer.Frame - start}")));
    }

    [Fact]
    public void A_cached_file_that_cannot_be_read_is_a_failed_load_until_it_can()
    {
        Start();
        var file = Path.Combine(Store.cacheurl, "held");
        File.WriteAllText(file, "kept");

        // The stream shares the file with nobody, so the store cannot open it. It is closed right
        // after this one assertion, and the read below succeeds.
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
        // The catalogue is made from the listed text and not from the answers, so a test can serve
        // something else than it lists.
        var bytes = Encoding.UTF8.GetBytes(listed);
        return StartListingAs($"{VersionFile.Hash(bytes)}|{bytes.Length}", answers);
    }

    /// <param name="listing">The hash and the size, as the server's group file gives them.</param>
    private ScriptedServer StartListingAs(string listing, params ScriptedServer.Answer[] answers)
    {
        // InitRemote takes the first two answers, the index and then the group's list, so it has
        // to run before the first download. Version 2 is above the shipped version 1.
        var server = StartWith(
        [
            ScriptedServer.Ok($"Ver:2\n{Const.RES_GROUP_RES}|-|1\n"),
            ScriptedServer.Ok($"Ver:2|FileCount:1\n{StoredPath.Of(Song)}|{listing}\n"),
            .. answers,
        ]);
        Game.AwaitWork(Loader.InitRemote);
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
