using System.Diagnostics;
using System.Net;
using System.Runtime.ExceptionServices;

namespace Orvane.Engine;

/// <summary>
/// One GET, sent with <see cref="Get"/>. Its state changes only on the main thread, at the start of a frame, so a
/// routine or an update can simply watch <see cref="IsDone"/>.
/// </summary>
public sealed class HttpRequest
{
    private const string FileScheme = "file://";

    private readonly HttpTransfer? transfer;
    private readonly double deadline;
    private double now;
    private double lastNews;
    private long lastNewsOnTheWall = Stopwatch.GetTimestamp();
    private Task? completing;

    internal HttpRequest(string url, DownloadHandler handler, HttpTransfer? transfer, double now, double timeout) =>
        (Url, Handler, this.transfer, this.now, lastNews, deadline) = (url, handler, transfer, now, now, now + timeout);

    public string Url { get; }

    public DownloadHandler Handler { get; }

    public bool IsDone { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed: "HTTP/1.1 404 Not Found" for a status, else the fault of the network or the disk.</summary>
    public string? Error { get; private set; }

    /// <summary>0 until a server has answered.</summary>
    public int StatusCode { get; private set; }

    public float Progress => Succeeded ? 1 : Handler.GetProgress();

    public byte[] Data => Handler.GetData();

    /// <summary>
    /// The seconds since it was sent or last heard from, by the app's real time or by the wall clock, whichever is less. A
    /// stepped clock runs ahead of a server, and a clock that stood still in the background heard nothing meanwhile.
    /// While the body that has come is being completed, the server has nothing more to say.
    /// </summary>
    public double Silence =>
        completing is null ? Math.Min(now - lastNews, Stopwatch.GetElapsedTime(lastNewsOnTheWall).TotalSeconds) : 0;

    public string Text => Handler.GetText() ?? "";

    internal bool IsWaiting => !IsDone && (completing is null ? transfer is { HasNews: false } : !completing.IsCompleted);

    /// <summary>Sends a request. A "file://" address or an absolute path is read from disk, by the next frame.</summary>
    /// <param name="handler">Where the body goes; into memory by default.</param>
    /// <param name="timeout">The seconds of real time after which it fails.</param>
    public static HttpRequest Get(string url, DownloadHandler? handler = null, float timeout = float.PositiveInfinity) =>
        App.Current.Http.Send(url, handler ?? new BufferDownloadHandler(), timeout);

    /// <summary>Ends a running request as failed.</summary>
    public void Abort() => Finish("Request aborted");

    internal static string? LocalPath(string url) =>
        url.StartsWith(FileScheme, StringComparison.Ordinal) ? url[FileScheme.Length..]
        : Path.IsPathFullyQualified(url) ? url : null;

    internal void Update(double realTime)
    {
        now = realTime;
        if (completing is { IsCompleted: true })
            Finish(Failure(completing));

        try
        {
            if (transfer is null && completing is null)
                ReadFile();
            TakeNews(realTime);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Finish(error.Message);
        }

        // The server has said all by the time that the body is being completed.
        if (realTime >= deadline && completing is null)
            Finish("Request timeout");
    }

    private void TakeNews(double realTime)
    {
        for (int taken = 0; taken < HttpTransfer.MostWaiting && !IsDone && completing is null; taken++)
        {
            if (transfer?.Take() is not { } message)
                return;

            (lastNews, lastNewsOnTheWall) = (realTime, Stopwatch.GetTimestamp());
            Receive(message);
        }
    }

    private void ReadFile()
    {
        byte[] data = File.ReadAllBytes(LocalPath(Url)!);
        Receive(new HttpTransfer.Head((int)HttpStatusCode.OK, data.Length));
        Receive(new HttpTransfer.Chunk(data));
        Receive(new HttpTransfer.End(null));
    }

    private void Receive(HttpTransfer.Message message)
    {
        switch (message)
        {
            case HttpTransfer.Head head:
                Begin(head);
                break;
            case HttpTransfer.Chunk chunk:
                Handler.ReceiveData(chunk.Data);
                break;
            case HttpTransfer.End { Error: null } when Handler.CompletesOffThread:
                completing = Task.Run(Handler.CompleteContent);
                break;
            case HttpTransfer.End end:
                if (end.Error is null)
                    Handler.CompleteContent();
                Finish(end.Error);
                break;
        }
    }

    private void Begin(HttpTransfer.Head head)
    {
        StatusCode = head.StatusCode;
        if (StatusCode >= (int)HttpStatusCode.MultipleChoices)
            return;

        if (!head.Continues)
            Handler.Restart();
        Handler.ReceiveValidator(head.Validator);
        if (head.Length is { } length)
            Handler.ReceiveContentLengthHeader(length);
    }

    /// <summary>What an off-thread completion failed with; a fault other than the disk's is the handler's own, and is thrown.</summary>
    private static string? Failure(Task completion)
    {
        if (completion.Exception?.InnerException is not { } fault)
            return null;
        if (fault is IOException or UnauthorizedAccessException)
            return fault.Message;

        ExceptionDispatchInfo.Throw(fault);
        return null;
    }

    private void Finish(string? error)
    {
        if (IsDone)
            return;

        (IsDone, Error) = (true, error);
        transfer?.Dispose();
        Handler.Dispose();
    }
}
