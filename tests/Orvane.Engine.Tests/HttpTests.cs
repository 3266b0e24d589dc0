/*
 * Runs HttpRequest against a local server that gives prepared answers in turn and notes the Range
 * and If-Range headers it was sent. A download is continued from two files: song.temp holds the
 * bytes so far, and song.temp.validator the ETag of the version they came from. Finish steps the
 * host until a request is done, as requests complete while frames go by.
 */
namespace Orvane.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    /// <summary>
    /// Three bytes are there, so the request asks from 3 on. A 206 from 3 is appended, and a 200
    /// replaces the file even when it is shorter. An answer cut off after "d" fails but keeps that
    /// byte for the next try. A range from 1 or the body of a 404 must not reach the file.
    /// </summary>
    [Theory]
    [InlineData("206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 3-5/6\r\nContent-Length: 3\r\n\r\ndef", true, "abcdef")]
    [InlineData("200 OK\r\nContent-Length: 6\r\n\r\nUVWXYZ", true, "UVWXYZ")]
    [InlineData("200 OK\r\nTransfer-Encoding: chunked\r\n\r\n1\r\nZ\r\n0\r\n\r\n", true, "Z")]
    [InlineData("206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 3-5/6\r\nContent-Length: 3\r\n\r\nd", false, "abcd")]
    [InlineData("206 Partial Content\r\nETag: \"1\"\r\nContent-Range: bytes 1-5/6\r\nContent-Length: 5\r\n\r\nbcdef", false, "abc")]
    [InlineData("404 Not Found\r\nContent-Length: 4\r\n\r\nnope", false, "abc")]
    public void A_resumed_download_holds_only_bytes_of_the_file_in_their_place(string answer, bool succeeds, string file)
    {
        using var server = new ScriptedServer(new ScriptedServer.Answer($"HTTP/1.1 {answer}"));
        Scratch.Write("song.temp.validator", "\"1\"");

        var request = Finish(HttpRequest.Get(server.Address, new FileDownloadHandler(Scratch.Write("song.temp", "abc"))));

        Assert.Equal(["bytes=3-"], server.Ranges);
        Assert.Equal(["\"1\""], server.IfRanges);
        Assert.Equal((succeeds, int.Parse(answer[..3])), (request.Succeeded, request.StatusCode));
        Assert.Equal(file, File.ReadAllText(Scratch["song.temp"]));
    }

    /// <summary>
    /// Without a quoted ETag nothing ties the kept bytes to a version, so the request asks from 0,
    /// sends no If-Range and overwrites "abc".
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a version")]
    public void A_download_that_cannot_name_the_version_it_continues_starts_again(string? validator)
    {
        using var server = new ScriptedServer(new ScriptedServer.Answer(
            "HTTP/1.1 206 Partial Content\r\nContent-Range: bytes 0-5/6\r\nContent-Length: 6\r\n\r\nUVWXYZ"));
        if (validator is not null)
            Scratch.Write("song.temp.validator", validator);

        var request = Finish(HttpRequest.Get(server.Address, new FileDownloadHandler(Scratch.Write("song.temp", "abc"))));

        Assert.True(request.Succeeded);
        Assert.Equal(["bytes=0-"], server.Ranges);
        Assert.Empty(server.IfRanges);
        Assert.Equal("UVWXYZ", File.ReadAllText(Scratch["song.temp"]));
    }

    /// <summary>
    /// Appending here would give "abcXYZ", a mix of two versions. A missing ETag counts as a
    /// different one. The same request then asks again from 0 without If-Range, which is why two
    /// ranges but one If-Range are noted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ETag: \"2\"\r\n")]
    public void The_rest_of_another_version_is_dropped_with_the_bytes_kept_and_the_file_fetched_whole(string validator)
    {
        using var server = new ScriptedServer(
            new ScriptedServer.Answer($"HTTP/1.1 206 Partial Content\r\n{validator}Content-Range: bytes 3-5/6\r\nContent-Length: 3\r\n\r\nXYZ"),
            ScriptedServer.Ok("UVWXYZ", eTag: "2"));
        Scratch.Write("song.temp.validator", "\"1\"");

        var request = Finish(HttpRequest.Get(server.Address, new FileDownloadHandler(Scratch.Write("song.temp", "abc"))));

        Assert.True(request.Succeeded);
        Assert.Equal(["bytes=3-", "bytes=0-"], server.Ranges);
        Assert.Equal(["\"1\""], server.IfRanges);
        Assert.Equal("UVWXYZ", File.ReadAllText(Scratch["song.temp"]));
        Assert.Equal("\"2\"", File.ReadAllText(Scratch["song.temp.validator"]));
    }

    [Fact]
    public void A_stalled_request_shows_its_progress_until_it_is_aborted_or_times_out()
    {
        // One byte of a stated four makes the progress exactly 0.25. There are two such answers,
        // one for the abort and one for the timeout.
        var stall = ScriptedServer.Ok("a", statedLength: 4) with { Stalls = true };
        using var server = new ScriptedServer(stall, stall);

        var aborted = HttpRequest.Get(server.Address);
        StepUntil(() => aborted.Progress == 0.25f);
        Assert.False(aborted.IsDone);
        aborted.Abort();

        Assert.Equal("Request aborted", aborted.Error);
        Assert.Empty(aborted.Data);
        Assert.Equal("Request timeout", Finish(HttpRequest.Get(server.Address, timeout: 0.5f)).Error);
    }

    [Fact]
    public void Bodies_come_whole_from_servers_and_files_and_every_fault_is_an_error()
    {
        string text = string.Concat(Enumerable.Range(0, 100_000));
        using var server = new ScriptedServer(ScriptedServer.Ok(text), ScriptedServer.Ok(text));
        string file = Scratch.Write("100% a #file", "\uFEFF" + text);

        Assert.All([server.Address, file, "file://" + file], url => Assert.Equal(text, Finish(HttpRequest.Get(url)).Text));
        // This uses the server's second answer. The target lies under a file as if that were a
        // folder, so it cannot be created.
        Assert.NotNull(Finish(HttpRequest.Get(server.Address, new FileDownloadHandler(Path.Combine(file, "under")))).Error);
        string[] faulty = ["http://127.0.0.1:1/", "no address", "", Scratch["missing"]];
        Assert.All(faulty, url => Assert.NotNull(Finish(HttpRequest.Get(url)).Error));
    }

    private HttpRequest Finish(HttpRequest request)
    {
        StepUntil(() => request.IsDone);
        return request;
    }
}
